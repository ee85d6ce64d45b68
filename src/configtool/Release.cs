/*
 * Takes one version of the flat configuration, and the model version named inside it, from the
 * spreadsheets through working files to the object store. The constructor settles the folder,
 * profile and version that the steps work from. ImportConfig writes the flat file, and
 * ReadModelVersion finds the model's number there, so ImportModel and Pack fail until it exists.
 * ImportModel leaves one JSON file a sheet, JoinModel merges them, and Compress makes the .dat
 * files that Upload sends.
 */
using System.Text.Json.Nodes;
using Orlesk.Config;
using Orlesk.Config.AWS;
using Orlesk.Config.Google;
using Orlesk.Util;

namespace Spirel.ConfigTool;

/// <summary>One version of the flat configuration and the model that it asks for, on their way to the store.</summary>
internal sealed class Release
{
    private readonly string folder;
    private readonly ConfigProfile profile;
    private readonly int version;

    public Release(string adminFile, int? configVersion)
    {
        ConfigAdminModel admin = ConfigUtils.ReadAdminModel(adminFile) ?? throw new ReleaseException($"{adminFile} is missing or unusable");
        // The full path is taken first because a bare name such as ConfigAdminModel.json has an
        // empty directory part; this way it gives the current folder.
        folder = Path.GetDirectoryName(Path.GetFullPath(adminFile))!;
        profile = admin.Profile ?? throw new ReleaseException($"{adminFile} has no profile number {admin.ProfileIndex}");
        version = configVersion ?? admin.ConfigVersion;
    }

    private string ConfigFile => Working(ConfigUtils.GetEditorConfigFileUri(version));

    public void AddTestSheets()
    {
        using GoogleSpreadsheetManager spreadsheet = Open(profile.ConfigModelSpreadsheetId, nameof(profile.ConfigModelSpreadsheetId));
        // Taken before anything is created, since afterwards the list would be empty and the
        // message could not name the new sheets.
        List<string> missing = spreadsheet.MissingABTSheets();
        if (missing.Count > 0)
        {
            spreadsheet.CreateABTSheets();
        }

        Console.WriteLine(missing.Count > 0 ? $"Added {string.Join(", ", missing)}" : "No sheet was missing");
    }

    public void ImportConfig()
    {
        using GoogleSpreadsheetManager spreadsheet = Open(profile.ConfigSpreadsheetId, nameof(profile.ConfigSpreadsheetId));
        Directory.CreateDirectory(Path.GetDirectoryName(ConfigFile)!);
        // The callback runs before ImportConfig returns, so an exception from Conclude reaches the
        // caller of this method.
        spreadsheet.ImportConfig(ConfigFile, error => Conclude(error, ConfigFile));
    }

    public void ImportModel(string[]? titles, string? classFolder)
    {
        // Read before the spreadsheet is opened, so that a missing flat configuration stops the
        // import before any request is sent.
        string entries = Working(ConfigUtils.GetEditorConfigModelPath(ReadModelVersion()));
        using GoogleSpreadsheetManager spreadsheet = Open(profile.ConfigModelSpreadsheetId, nameof(profile.ConfigModelSpreadsheetId));
        spreadsheet.ClassPath = classFolder ?? spreadsheet.ClassPath;
        // Named sheets are written straight into the current folder, over their own files only.
        // Null and an empty array both go on to the whole import.
        if (titles is [_, ..])
        {
            Import(entries, titles);
            return;
        }

        // A whole import replaces the last one, so that a deleted sheet is not published again, but only once it has succeeded.
        string kept = Path.TrimEndingDirectorySeparator(entries);
        // The separator was trimmed so that ".new" extends the folder's name and the draft lies
        // beside it; after a separator it would name a folder inside the one about to be deleted.
        string draft = kept + ".new";
        // A draft left by a failed import could still hold sheets that have since been deleted,
        // and they would be moved into place with the new ones.
        Discard(draft);
        // The separator is put back because the importer makes file names by plain concatenation.
        // A failure throws here, before the last import is touched.
        Import(draft + Path.DirectorySeparatorChar, null);
        // Directory.Move does not accept a target that exists, so the old folder has to go first.
        Discard(kept);
        Directory.Move(draft, kept);

        void Import(string target, string[]? only)
        {
            Directory.CreateDirectory(target);
            // The message names the final folder even while the files go to the draft.
            spreadsheet.ImportConfigModel(target, only, classFolder is not null, error => Conclude(error, entries));
        }

        static void Discard(string old)
        {
            if (Directory.Exists(old))
            {
                Directory.Delete(old, recursive: true);
            }
        }
    }

    /// <summary>The model comes first, so that no game is ever sent to a model that is not there yet.</summary>
    public (string File, string Key)[] Pack()
    {
        int modelVersion = ReadModelVersion();
        return
        [
            (Compress(JoinModel(modelVersion)), ConfigUtils.GetS3ConfigModelFileUri(modelVersion)),
            (Compress(ConfigFile), ConfigUtils.GetS3ConfigFileUri(version)),
        ];
    }

    public void Upload()
    {
        string bucket = Require(profile.S3Bucket, nameof(profile.S3Bucket));
        // A relative credential path counts from the admin file's folder; Path.Combine lets an
        // absolute one stand by itself.
        string credentials = Path.Combine(folder, Require(profile.S3CredentialFileUri, nameof(profile.S3CredentialFileUri)));
        using var store = new S3Manager(credentials, S3Manager.RegionOf(profile), profile.S3ServiceUri);
        // Pack has compressed both files before the first upload starts, so a failure in packing
        // sends nothing. The loop keeps Pack's order, the model first.
        foreach ((string file, string key) in Pack())
        {
            store.UploadFile(file, bucket, key);
            Console.WriteLine($"Uploaded {bucket}/{key}");
        }
    }

    private static string Require(string? value, string name) =>
        string.IsNullOrEmpty(value) ? throw new ReleaseException($"the profile has no {name}") : value;

    /// <summary>
    /// An empty text is the importer's sign of success. Anything else becomes the exception that
    /// gives exit code 1.
    /// </summary>
    private static void Conclude(string error, string written) =>
        Console.WriteLine(error.Length == 0 ? $"Wrote {written}" : throw new ReleaseException(error));

    private static string Compress(string file)
    {
        string packed = Path.ChangeExtension(file, ".dat");
        Disk.WriteAtomically(packed, CompressionUtils.Compress(File.ReadAllText(file)));
        Console.WriteLine($"Wrote {packed}");
        return packed;
    }

    /// <summary>The program's own folder is never written to, so a working file takes the same place beside the admin file.</summary>
    private string Working(string editorPath) => Path.Combine(folder, Path.GetRelativePath(Folders.Content, editorPath));

    /// <summary>
    /// With no credential path in the profile, Path.Combine gives the folder itself, which is not a
    /// file, so SheetsService reports the credential file as missing.
    /// </summary>
    private GoogleSpreadsheetManager Open(string? spreadsheetId, string name) => new(
        Path.Combine(folder, profile.GoogleSpreadsheetCredentialFileUri ?? ""),
        Require(spreadsheetId, name),
        profile.SpreadsheetServiceUri);

    private int ReadModelVersion()
    {
        if (!File.Exists(ConfigFile))
        {
            throw new ReleaseException($"{ConfigFile} is missing: run import-config first");
        }

        JsonNode? items = JsonNode.Parse(File.ReadAllText(ConfigFile))?["items"];
        // Only a JSON number that fits an int is accepted: 12 passes, while the text "12" or an
        // absent key ends in the exception.
        return items?["config_model_version"] is JsonValue value && value.TryGetValue(out int asked)
            ? asked
            : throw new ReleaseException("the flat configuration has no int config_model_version");
    }

    private string JoinModel(int modelVersion)
    {
        string joined = Working(ConfigUtils.GetEditorConfigModelFileUri(modelVersion));
        string entries = Path.GetDirectoryName(joined)!;
        // The joined file lies in the same folder as the sheets, so it is left out; otherwise a
        // second pack would nest the first one's result. Ordinal order keeps the result
        // independent of the order in which the file system lists files.
        string[] files = Directory.Exists(entries)
            ? [.. Directory.GetFiles(entries, "*.json").Except([joined]).Order(StringComparer.Ordinal)]
            : [];
        if (files.Length == 0)
        {
            throw new ReleaseException($"{entries} holds no sheet: run import-model first");
        }

        // Each sheet's file becomes one element of a single array.
        File.WriteAllText(joined, ConfigEntry.Indented(new JsonArray([.. files.Select(file => JsonNode.Parse(File.ReadAllText(file)))])));
        return joined;
    }
}
