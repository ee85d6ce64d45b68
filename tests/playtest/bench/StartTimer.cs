using System.CommandLine;
using System.Diagnostics;
using Spirel.Desktop;

namespace Spirel.Playtest;

/// <summary>Times starts, each in a new process that runs the hidden <see cref="Verb"/>.</summary>
public static class StartTimer
{
    private const string Ready = "ready";

    private static readonly Argument<string?> DataFolder = new("DIR") { Arity = ArgumentArity.ZeroOrOne };

    /// <summary>Starts the game on a data folder, or a bare window without one, and says when it is ready.</summary>
    public static Command Verb
    {
        get
        {
            var verb = new Command("start") { DataFolder };
            verb.Hidden = true;
            verb.SetAction(arguments => Start(arguments.GetValue(DataFolder)));
            return verb;
        }
    }

    /// <summary>Up to a playable first level, from an empty data folder.</summary>
    public static double GameMs()
    {
        using var folder = new ScratchFolder();
        return TimeProcess(folder.Path);
    }

    public static double BareWindowMs() => TimeProcess();

    private static void Start(string? dataFolder)
    {
        if (dataFolder is null)
        {
            BareWindow.Show(() => Console.WriteLine(Ready));
            return;
        }

        Desktop.Program.Play(Driver.Defaults(dataFolder), () =>
        {
            bool isReady = Pilot.IsLevelPlayable;
            Console.Write(isReady ? $"{Ready}\n" : "");
            return isReady;
        });
    }

    private static double TimeProcess(params string[] arguments)
    {
        string answer = RunChild(out double taken, ["start", .. arguments]);
        return answer == Ready ? taken : throw new StuckException($"A timed start failed: {answer}");
    }

    /// <summary>Runs a verb of this program in a new process, and answers its first line, or its errors if it printed none.</summary>
    public static string RunChild(out double firstLineMs, params string[] arguments)
    {
        string host = Environment.ProcessPath!;
        string[] program = Path.GetFileNameWithoutExtension(host) == "dotnet" ? [typeof(StartTimer).Assembly.Location] : [];
        long start = Stopwatch.GetTimestamp();
        using Process child = Process.Start(new ProcessStartInfo(host, [.. program, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        Task<string> errors = child.StandardError.ReadToEndAsync();
        string? answer = child.StandardOutput.ReadLine();
        firstLineMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        return answer ?? errors.Result;
    }
}
