/*
 * Gives an object a fixed place, taken from newPosition, whenever it is enabled while the bar is
 * on and forceWithNewSkinShop is set. moveType picks the property that takes the value, and the
 * value replaces the old one instead of adding to it, so enabling the object again does not push
 * it further.
 */
namespace Spirel;

/// <summary>Moves its object out of the bar's way.</summary>
public sealed class MoveIfNavBar : Component
{
    public enum NavBarMoveType
    {
        rectPos,
        pos,
        localPos,
        offset,
    }

    public NavBarMoveType moveType { get; init; }

    /// <summary>Nothing moves without this.</summary>
    public bool forceWithNewSkinShop { get; init; }

    /// <summary>
    /// Read for localPos alone, where it puts alternativeY in place of newPosition.Y.
    /// </summary>
    public bool usesAlternativeY { get; init; }

    public float alternativeY { get; init; } = -750;

    /// <summary>A position or, for an offset, the left, right, top and bottom margins.</summary>
    public Vector4 newPosition { get; init; }

    protected override void OnEnable()
    {
        if (!NavBarManager.IsOn || !forceWithNewSkinShop)
        {
            return;
        }

        switch (moveType)
        {
            case NavBarMoveType.rectPos:
                Element.AnchoredPosition = newPosition.AsVector2();
                break;
            case NavBarMoveType.pos:
                Object.Position = newPosition.AsVector3();
                break;
            case NavBarMoveType.localPos:
                Object.Placed(newPosition.X, usesAlternativeY ? alternativeY : newPosition.Y, newPosition.Z);
                break;
            // Positive margins point inwards, since the setters negate right and top: X = 10 and Y
            // = 20 give offsets of 10 and -20.
            case NavBarMoveType.offset:
                Element.SetLeft(newPosition.X);
                Element.SetRight(newPosition.Y);
                Element.SetTop(newPosition.Z);
                Element.SetBottom(newPosition.W);
                break;
        }
    }
}
