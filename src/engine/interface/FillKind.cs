namespace Spirel.Engine;

public enum FillKind
{
    LeftToRight,
    BottomToTop,

    /// <summary>Round from twelve o'clock.</summary>
    Clockwise,
}
