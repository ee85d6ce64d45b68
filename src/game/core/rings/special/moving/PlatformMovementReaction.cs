namespace Spirel;

/// <summary>A ring that spins half round and sinks a little whenever the ball treads on a pad, and breaks after a few such steps.</summary>
public sealed class PlatformMovementReaction : Component
{
    private const float TurnDelay = 0.1f;
    private const float PitchStep = 0.15f;
    private const float HighestPitch = 2;

    private int count;
    private bool ready = true;
    private SceneObject platformAnimation = null!;

    public float duration { get; init; } = 0.25f;

    /// <summary>The turn of the last step.</summary>
    public float angle { get; private set; } = 45;

    /// <summary>The rise at each step.</summary>
    public float distance { get; init; }

    public int steps { get; init; } = 3;

    public float audioPitch { get; init; } = 1;

    /// <summary>Things that stay where they are while the ring moves.</summary>
    public IReadOnlyList<SceneObject> objectToLeave { get; init; } = [];

    public void Triggered(Direction direction)
    {
        if (!ready)
        {
            return;
        }

        ready = false;
        Schedule(GetReady, duration);
        Audio.Play(Sounds.Ratchet, pitch: Math.Min(audioPitch + count * PitchStep, HighestPitch));
        angle = Rng.Range(165, 195);
        platformAnimation.TurnBy(new Vector3(0, (int)direction * angle, 0), duration).Delayed(TurnDelay);
        platformAnimation.MoveLocalBy(new Vector3(0, distance, 0), duration);
        if (++count == steps)
        {
            Schedule(Break, TurnDelay);
        }
    }

    public void GetReady() => ready = true;

    public void Break() => mc.Current.BreakLayer(Object, 0);

    protected override void OnStart()
    {
        platformAnimation = Object;
        foreach (SceneObject left in objectToLeave)
        {
            left.SetParent(Base.Current.mainBranch.Object, keepWorldPose: true);
        }
    }
}
