namespace Spirel.Engine;

/// <summary>The one finger, in the units of <see cref="Screen"/>.</summary>
public static class Pointer
{
    private static Vector2 reportedPosition;
    private static bool reportedDown;

    public static Vector2 Position { get; private set; }

    /// <summary>The movement since the last frame.</summary>
    public static Vector2 Delta { get; private set; }

    /// <summary>True from the frame of the press up to the one before the release.</summary>
    public static bool IsDown { get; private set; }

    public static bool WasPressed { get; private set; }

    public static bool WasReleased { get; private set; }

    public static bool IsOverInterface => PointerEvents.InterfaceAt(Position) is not null;

    /// <summary>Tells the engine what the next frame is to see.</summary>
    public static void Report(Vector2 position, bool isDown) => (reportedPosition, reportedDown) = (position, isDown);

    internal static void BeginFrame()
    {
        WasPressed = reportedDown && !IsDown;
        WasReleased = !reportedDown && IsDown;
        Delta = WasPressed ? Vector2.Zero : reportedPosition - Position;
        (Position, IsDown) = (reportedPosition, reportedDown);
    }

    internal static void Reset()
    {
        Report(Vector2.Zero, false);
        (Position, Delta, IsDown, WasPressed, WasReleased) = (default, default, false, false, false);
    }
}
