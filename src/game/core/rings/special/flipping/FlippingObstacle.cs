/*
 * Runs one endless routine that waits half the delay, shudders for the other half, then turns the
 * blade by a fixed angle. The flip plays during the next cycle's wait.
 */
namespace Spirel;

/// <summary>Shakes a blade and then flips it, over and over.</summary>
public sealed class FlippingObstacle : Component
{
    private static readonly Vector3 Shudder = new(10, 0, 0);

    public required SceneObject axe { get; init; }

    public Direction direction { get; init; } = Direction.Right;

    public float duration { get; init; } = 0.25f;

    public Easing ease { get; init; } = Easing.Linear;

    /// <summary>
    /// Read once per cycle: clearing it lets the current cycle finish, and the routine does not
    /// start again.
    /// </summary>
    public bool isAuto { get; set; }

    public float angle { get; init; } = 90;

    /// <summary>Seconds from flip to flip.</summary>
    public float delay { get; init; } = 0.5f;

    protected override void OnStart() => StartRoutine(Loop());

    private IEnumerator<Wait> Loop()
    {
        while (isAuto)
        {
            yield return Wait.Seconds(delay / 2);
            axe.ShakeRotation(Shudder, delay / 2, fadeOut: false).OnComplete(Flip);
            yield return Wait.Seconds(delay / 2);
        }
    }

    private void Flip()
    {
        RingSounds.PlayNearBall(axe, Sounds.Flip);
        // Right with an angle of 90 turns the blade by -90 about its own x axis.
        axe.TurnBy(new Vector3(angle * (int)direction, 0, 0), duration).Eased(ease);
    }
}
