using System.Diagnostics;
using Raylib_cs;

namespace Spirel.Desktop;

/// <summary>Runs sixty frames of logic a second, and draws as many of them as the machine can.</summary>
internal sealed class GameLoop(GameWindow window)
{
    private const int MostFramesPerPicture = 5;
    private const int MinimisedPollMilliseconds = 50;

    /// <summary>A picture this close to a frame's length counts as one, so a 60 Hz display never skips or doubles.</summary>
    private const double Jitter = 0.15;

    private readonly Stopwatch sincePicture = Stopwatch.StartNew();
    private readonly MouseFinger finger = new();

    /// <summary>The first frame is owed from the start: the scenes are built, and the first picture need not wait for it.</summary>
    private double framesOwed = 1;

    public void Run(Func<bool>? isOver)
    {
        Action draw = window.Draw;
        while (!window.ShouldClose && isOver?.Invoke() != true)
        {
            if (Raylib.IsWindowMinimized())
            {
                Thread.Sleep(MinimisedPollMilliseconds);
                Raylib.PollInputEvents();
                sincePicture.Restart();
                continue;
            }

            int frames = WaitForFrames();
            bool isDown = finger.Read();
            ReadKeys();

            // The finger's way is shared out among the frames, or a drag would arrive as one jump and then a halt.
            Vector2 from = Pointer.IsDown ? Pointer.Position : window.PointerPosition;
            for (int frame = 1; frame <= frames; frame++)
            {
                Pointer.Report(Vector2.Lerp(from, window.PointerPosition, isDown ? (float)frame / frames : 1), isDown);
                Runtime.Step(frame == frames ? draw : null);
            }

            if (!window.Show())
            {
                Raylib.PollInputEvents();
            }
        }
    }

    private static void ReadKeys()
    {
        for (int typed = Raylib.GetCharPressed(); typed > 0; typed = Raylib.GetCharPressed())
        {
            Keyboard.Report((char)typed);
        }

        if (Raylib.IsKeyPressed(KeyboardKey.Backspace) || Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
        {
            Keyboard.Report(Keyboard.Backspace);
        }

        if (Raylib.IsKeyPressed(KeyboardKey.Enter))
        {
            Keyboard.Report(Keyboard.Enter);
        }
    }

    private int WaitForFrames()
    {
        int fewest = Math.Clamp(Time.FramesPerSecond / Math.Max(1, Runtime.TargetFrameRate), 1, MostFramesPerPicture);
        while (framesOwed + sincePicture.Elapsed.TotalSeconds * Time.FramesPerSecond < fewest - Jitter / 2)
        {
            Thread.Sleep(1);
        }

        framesOwed += sincePicture.Elapsed.TotalSeconds * Time.FramesPerSecond;
        sincePicture.Restart();
        int frames = Math.Clamp((int)(framesOwed + Jitter), 1, MostFramesPerPicture);
        framesOwed = Math.Min(framesOwed - frames, 1);
        return frames;
    }
}
