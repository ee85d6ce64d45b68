/*
 * Passes a ball's landing on this pad to the PlatformMovementReaction found among the parents at
 * start, which ignores it while a step is still running.
 */
namespace Spirel;

/// <summary>A pad on a moving ring.</summary>
public sealed class MovingObstacleTrigger : BallTrigger
{
    private PlatformMovementReaction? platformMovementReaction;

    public Direction direction { get; init; } = Direction.Right;

    protected override void OnStart() => platformMovementReaction = Object.GetInParents<PlatformMovementReaction>();

    protected override void OnBallEnter() => platformMovementReaction?.Triggered(direction);
}
