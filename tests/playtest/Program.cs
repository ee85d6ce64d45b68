/*
 * Builds the command line and gives it to LaunchArguments.Run, whose result is the exit code.
 * Verbs that play through a Driver are added with AddVerb, which sets up a scratch folder, a
 * display and a driver, runs the play through Report.Attempt, and turns the outcome into JSON and
 * an exit code. Verbs that run in another way are added to the root directly.
 */
using System.CommandLine;
using System.Text.Json;
using Spirel.Desktop;

namespace Spirel.Playtest;

/// <summary>The verbs of playtest.sh. Each prints one JSON object last, and fails on any error or dead end.</summary>
internal static class Program
{
    private static readonly RootCommand Root = new("Plays Spirel by itself, through the pointer alone.");
    private static readonly LaunchArguments Launch = new(Root);
    private static readonly Option<bool> Window = new("--window") { Description = "Shows the play in a window.", Recursive = true };
    private static readonly Option<int> Height = new("--height")
    {
        Description = "The height of the window and of pictures, in pixels.",
        DefaultValueFactory = _ => Screen.Height / 2,
        Recursive = true,
    };

    private static int Main(string[] args)
    {
        // Both options are recursive, so each verb accepts them and AddVerb can read them from its
        // own parse result.
        Root.Add(Window);
        Root.Add(Height);

        // A missing file is refused while the arguments are parsed, before a game is launched.
        var file = new Argument<FileInfo>("FILE").AcceptExistingOnly();
        AddVerb(new Command("script", $"Runs a file of steps, one a line: {Script.Steps}.") { file },
            (driver, arguments) => Script.Run(driver, File.ReadLines(arguments.GetRequiredValue(file).FullName)));

        var levels = new Option<int>("--levels") { HelpName = "N", Required = true };
        var accept = new Option<bool>("--accept") { Description = "Takes every offer and video instead of declining it." };
        AddVerb(new Command("campaign", "Wins so many levels, and stops at the start of the next.") { levels, accept },
            (driver, arguments) => Campaign.Run(driver, arguments.GetValue(levels), arguments.GetValue(accept)));

        var minutes = new Option<float>("--minutes") { HelpName = "N", Required = true };
        AddVerb(new Command("monkey", "Taps, drags and relaunches at random for so long, and then wins a level.") { minutes },
            (driver, arguments) => new Monkey(driver).Run(arguments.GetValue(minutes)));

        AddVerb(new Command("extremes", "Sets each saved key and each tuning field to extremes, and expects a playable level."),
            (driver, _) => new Extremes(driver).Run());

        var folder = new Option<string>("--out") { HelpName = "DIR", Required = true };
        var only = new Option<string>("--only") { HelpName = "TOUR", Description = "Only the tours whose names contain this." };
        AddVerb(new Command("gallery", "Takes a picture of every screen.") { folder, only },
            (driver, arguments) => Gallery.Run(driver, arguments.GetRequiredValue(folder), arguments.GetValue(only)));

        AddVerb(new Command("levels", "Makes the shipped level groups anew from their recipes and seeds.") { folder },
            (driver, arguments) => LevelBook.Write(driver, arguments.GetRequiredValue(folder)));

        AddVerb(new Command("bench", "Measures the game's speed in a window, beside a bare tower and a bare window."),
            (driver, arguments) => new Bench(driver, arguments.GetValue(Height)).Run());
        Root.Add(StartTimer.Verb);
        // Prints a bare byte count, which BareTowerPeak.Measure parses from a child process, so it
        // can't go through AddVerb and its JSON.
        Root.Add(BareTowerPeak.Verb(Height));

        var times = new Option<int>("--times") { HelpName = "N", DefaultValueFactory = _ => 100 };
        var crashes = new Command("crashes", "Kills the game at random moments of play, and measures what the store keeps.") { times };
        // No driver is made here, so there are no driver errors to count, and only a dead end
        // gives exit code 1.
        crashes.SetAction(arguments =>
        {
            Report report = Report.Attempt(() => Crashes.Run(arguments.GetValue(times), Launch.Read(arguments).Seed));
            Console.WriteLine(JsonSerializer.Serialize(report, Report.Format));
            return report["stuck"] is true ? 1 : 0;
        });
        Root.Add(crashes);
        Root.Add(Crashes.VictimVerb);

        return LaunchArguments.Run(Root, args);
    }

    private static void AddVerb(Command verb, Func<Driver, ParseResult, Report> play)
    {
        verb.SetAction(arguments =>
        {
            // Disposal runs in reverse: first the driver, then the display, and last the scratch
            // folder that the driver's defaults are built on.
            using var scratch = new ScratchFolder();
            using var display = new Display(arguments.GetValue(Height), showsEveryFrame: arguments.GetValue(Window));
            using var driver = new Driver(Launch.Read(arguments, Driver.Defaults(scratch.Path)), display);
            // Attempt catches only StuckException, so the errors gathered before a dead end are
            // still printed and counted below.
            Report report = Report.Attempt(() => play(driver, arguments));
            // Errors go to standard error, which keeps the JSON as the last line of standard
            // output.
            driver.Errors.ForEach(Console.Error.WriteLine);
            report["errors"] = driver.Errors.Count;
            Console.WriteLine(JsonSerializer.Serialize(report, Report.Format));
            // A play that finishes with two logged errors reports stuck as false and errors as 2,
            // and still exits with 1.
            return driver.Errors.Count > 0 || report["stuck"] is true ? 1 : 0;
        });
        Root.Add(verb);
    }
}
