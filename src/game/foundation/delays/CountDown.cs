/*
 * Shows the remaining seconds on a child label by wiring its display methods to a Delay that looks
 * at the clock once a second.
 */
namespace OrleskPackages.Tech;

/// <summary>A sample of what a delay can do: ten seconds on a label, which a tap skips.</summary>
public sealed class CountDown : Component
{
    private const float Seconds = 10;

    private static readonly Color Skipped = new(1, 0.92156863f, 0.015686275f);

    private Text m_Timer => field ??= Object.GetInChildren<Text>() ?? throw new MissingInstanceException(typeof(Text));

    /// <summary>
    /// Looks come slightly late, so the rest is rounded: 8.98 shows as 9.
    /// </summary>
    public void DisplayTimer(float seconds) => DisplayTimer($"{Maths.Round(seconds)}\ntap to skip");

    public void DisplayTimer(string text) => m_Timer.Content = text;

    public void ColorTimer(Color color) => m_Timer.Color = color;

    protected override void OnStart()
    {
        Delay delay = ExtendedAction.Delay(() => DisplayTimer("TIME'S UP"), Seconds)
            .SkipIf(() => Pointer.WasPressed)
            .Frequency(1)
            .Timescale(TimeScale.Scaled);
        // Attached before Begin, so that the first look, at 10 seconds, already finds them.
        delay.OnDelayRunning = DisplayTimer;
        delay.OnDelaySkipped = () => ColorTimer(Skipped);
        delay.Begin();
    }
}
