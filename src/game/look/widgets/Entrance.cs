namespace Spirel;

/// <summary>Each time its screen comes into sight, springs its object up from nothing, or sets off its particles.</summary>
public sealed class Entrance(float delay = 0) : Component
{
    private const float Seconds = 0.35f;

    private bool wasInSight;

    public AudioClip? Sound { get; init; }

    protected override void OnDisable() => wasInSight = false;

    protected override void OnLateUpdate()
    {
        bool isInSight = Object.GetInParents<FadeGroup>() is not { Alpha: <= 0 };
        if (isInSight && !wasInSight)
        {
            Enter();
        }

        wasInSight = isInSight;
    }

    private void Enter()
    {
        if (Object.Get<ParticleEmitter>() is { } particles)
        {
            particles.Play();
        }
        else
        {
            // A cut-short entrance must not leave a button too small to press.
            Object.Scaled(0).ScaleTo(1, Seconds).Eased(Easing.OutBack).Delayed(delay).OnEnd(() => Object.Scaled(1));
        }

        if (Sound is not null)
        {
            Audio.Play(Sound);
        }
    }
}
