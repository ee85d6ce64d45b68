namespace Spirel;

/// <summary>
/// The chest on the chest screen: the one that waits, which goes up in smoke when declined, and the one whose lid swings
/// up for a video, with the rays behind it and the skin that may come out of it.
/// </summary>
public sealed class TrophyChest : Component
{
    public const float OpeningSeconds = 0.8325f;
    public const string Opening = "isOpening";

    private const float SkinSpringDelay = 1;

    /// <summary>Whether the chest that is opening pays coins, which alone may spray out of it.</summary>
    private bool holdsCoins = true;

    public SceneObject? m_CurrentMeshSkin { get; private set; }

    /// <summary>The chest that waits to be claimed.</summary>
    public required SceneObject m_ChestObject { get; init; }

    /// <summary>Swings the lid up on <see cref="Opening"/>.</summary>
    public required Animator m_ChestAnimator { get; init; }

    /// <summary>Where a skin that was won floats.</summary>
    public required SceneObject m_RootTransform { get; init; }

    public required SceneObject m_Rays { get; init; }

    public required ParticleEmitter m_SmokeParticles { get; init; }

    public required ParticleEmitter m_CoinsParticles { get; init; }

    /// <summary>The coins heaped inside the chest that opens, which show only when coins are in its prize.</summary>
    public SceneObject? m_Hoard { get; init; }

    public void ActivateChest(bool active) => m_ChestObject.Active = active;

    /// <summary>A copy of the skin in its own colours, which springs up from nothing, in place of any earlier one.</summary>
    public SceneObject CreateSkinMesh(MeshSkinData template, float scale = 1, float delay = SkinSpringDelay)
    {
        DestroyCurrentSkinMesh();
        return m_CurrentMeshSkin = template.Reveal(m_RootTransform, scale, delay);
    }

    public void ActivateSkinMesh(bool active) => m_CurrentMeshSkin.Alive()?.Active = active;

    public void DestroyCurrentSkinMesh()
    {
        m_CurrentMeshSkin.Alive()?.Destroy();
        m_CurrentMeshSkin = null;
    }

    /// <summary>Opens the lid; coins spray out as it goes up only when they are the prize.</summary>
    public void LaunchClaimBehaviour(bool withCoins = true)
    {
        holdsCoins = withCoins;
        m_Hoard?.Active = withCoins;
        m_ChestAnimator.SetTrigger(Opening);
        ActivateRays(true);
    }

    public void ActivateRays(bool active) => m_Rays.Active = active;

    public void ResetClaimBehaviour() => ActivateRays(false);

    public void LaunchDeniedBehaviour()
    {
        ActivateChest(false);
        LaunchSmokeParticles();
        LaunchCoinsParticles();
        ActivateRays(false);
    }

    public void LaunchSmokeParticles() => m_SmokeParticles.Play();

    /// <summary>What comes out as the lid goes up: a skin comes out alone.</summary>
    public void LaunchLidParticles()
    {
        if (holdsCoins)
        {
            LaunchCoinsParticles();
        }
    }

    public void LaunchCoinsParticles()
    {
        m_CoinsParticles.Play();
        Audio.Play(Sounds.Coin);
    }
}
