/*
 * Runs one step of the way from spreadsheets to published configuration files for each call of the
 * program. Main declares the verbs, and Verb gives each an action that builds a Release from the
 * two shared options and hands it to the verb's work. Attempt runs that action and turns its
 * outcome into the exit code. Runs pass results on only through files in the admin file's folder,
 * so import-config has to come before import-model, and both before pack or upload.
 */
using System.CommandLine;
using System.Text.Json;
using Google.Apis.Auth.OAuth2.Responses;
using Orlesk.Config.AWS;
using Orlesk.Config.Google;
using Orlesk.Util;

namespace Spirel.ConfigTool;

internal static class Program
{
    private static readonly Option<string> Admin = new("--admin")
    {
        HelpName = "FILE",
        Description = "The installation's admin file. Credentials are looked for, and files are written, beside it.",
        DefaultValueFactory = _ => "ConfigAdminModel.json",
        Recursive = true,
    };

    /// <summary>
    /// Nullable, so that leaving it out reaches Release as null and the admin file's version is
    /// used.
    /// </summary>
    private static readonly Option<int?> ConfigVersion = new("--config-version")
    {
        HelpName = "N",
        Description = "The flat configuration's version, in place of the admin file's.",
        Recursive = true,
    };

    /// <summary>
    /// Left out, it reaches ImportModel as null or empty, and both mean a whole import.
    /// </summary>
    private static readonly Option<string[]> Sheets = new("--sheet")
    {
        HelpName = "TITLE",
        Description = "Imports only this sheet, and keeps the others as they are. May be repeated.",
    };

    private static readonly Option<string> Classes = new("--classes")
    {
        HelpName = "DIR",
        Description = "Also writes each sheet's record class into this folder.",
    };

    private static int Main(string[] args)
    {
        // Errors reach the terminal by themselves.
        Log.Written += (level, message) => Console.Error.Write(level == LogLevel.Warning ? message + Environment.NewLine : "");
        return new RootCommand("Turns Spirel's spreadsheets into configuration files, and publishes them.")
        {
            Admin,
            ConfigVersion,
            Verb("add-ab-sheets", "Adds the A/B sheets that the model's spreadsheet lacks.", (release, _) => release.AddTestSheets()),
            Verb("import-config", "Imports the flat configuration.", (release, _) => release.ImportConfig()),
            Verb(
                "import-model",
                "Imports the model, as the version that the imported flat configuration asks for.",
                (release, arguments) => release.ImportModel(arguments.GetValue(Sheets), arguments.GetValue(Classes)),
                Sheets,
                Classes),
            Verb("pack", "Joins the imported sheets, and compresses the model and the flat configuration.", (release, _) => release.Pack()),
            Verb("upload", "Packs both files and puts them in the object store, for anybody to read.", (release, _) => release.Upload()),
        }.Parse(args).Invoke();
    }

    private static Command Verb(string name, string description, Action<Release, ParseResult> work, params Option[] options)
    {
        var command = new Command(name, description);
        Array.ForEach(options, command.Add);
        // The Release is built inside Attempt, so that an unusable admin file also ends in a
        // message and exit code 1.
        command.SetAction(arguments => Attempt(() =>
            work(new Release(arguments.GetRequiredValue(Admin), arguments.GetValue(ConfigVersion)), arguments)));
        return command;
    }

    private static int Attempt(Action work)
    {
        // Remembers what the log has already shown during this run, so that the handler below does
        // not print the same mistake twice.
        var errors = new List<string>();
        Log.Written += (level, message) => errors.AddRange(level == LogLevel.Error ? [message] : []);
        try
        {
            work();
            return 0;
        }
        catch (Exception failure) when (IsExpected(failure))
        {
            // EndsWith and not equality, because an import logs its mistake after a prefix such as
            // "[GoogleSpreadsheetManager.ImportConfig] ", while the exception that follows carries
            // the bare message.
            if (!errors.Exists(error => error.EndsWith(failure.Message, StringComparison.Ordinal)))
            {
                Log.Error(failure.Message);
            }

            return 1;
        }
    }

    /// <summary>
    /// Failures outside this list are not turned into exit code 1 here. SheetContentException needs
    /// no place in it, since the importer turns it into text and Release.Conclude throws that as a
    /// ReleaseException.
    /// </summary>
    private static bool IsExpected(Exception failure) =>
        failure is ReleaseException or SpreadsheetException or TokenResponseException or S3SetupException or CompressionException
            or JsonException or UriFormatException || S3Manager.Failed(failure);
}
