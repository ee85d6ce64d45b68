/*
 * Takes the driver's FramePlayer slot while a play action runs, so each frame the driver steps is
 * timed here. The step calls back into Draw, which leaves its own time in a shared field for
 * PlayFrame to subtract.
 */
using System.Diagnostics;

namespace Spirel.Playtest;

/// <summary>Draws and times the driver's frames. What the pilot does between two frames is not counted.</summary>
public sealed class FrameMeter
{
    private readonly Driver driver;
    private readonly Action draw;
    private TimeSpan drawing;

    public FrameMeter(Driver driver) => (this.driver, draw) = (driver, Draw);

    /// <summary>Plays, and hands over the cost of every frame as it ends.</summary>
    public void Watch(Action play, Action<FrameCost> note)
    {
        driver.Window.UsesDrafts = true;
        driver.FramePlayer = () => note(PlayFrame());
        try
        {
            play();
        }
        finally
        {
            // Cleared even when play throws, so later steps go back to the driver's own way.
            driver.FramePlayer = null;
        }
    }

    /// <summary>
    /// A frame's cost is taken before it is added, so the list's growth is not in its Bytes.
    /// </summary>
    public List<FrameCost> Record(Action play)
    {
        List<FrameCost> frames = [];
        Watch(play, frames.Add);
        return frames;
    }

    private FrameCost PlayFrame()
    {
        Desktop.GameWindow window = driver.Window;
        TimeSpan processor = Environment.CpuUsage.TotalTime;
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        Runtime.Step(draw);
        // Draw runs inside the step: a step of 9 ms with 6 ms of drawing leaves 3 ms of logic.
        TimeSpan logic = Stopwatch.GetElapsedTime(start) - drawing;
        window.Show();
        return new FrameCost(
            logic.TotalMilliseconds,
            Stopwatch.GetElapsedTime(start).TotalMilliseconds,
            (Environment.CpuUsage.TotalTime - processor).TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - bytes);
    }

    private void Draw()
    {
        long start = Stopwatch.GetTimestamp();
        driver.Window.Draw();
        drawing = Stopwatch.GetElapsedTime(start);
    }
}
