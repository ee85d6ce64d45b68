/*
 * Moves an element between its resting place and points one screen size away. A rewind puts it at
 * the entry point, a forward play slides it to rest, and a backward play slides it to the exit
 * point, which may lie on another side.
 */
namespace Orlesk.Optimization.Brastel.UIKit;

/// <summary>Slides its element in from a screen away, and out again.</summary>
public sealed class MoveAnimationView : AbstractAnimationView
{
    private Vector2 currentPos;

    public enum Directions
    {
        Left,
        Right,
        Top,
        Bottom,
    }

    public Directions inPosition { get; init; }

    public Directions outPosition { get; init; }

    private Vector2 inPos => Away(inPosition);

    private Vector2 outPos => Away(outPosition);

    /// <summary>
    /// Both outside points are measured from this, so it must be read before the element is first
    /// moved.
    /// </summary>
    protected override void InitializeInternal() => currentPos = Element.AnchoredPosition;

    protected override void RewindInternal() => Element.AnchoredPosition = inPos;

    protected override Tween PlayInternal(bool forward) => Element.SlideTo(forward ? currentPos : outPos, Duration);

    /// <summary>
    /// The switch binds before the multiplication: on a screen 1000 wide, Left gives the resting
    /// place minus 1000 in X, with Y unchanged.
    /// </summary>
    private Vector2 Away(Directions direction) => currentPos + Screen.Size * direction switch
    {
        Directions.Left => -Vector2.UnitX,
        Directions.Right => Vector2.UnitX,
        Directions.Top => Vector2.UnitY,
        _ => -Vector2.UnitY,
    };
}
