namespace Spirel;

/// <summary>A pad on a moving ring.</summary>
public sealed class MovingObstacleTrigger : BallTrigger
{
    public Direction direction { get; init; } = Direction.Right;

    protected override void OnBallEnter() => Object.GetInParents<PlatformMovementReaction>()?.Triggered(direction);
}
