namespace Spirel;

/// <summary>The open chest on the chest screen: its lid's animation calls these as it swings up.</summary>
public sealed class TrophyChest : Component
{
    public const float OpeningSeconds = 0.8325f;

    public required SceneObject m_Rays { get; init; }

    public required ParticleEmitter m_CoinsParticles { get; init; }

    public void ActivateRays(bool active) => m_Rays.Active = active;

    public void LaunchCoinsParticles()
    {
        m_CoinsParticles.Play();
        Audio.Play(Sounds.Coin);
    }
}
