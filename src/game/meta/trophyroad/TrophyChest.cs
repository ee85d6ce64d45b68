namespace Spirel;

/// <summary>The chest on the chest screen: it fidgets while it waits, and then opens or goes up in a puff.</summary>
public sealed class TrophyChest : Component
{
    public const float OpeningSeconds = 0.8325f;
    public const string Opening = "isOpening";

    private SceneObject? m_CurrentMeshSkin;

    /// <summary>Where a skin that was won floats.</summary>
    public required SceneObject m_RootTransform { get; init; }

    public required SceneObject m_ChestObject { get; init; }

    public required Animator m_ChestAnimator { get; init; }

    /// <summary>What stands in the chest's place once it has gone.</summary>
    public required SceneObject m_Contents { get; init; }

    public required SceneObject m_Rays { get; init; }

    public required ParticleEmitter m_SmokeParticles { get; init; }

    public required ParticleEmitter m_CoinsParticles { get; init; }

    public void ActivateChest(bool active) => (m_ChestObject.Active, m_Contents.Active) = (active, !active);

    public SceneObject CreateSkinMesh(MeshSkinData skin, float scale = 1, float delay = 1) =>
        m_CurrentMeshSkin = skin.Reveal(m_RootTransform, scale, delay);

    public void ActivateSkinMesh(bool active) => m_CurrentMeshSkin?.Active = active;

    public void DestroyCurrentSkinMesh() => m_CurrentMeshSkin.Alive()?.Destroy();

    public void ActivateRays(bool active) => m_Rays.Active = active;

    public void LaunchClaimBehaviour()
    {
        m_ChestAnimator.SetTrigger(Opening);
        ActivateRays(true);
    }

    public void ResetClaimBehaviour() => ActivateRays(false);

    public void LaunchDeniedBehaviour()
    {
        ActivateChest(false);
        LaunchSmokeParticles();
        LaunchCoinsParticles();
        ActivateRays(false);
    }

    public void LaunchSmokeParticles() => m_SmokeParticles.Play();

    public void LaunchCoinsParticles()
    {
        m_CoinsParticles.Play();
        Audio.Play(Sounds.Coin);
    }
}
