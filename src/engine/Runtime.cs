using System.Globalization;

namespace Spirel.Engine;

/// <summary>Starts the engine, runs its frames and stops it. One launch is live at a time.</summary>
public static class Runtime
{
    private static LaunchOptions? options;
    private static DataFolderLock? folderLock;
    private static SceneObject? foreground;

    /// <summary>Raised by <see cref="Stop"/> while the scenes and the store are still there.</summary>
    public static event Action? Quitting;

    public static LaunchOptions Options => options ?? throw new InvalidOperationException("The engine is not running.");

    public static bool IsRunning => options is not null;

    /// <summary>
    /// While set, the game stands still, clocks included, and only this object and its children get the pointer,
    /// per-frame callbacks and tweens.
    /// </summary>
    public static SceneObject? Foreground
    {
        get => foreground.Alive();
        set => foreground = value;
    }

    /// <summary>How many pictures a second the game asks the window for. Logic always runs at 60.</summary>
    public static int TargetFrameRate { get; set; } = Time.FramesPerSecond;

    /// <summary>How many frames have had their picture drawn.</summary>
    public static int PicturesDrawn { get; private set; }

    /// <exception cref="LaunchException">The data folder is in use or cannot be made.</exception>
    public static void Start(LaunchOptions launch)
    {
        if (IsRunning)
        {
            throw new InvalidOperationException("The engine is already running.");
        }

        folderLock = DataFolderLock.Take(launch.DataFolder);
        options = launch;

        // Numbers and dates that become text read the same on every machine.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Log.Open(launch.DataFolder);
        Time.Reset();
        Rng.Reset(launch.Seed);
        Settings.Open(launch.DataFolder);
    }

    /// <summary>Runs one frame. <paramref name="draw"/> is called at the point where the frame is ready to be seen.</summary>
    public static void Step(Action? draw = null)
    {
        if (Foreground is { } alone)
        {
            StepAlone(alone, draw);
            return;
        }

        Time.Advance();
        Log.Deliver();
        Awaits.Resume();
        ReadInput();
        Lifecycle.RunStarts();
        Physics.Step();
        Lifecycle.Updates.Run();
        Routines.Resume();
        Tweens.Advance();
        Lifecycle.Animations.Run();
        Lifecycle.RunStarts();
        Lifecycle.LateUpdates.Run();
        Layout.ArrangeAll();
        Draw(draw);
        Routines.ResumeAtEndOfFrame();
        Lifecycle.DestroyCondemned();
        Scenes.CarryOutOperations();
    }

    public static void Stop()
    {
        if (!IsRunning)
        {
            return;
        }

        Lifecycle.AnnounceQuit();
        Guard.Run(Quitting);
        Quitting = null;
        Scenes.Reset();
        Tweens.Reset();
        Routines.Reset();
        Awaits.Reset();
        Lifecycle.Reset();
        Registry.Reset();
        Templates.Reset();
        Pointer.Reset();
        PointerEvents.Reset();
        Audio.Volume = 1;
        Quality.Preset = 0;
        foreground = null;
        Settings.Close();
        Log.Close();
        folderLock?.Dispose();
        options = null;
    }

    private static void StepAlone(SceneObject alone, Action? draw)
    {
        ReadInput();
        Lifecycle.RunStarts(alone);
        Lifecycle.Updates.Run(alone);
        Tweens.Advance(alone);
        Lifecycle.Animations.Run(alone);
        Layout.ArrangeAll();
        Draw(draw);
        Lifecycle.DestroyCondemned();
    }

    private static void Draw(Action? draw)
    {
        if (draw is not null)
        {
            draw();
            PicturesDrawn++;
        }
    }

    private static void ReadInput()
    {
        Keyboard.BeginFrame();
        Pointer.BeginFrame();
        PointerEvents.Dispatch();
    }
}
