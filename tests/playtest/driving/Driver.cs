namespace Spirel.Playtest;

/// <summary>Runs the game in this process, frame by frame, and works it as a player does.</summary>
public sealed class Driver : IDisposable
{
    /// <summary>The seconds after which what is waited for is taken never to come.</summary>
    public const float Patience = 15;

    private static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1.0 / Time.FramesPerSecond);

    private readonly Display? display;

    public Driver(LaunchOptions options, Display? display = null)
    {
        (Options, this.display) = (options with { Calendar = Calendar }, display);
        Log.Written += Note;
    }

    /// <summary>What the next launch is given.</summary>
    public LaunchOptions Options { get; set; }

    public Desktop.GameWindow Window => display?.Window ?? throw new InvalidOperationException("This playtest has no display.");

    public FrameCalendar Calendar { get; } = new();

    /// <summary>The errors and exceptions logged so far, over all launches.</summary>
    public List<string> Errors { get; } = [];

    public List<string> Warnings { get; } = [];

    /// <summary>While set, plays each frame in the driver's place.</summary>
    public Action? FramePlayer { get; set; }

    public static LaunchOptions Defaults(string dataFolder) => new() { DataFolder = dataFolder, Seed = 1 };

    /// <summary>Gives the next launches this tuning.</summary>
    public void Tune([System.Diagnostics.CodeAnalysis.StringSyntax("json")] string tuning)
    {
        Directory.CreateDirectory(Options.DataFolder);
        File.WriteAllText(Path.Combine(Options.DataFolder, Tuning.FileName), tuning);
    }

    /// <summary>The analytics events of all launches so far, oldest first: every one, or those of one name.</summary>
    public List<TrackedEvent> Events(string? name = null)
    {
        if (Runtime.IsRunning)
        {
            ServicesKit.Current.Analytics.Flush();
        }

        string file = Path.Combine(Options.DataFolder, AnalyticsLog.FileName);
        string[] lines = File.Exists(file) ? File.ReadAllLines(file) : [];
        return [.. lines.Select(TrackedEvent.Parse).Where(tracked => name is null || tracked.Name == name)];
    }

    /// <summary>Closes the game if it is running, and starts it with nothing kept but the data folder.</summary>
    public void Launch() => Launch(Game.Start);

    /// <summary>Starts something in the game's place, such as the bare engine.</summary>
    public void Launch(Action<LaunchOptions> start)
    {
        Quit();
        StaticState.Reset();
        start(Options);
        Step();
    }

    public void Quit() => Runtime.Stop();

    public void Step(int frames = 1)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            // The world outside takes real time, so while it is being waited for the frames do too.
            if (Web.IsBusy)
            {
                Thread.Sleep(FrameLength);
            }

            Calendar.Now += FrameLength;
            if (FramePlayer is { } play)
            {
                play();
            }
            else if (display is { ShowsEveryFrame: true })
            {
                Runtime.Step(display.Window.Draw);
                display.Window.Show();
            }
            else
            {
                Runtime.Step();
            }
        }
    }

    public void Wait(float seconds) => Step(Maths.Round(seconds * Time.FramesPerSecond));

    /// <exception cref="StuckException">The condition did not come true in time.</exception>
    public void WaitUntil(
        Func<bool> condition,
        float seconds = Patience,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (int frame = 0; !condition(); frame++)
        {
            if (frame >= seconds * Time.FramesPerSecond)
            {
                throw Stuck($"Waited {seconds} s for {what}");
            }

            Step();
        }
    }

    /// <summary>Waits until a button of this name or label can be pressed.</summary>
    public Button WaitFor(string nameOrLabel)
    {
        WaitUntil(() => Sight.Button(nameOrLabel) is not null, what: $"the button \"{nameOrLabel}\"");
        return Sight.Button(nameOrLabel)!;
    }

    public void Tap(string nameOrLabel) => Tap(WaitFor(nameOrLabel));

    public void Tap(Button button)
    {
        WaitUntil(() => !button.IsSettling, what: $"{button.Object.Path} to take taps");
        Tap(Sight.TapPoint(button) ?? throw Stuck($"{button.Object.Path} cannot be reached"));
    }

    /// <summary>A tap as a player makes it: one on a button that has only just come waits until the button takes taps.</summary>
    public void Tap(Vector2 point)
    {
        for (int frame = 0; frame < Patience * Time.FramesPerSecond && IsSettlingAt(point); frame++)
        {
            Step();
        }

        Drag(point, point, 0);
    }

    /// <summary>A tap that does not wait for what it lands on: one meant for what stood there a moment before.</summary>
    public void TapAtOnce(Vector2 point) => Drag(point, point, 0);

    private static bool IsSettlingAt(Vector2 point) => PointerEvents.ClickTargetAt(point)?.Get<Button>() is { IsSettling: true };

    public void Drag(Vector2 from, Vector2 to, float seconds)
    {
        if (Pointer.IsDown)
        {
            Lift();
        }

        Touch(from);
        for (int frame = 1, frames = Maths.Round(seconds * Time.FramesPerSecond); frame <= frames; frame++)
        {
            Touch(Vector2.Lerp(from, to, (float)frame / frames));
        }

        Lift(to);
    }

    /// <summary>One frame with the finger down at a point.</summary>
    public void Touch(Vector2 point)
    {
        Pointer.Report(point, isDown: true);
        Step();
    }

    /// <summary>One frame with the finger up.</summary>
    public void Lift(Vector2? point = null)
    {
        Pointer.Report(point ?? Pointer.Position, isDown: false);
        Step();
    }

    public void Type(string keys)
    {
        foreach (char key in keys)
        {
            Keyboard.Report(key);
            Step();
        }
    }

    /// <summary>Plays one frame and saves its picture.</summary>
    public void Shot(string file)
    {
        Desktop.GameWindow window = Window;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        Runtime.Step(window.Draw);
        File.WriteAllBytes(file, window.ReadPicture().ToPng());
        window.Show();
    }

    /// <summary>Plays one frame and draws it, if there is a display. Answers how many textures are then held.</summary>
    public int? Glance()
    {
        Runtime.Step(display is null ? null : display.Window.Draw);
        display?.Window.Show();
        return display?.Window.TextureCount;
    }

    /// <summary>
    /// Plays and draws two frames, with the renderer letting go of all that the second does not draw, as it does in its
    /// own time. Answers how many textures are then held.
    /// </summary>
    public int? GlanceAfresh()
    {
        Glance();
        display?.Window.Sweep();
        Glance();
        display?.Window.Sweep();
        return display?.Window.TextureCount;
    }

    /// <summary>A dead end, described with what is on screen.</summary>
    public static StuckException Stuck(string reason) => new(
        $"{reason}. Texts: {string.Join(" | ", Sight.Texts())}. Buttons: {string.Join(" | ", Sight.Buttons().Select(b => b.Object.Name))}.");

    public void Dispose()
    {
        Quit();
        Log.Written -= Note;
    }

    private void Note(LogLevel level, string message) =>
        (level switch { LogLevel.Info => null, LogLevel.Warning => Warnings, _ => Errors })?.Add(message);
}
