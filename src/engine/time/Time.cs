namespace Spirel.Engine;

/// <summary>The clocks. Both advance by frames, so the same input always gives the same run.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;

    /// <summary>The real seconds in every frame.</summary>
    public const float RealDelta = 1f / FramesPerSecond;

    /// <summary>Slack for comparing sums of frames with a duration, so that 0.5 s is 30 frames and not 31.</summary>
    internal const double Slack = 1e-5;

    /// <summary>Game seconds for each real second.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The game seconds in this frame.</summary>
    public static float Delta { get; private set; }

    /// <summary>Game seconds since the launch.</summary>
    public static float Game => (float)PreciseGame;

    /// <summary>Real seconds since the launch.</summary>
    public static float Real => (float)PreciseReal;

    public static int Frame { get; private set; }

    /// <summary>The local date and time of day.</summary>
    public static DateTime Now => Runtime.Options.Calendar.GetLocalNow().DateTime;

    public static DateTimeOffset UtcNow => Runtime.Options.Calendar.GetUtcNow();

    internal static double PreciseGame { get; private set; }

    internal static double PreciseReal => (double)Frame / FramesPerSecond;

    internal static void Advance()
    {
        Frame++;
        Delta = RealDelta * Scale;
        PreciseGame += (double)Scale / FramesPerSecond;
    }

    internal static void Reset()
    {
        Frame = 0;
        Scale = 1;
        Delta = RealDelta;
        PreciseGame = 0;
    }
}
