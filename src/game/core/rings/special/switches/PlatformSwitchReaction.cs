/*
 * Turns or stretches two groups of ring parts, the second against the first. Every request ends in
 * Move, whether it comes from a lever through Triggered, from a button through ButtonChange, or
 * from the loop that starts when auto is set. Each part shudders first, and the real change begins
 * only when the shudder completes.
 */
namespace Spirel;

/// <summary>Moves some parts of a ring, after a shudder that warns of it: by itself in a loop, or when a switch says so.</summary>
public sealed class PlatformSwitchReaction : Component
{
    private const float ShudderShare = 1f / 20;

    public bool auto { get; set; }

    /// <summary>Whether the parts come back, rather than going on the same way.</summary>
    public bool flipDirection { get; init; } = true;

    public IReadOnlyList<SceneObject> reactivePart { get; init; } = [];

    /// <summary>Parts that move the other way.</summary>
    public IReadOnlyList<SceneObject> reactivePartReversed { get; init; } = [];

    public float duration { get; init; } = 0.25f;

    /// <summary>Degrees, or the change of width.</summary>
    public float distance { get; init; } = 45;

    public float delay { get; init; } = 1;

    public MovementType movementType { get; init; }

    public Direction startDirection { get; init; } = Direction.Left;

    public void Triggered(Direction direction) => Move(direction);

    public void ButtonChange(ButtonState buttonState) =>
        Move(buttonState == ButtonState.On ? startDirection : FlipDirection(startDirection));

    /// <summary>
    /// Negating works because the directions are signed numbers; with flipDirection off, On and
    /// Off, and both groups of parts, go the same way.
    /// </summary>
    public Direction FlipDirection(Direction direction) => flipDirection ? (Direction)(-(int)direction) : direction;

    public void PrepareReversedParts()
    {
        foreach (SceneObject part in reactivePartReversed)
        {
            // Gives the reversed parts their first change in advance, so that the loop's first
            // move, which runs against startDirection, takes it off again.
            part.LocalScale += Vector3.UnitX * distance * (int)startDirection;
        }
    }

    public void Move(Direction direction)
    {
        RingSounds.PlayNearBall(Object, Sounds.Slide);
        MoveAll(reactivePart, direction);
        MoveAll(reactivePartReversed, FlipDirection(direction));
    }

    protected override void OnStart()
    {
        if (auto)
        {
            PrepareReversedParts();
            StartRoutine(Loop());
        }
    }

    private void MoveAll(IReadOnlyList<SceneObject> parts, Direction direction)
    {
        foreach (SceneObject part in parts)
        {
            if (movementType == MovementType.Scale)
            {
                Vector3 change = Vector3.UnitX * distance * (int)direction;
                // The shudder takes half the duration and the change a whole one, so a move lasts
                // 0.375 seconds at the default 0.25. The change waits for the shudder so that the
                // two don't act on the scale together.
                part.ShakeScale(change * ShudderShare, duration / 2, fadeOut: false).OnComplete(() => part.ScaleBy(change, duration));
            }
            else
            {
                Vector3 turn = Vector3.UnitY * distance * (int)direction;
                part.ShakeRotation(turn * ShudderShare, duration / 2, fadeOut: false).OnComplete(() => part.TurnInWorldBy(turn, duration));
            }
        }
    }

    private IEnumerator<Wait> Loop()
    {
        // The flag is read once per cycle, so clearing it midway still lets the return move play.
        // With a delay of 1, a cycle waits 1.5 seconds after the first move and 1 after the
        // second.
        while (auto)
        {
            Move(startDirection);
            yield return Wait.Seconds(1.5f * delay);
            Move(FlipDirection(startDirection));
            yield return Wait.Seconds(delay);
        }
    }
}
