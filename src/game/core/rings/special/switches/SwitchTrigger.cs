/*
 * Throws the lever on the ball's first entry: the handle turns, the flashing stops and the
 * reaction moves its parts in its own start direction.
 */
namespace Spirel;

/// <summary>A lever, which the ball throws once.</summary>
public sealed class SwitchTrigger : BallTrigger
{
    private bool used;

    public required SceneObject handle { get; init; }

    public float duration { get; init; } = 0.25f;

    public float angle { get; init; } = 45;

    /// <summary>
    /// The sign of the handle's turn; it has no say in which way the gate goes.
    /// </summary>
    public int direction { get; init; } = 1;

    public PlatformSwitchReaction? platformSwitchReaction { get; init; }

    public required SwitchColorLerp switchColor { get; init; }

    protected override void OnBallEnter()
    {
        if (used)
        {
            return;
        }

        // Later entries end at the check above, so this lever never sends the gate back.
        used = true;
        Audio.Play(Sounds.Lever);
        handle.TurnBy(new Vector3(angle * direction, 0, 0), duration);
        switchColor.StopFlashing();
        platformSwitchReaction?.Triggered(platformSwitchReaction.startDirection);
    }
}
