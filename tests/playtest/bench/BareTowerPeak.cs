using System.CommandLine;
using System.Diagnostics;

namespace Spirel.Playtest;

/// <summary>
/// The peak memory of a process that only draws the bare tower in a window of the same size: the runtime, the window and
/// the rasteriser, which the game's own peak is held against.
/// </summary>
public static class BareTowerPeak
{
    private const int Frames = 5 * Time.FramesPerSecond;

    public static Command Verb(Option<int> height)
    {
        var verb = new Command("bare-tower-peak") { Hidden = true };
        verb.SetAction(arguments =>
        {
            using var scratch = new ScratchFolder();
            using var display = new Display(arguments.GetValue(height), showsEveryFrame: false);
            using var driver = new Driver(Driver.Defaults(scratch.Path), display);
            driver.Launch(BareTower.Start);
            new FrameMeter(driver).Record(() => driver.Step(Frames));
            Console.WriteLine(Process.GetCurrentProcess().PeakWorkingSet64);
        });
        return verb;
    }

    /// <summary>In megabytes, measured in a new process.</summary>
    public static double Measure(int height)
    {
        string answer = StartTimer.RunChild(out _, "bare-tower-peak", "--height", $"{height}");
        return long.TryParse(answer, out long bytes)
            ? bytes / 1e6
            : throw new StuckException($"The bare tower's peak was not measured: {answer}");
    }
}
