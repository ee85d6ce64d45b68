using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using Spirel.Desktop;

namespace Spirel.Playtest;

/// <summary>
/// Kills a playing game with SIGKILL at random moments, over and over on one data folder, and measures what the next
/// launch finds: whether the store loads, and how much recent progress it has lost.
/// </summary>
public static class Crashes
{
    private const string Loaded = "loaded";
    private const string Won = "won";

    /// <summary>The progress that a crash may cost: what changed in the last second or two.</summary>
    private const double MostLostMs = 2000;

    private static readonly Argument<string> DataFolder = new("DIR");

    /// <summary>Plays level after level on a data folder, saying which level the store held at the start and after each win.</summary>
    public static Command VictimVerb
    {
        get
        {
            var verb = new Command("crash-victim") { DataFolder };
            verb.Hidden = true;
            verb.SetAction(arguments => PlayUntilKilled(arguments.GetRequiredValue(DataFolder)));
            return verb;
        }
    }

    public static Report Run(int times, int seed)
    {
        var random = new Random(seed);
        using var folder = new ScratchFolder();
        List<double> lost = [];
        int setAside = 0;
        List<(double Ms, int Level)> previous = [];
        double killedAtMs = 0;
        for (int round = 0; round <= times; round++)
        {
            using var victim = new Victim(folder.Path);
            int loaded = victim.LoadedLevel();
            if (round > 0)
            {
                lost.Add(LostMs(previous, loaded, killedAtMs));
            }

            setAside += Directory.GetFiles(folder.Path, "*.unreadable-*").Length;
            if (round == times)
            {
                break;
            }

            // Past the first win, so that the store has had something to write.
            victim.WaitForWin();
            Thread.Sleep(TimeSpan.FromMilliseconds(random.Next(0, 3000)));
            (killedAtMs, previous) = victim.Kill();
        }

        lost.Sort();
        return new Report
        {
            ["seed"] = seed,
            ["kills"] = times,
            ["setAside"] = setAside,
            ["lostMsMedian"] = Math.Round(lost[lost.Count / 2]),
            ["lostMsMax"] = Math.Round(lost[^1]),
            ["stuck"] = setAside > 0 || lost[^1] > MostLostMs,
        };
    }

    /// <summary>
    /// From the first win that the store lacks to the kill: the stretch of play whose progress is gone. Nothing is lost
    /// when the store holds the last level reported.
    /// </summary>
    private static double LostMs(List<(double Ms, int Level)> reports, int loaded, double killedAtMs) =>
        reports.FirstOrDefault(report => report.Level > loaded) is { Ms: > 0 } missing ? killedAtMs - missing.Ms : 0;

    private static int PlayUntilKilled(string dataFolder)
    {
        using var driver = new Driver(Driver.Defaults(dataFolder));
        driver.Launch();
        Console.WriteLine($"{Loaded} {Settings.GetInt(PlayerPrefsKeys.SPIREL_CURRENT_LEVEL)}");
        var pilot = new Pilot(driver);
        while (true)
        {
            // Said in the very frame in which the store changes, so that a loss is never measured short.
            int level = Settings.GetInt(PlayerPrefsKeys.SPIREL_CURRENT_LEVEL);
            pilot.PlayUntil(() => Settings.GetInt(PlayerPrefsKeys.SPIREL_CURRENT_LEVEL) != level);
            Console.WriteLine($"{Won} {Settings.GetInt(PlayerPrefsKeys.SPIREL_CURRENT_LEVEL)}");
        }
    }

    /// <summary>A game process that reports its progress, one line a level.</summary>
    private sealed class Victim : IDisposable
    {
        private readonly Process process;
        private readonly Stopwatch clock = Stopwatch.StartNew();
        private readonly BlockingCollection<(double Ms, string Line)> lines = [];
        private readonly List<(double Ms, int Level)> reports = [];
        private readonly Task<string> errors;

        public Victim(string dataFolder)
        {
            string host = Environment.ProcessPath!;
            string[] program = Path.GetFileNameWithoutExtension(host) == "dotnet" ? [typeof(Crashes).Assembly.Location] : [];
            process = Process.Start(new ProcessStartInfo(host, [.. program, "crash-victim", dataFolder])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
            errors = process.StandardError.ReadToEndAsync();

            // Each line is timed as it arrives, not when it is looked at.
            new Thread(ReadLines) { IsBackground = true }.Start();
        }

        public int LoadedLevel() => Next(Loaded);

        public void WaitForWin() => Next(Won);

        public (double Ms, List<(double Ms, int Level)> Reports) Kill()
        {
            process.Kill();
            double killedAt = clock.Elapsed.TotalMilliseconds;
            process.WaitForExit();
            foreach ((double ms, string line) in lines.GetConsumingEnumerable())
            {
                reports.Add((ms, Parse(line, Won)));
            }

            return (killedAt, reports);
        }

        public void Dispose()
        {
            if (!process.HasExited)
            {
                process.Kill();
                process.WaitForExit();
            }

            process.Dispose();
        }

        private void ReadLines()
        {
            while (process.StandardOutput.ReadLine() is { } line)
            {
                lines.Add((clock.Elapsed.TotalMilliseconds, line));
            }

            lines.CompleteAdding();
        }

        private int Next(string word)
        {
            if (!lines.TryTake(out (double Ms, string Line) said, TimeSpan.FromSeconds(Driver.Patience)))
            {
                throw new StuckException($"The game did not say '{word}' in time: {(process.HasExited ? errors.Result : "")}");
            }

            int level = Parse(said.Line, word);
            reports.Add((said.Ms, level));
            return level;
        }

        private static int Parse(string line, string word) =>
            line.Split(' ') is [var said, var level] && said == word ? int.Parse(level, System.Globalization.CultureInfo.InvariantCulture)
                : throw new StuckException($"The game said '{line}' in place of '{word}'.");
    }
}
