/*
 * Declares the options that a launch shares, and turns what was typed into a LaunchOptions or an
 * exit code. An instance adds its options to a command as it is constructed, so it must exist
 * before Run parses that command. Run then invokes the command's action, which can call Read with
 * the parse result.
 */
using System.CommandLine;
using System.Globalization;

namespace Spirel.Desktop;

/// <summary>The command-line options that describe a launch.</summary>
public sealed class LaunchArguments
{
    private const int BadUsage = 2;
    private const int CannotStart = 1;

    private readonly Option<string> dataFolder = Shared<string>("--data-dir", "DIR", "Where progress, the log and caches are kept.");
    private readonly Option<string> tuning = Shared<string>("--tuning", "FILE", "A tuning file to use in place of the shipped one.");
    private readonly Option<string> language = Shared<string>("--language", "CODE", "en, de, it, es, pt, ja, zh-Hans, fr or ru.");
    /// <summary>
    /// Nullable, so that an absent option gives null and leaves the default, while --seed 0 is kept
    /// as 0.
    /// </summary>
    private readonly Option<int?> seed = Shared<int?>("--seed", "N", "Makes everything random repeatable.");
    private readonly Option<bool> dev = Shared<bool>("--dev", null, "Turns on the debug panel and the keyboard.");

    public LaunchArguments(Command command)
    {
        foreach (Option option in new Option[] { dataFolder, tuning, language, seed, dev })
        {
            command.Add(option);
        }
    }

    /// <summary>Runs a command. A wrong argument or a launch that cannot start is one line and an exit code.</summary>
    public static int Run(Command command, string[] args)
    {
        ParseResult arguments = command.Parse(args);
        if (arguments.Errors.Count > 0)
        {
            Console.Error.WriteLine($"{arguments.Errors[0].Message} Try --help.");
            return BadUsage;
        }

        try
        {
            // With the library's own handler off, a LaunchException from the action reaches the
            // catch below, and any other exception leaves Run. The null timeout keeps the library
            // from handling SIGINT and SIGTERM itself; Program.Play does that.
            return arguments.Invoke(
                new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (LaunchException failure)
        {
            Console.Error.WriteLine(failure.Message.ReplaceLineEndings(" "));
            return CannotStart;
        }
    }

    /// <summary>The launch that the arguments ask for. What they leave open comes from the defaults, or the system.</summary>
    public LaunchOptions Read(ParseResult arguments, LaunchOptions? defaults = null)
    {
        defaults ??= SystemDefaults();
        // TuningFile and Dev come from the arguments alone: without their options they become null
        // and false, whatever the defaults held.
        return defaults with
        {
            DataFolder = arguments.GetValue(dataFolder) ?? defaults.DataFolder,
            TuningFile = arguments.GetValue(tuning),
            Language = arguments.GetValue(language) ?? defaults.Language,
            Seed = arguments.GetValue(seed) ?? defaults.Seed,
            Dev = arguments.GetValue(dev),
        };
    }

    /// <summary>
    /// DoNotVerify gives the folder's path even where it does not exist yet, instead of an empty
    /// string.
    /// </summary>
    private static LaunchOptions SystemDefaults() => new()
    {
        DataFolder = Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Spirel"),
        Language = CultureInfo.CurrentUICulture.Name,
        Seed = Random.Shared.Next(),
    };

    /// <summary>
    /// Recursive lets subcommands of the command accept the option too.
    /// </summary>
    private static Option<T> Shared<T>(string name, string? valueName, string description) =>
        new(name) { HelpName = valueName, Description = description, Recursive = true };
}
