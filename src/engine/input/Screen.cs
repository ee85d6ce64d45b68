namespace Spirel.Engine;

/// <summary>The screen as layout and the pointer see it in any window: the origin at the lower left, y up.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static Vector2 Size => new(Width, Height);

    public static Rect Area => new(Vector2.Zero, Size);
}
