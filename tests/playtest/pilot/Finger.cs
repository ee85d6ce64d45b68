namespace Spirel.Playtest;

/// <summary>Turns the tower no faster than a thumb does, and is lifted and put back when it runs out of screen.</summary>
internal sealed class Finger(Driver driver)
{
    /// <summary>Degrees a frame.</summary>
    public const float TopSpeed = 400f / Time.FramesPerSecond;

    private const float Middle = Screen.Width / 2f;

    /// <summary>How far from the middle the finger goes, and how far it is content to rest.</summary>
    private const float Span = Middle - 40;
    private const float RestingSpan = Span / 5;

    private const int LiftAndPressFrames = 2;

    /// <summary>The last move before a lift is a short one.</summary>
    private const int RegripFrames = LiftAndPressFrames + 1;

    /// <summary>What is left of the top speed over a long turn, with its regrips.</summary>
    private const float SustainedShare = 0.85f;

    private static readonly Vector2 Grip = new(Middle, Screen.Height * 0.4f);

    /// <summary>Whether a press would reach the tower, rather than a screen in front of it.</summary>
    public static bool CanGrip => PointerEvents.ObjectAt(Grip) is not Element;

    public static bool IsAtRest => Pointer.IsDown && MathF.Abs(Pointer.Position.X - Middle) <= RestingSpan;

    private static float DegreesPerUnit => -Base.Current.rotateSpeed * mc.Current.direction / Screen.Width;

    /// <summary>The degrees that can be turned in so many frames, wherever the finger is.</summary>
    public static float SureReach(int frames) => Math.Max(0, frames - RegripFrames) * TopSpeed * SustainedShare;

    /// <summary>The same for a finger that starts from rest.</summary>
    public static float LikelyReach(int frames) =>
        Math.Max(SureReach(frames), Math.Min((frames - 1) * TopSpeed, (Span - RestingSpan) * MathF.Abs(DegreesPerUnit)));

    /// <summary>The degrees that can be turned in so many frames from now, in the direction 1 or −1.</summary>
    public static float Reach(int frames, int direction)
    {
        (float offset, int moves) = Pointer.IsDown ? (Pointer.Position.X - Middle, frames) : (0, Math.Max(0, frames - 1));
        float stroke = Span * MathF.Abs(DegreesPerUnit);
        float room = Math.Max(0, stroke - offset * DegreesPerUnit * direction);
        int movesAfterRegrip = Math.Max(0, moves - (int)MathF.Ceiling(room / TopSpeed) - LiftAndPressFrames);
        return Math.Max(Math.Min(moves * TopSpeed, room) + Math.Min(movesAfterRegrip * TopSpeed, stroke), SureReach(frames));
    }

    /// <summary>Plays one frame of a turn. With nothing to turn and time to spare, the finger goes back to the middle.</summary>
    public void Turn(float degrees, int spareFrames)
    {
        if (!Pointer.IsDown)
        {
            driver.Touch(Grip);
            return;
        }

        float offset = Pointer.Position.X - Middle;
        float next = Math.Clamp(offset + Math.Clamp(degrees, -TopSpeed, TopSpeed) / DegreesPerUnit, -Span, Span);
        bool isThere = MathF.Abs(degrees) < Arcs.NotchAngle / 10;
        if (isThere ? !IsAtRest && spareFrames > RegripFrames * 2 : next == offset)
        {
            // Lifted without moving, so the tower does not coast.
            driver.Lift();
        }
        else
        {
            driver.Touch(Grip with { X = Middle + next });
        }
    }
}
