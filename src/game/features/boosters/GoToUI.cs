namespace Spirel;

/// <summary>A coin that flies out of the world to a place on the screen, as soon as it is shown.</summary>
public sealed class GoToUI : Component
{
    /// <summary>How far in front of the camera the flight ends, where the coin looks as large as the counter's.</summary>
    private const float ArrivalDepth = 55;

    private PendingReward? reward;

    public required Element destination { get; init; }

    public float duration { get; init; } = 0.25f;

    public float posRandomness { get; init; } = 2;

    public float delay { get; init; }

    public bool addCoin { get; init; } = true;

    public bool destroyParent { get; init; } = true;

    public void Clean()
    {
        reward?.Credit();
        ((destroyParent ? Object.Parent : null) ?? Object).Destroy();
    }

    protected override void OnEnable()
    {
        reward = addCoin ? PendingReward.Coins(this, 1) : null;
        if (posRandomness > 0)
        {
            Object.Position += new Vector3(Rng.Range(-posRandomness, posRandomness), Rng.Range(-posRandomness, posRandomness), 0);
        }

        Vector3 start = Object.Position;

        // The camera falls with the ball, so the goal is found anew in every frame.
        Tweens.Between(this, 0, 1, duration, t => Object.Position = Vector3.Lerp(start, Goal(), t)).Delayed(delay).OnComplete(Clean);
    }

    private Vector3 Goal() => Camera.Main?.RayThrough(destination.ScreenRect.Center) is { } ray
        ? ray.Origin + ray.Direction * ArrivalDepth
        : Object.Position;
}
