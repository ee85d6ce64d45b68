namespace Orlesk.Config.Google;

/// <summary>
/// One spreadsheet, and the configuration files that are made from it. A mistake in a sheet goes to an import's callback;
/// every other failure is thrown.
/// </summary>
public sealed partial class GoogleSpreadsheetManager : IDisposable
{
    private const string WholeSheet = "!A1:ZZ";

    private readonly SheetsService service;
    private readonly string classTemplate;

    /// <exception cref="SpreadsheetException">The credential file is missing or unusable.</exception>
    public GoogleSpreadsheetManager(string credentialFileUri, string spreadsheetId, string? serviceUri = null)
    {
        service = new SheetsService(credentialFileUri, spreadsheetId, serviceUri);
        classTemplate = File.ReadAllText(ConfigUtils.ConfigModelClassTemplateFileUri);
    }

    /// <summary>The folder that generated record classes go to.</summary>
    public string ClassPath { get; set; } = ConfigUtils.ConfigModelClassPath;

    public Spreadsheet GetSpreadsheet() => service.Describe().GetAwaiter().GetResult();

    /// <summary>The rows, without the empty cells and rows at the end. Null for an empty sheet.</summary>
    public string[][]? GetSheetValues(string sheetTitle) => service.Read(sheetTitle + WholeSheet).GetAwaiter().GetResult();

    /// <summary>Calls back in a later frame of the engine.</summary>
    public void GetSpreadsheetAsync(Action<string, Spreadsheet?> callback) => Errand.Run(service.Describe, callback);

    /// <summary>Calls back in a later frame of the engine.</summary>
    public void GetSheetValuesAsync(string sheetTitle, Action<string, string[][]?> callback) =>
        Errand.Run<string[][]?>(() => service.Read(sheetTitle + WholeSheet), callback);

    public void ImportConfig(string outputUri, Action<string> callback) =>
        callback(Import("[GoogleSpreadsheetManager.ImportConfig] ", () => File.WriteAllText(outputUri, FlatSheet.Read(RowsOf(FlatSheet.Title)).ToJson())));

    /// <summary>Writes a file a sheet, or none. <paramref name="outputPath"/> ends in a separator.</summary>
    public void ImportConfigModel(string outputPath, IEnumerable<string>? sheetTitles, bool generateCode, Action<string> callback) =>
        callback(Import("[GoogleSpreadsheetManager.ImportConfigModel] ", () =>
        {
            if (generateCode)
            {
                Directory.CreateDirectory(ClassPath);
            }

            OrderedDictionary<string, string> files = [];
            foreach (string title in sheetTitles ?? GetSpreadsheet().SheetTitles.Where(title => !title.StartsWith('#')))
            {
                if (!files.TryAdd($"{outputPath}{title.ToLowerInvariant()}.json", ImportSheet(title, generateCode)))
                {
                    throw new SpreadsheetException($"sheet {title} appears twice");
                }
            }

            foreach ((string file, string json) in files)
            {
                File.WriteAllText(file, json);
            }
        }));

    /// <summary>Writes the changes that are marked for merging, and leaves every other cell as it is.</summary>
    public void UploadChanges(ConfigModelVariantSheetChanges changes)
    {
        List<ConfigModelVariantChange> merged = changes.Changes.FindAll(change => change.Merge);
        int maxRow = merged.Max(change => (int?)change.Row) ?? 0;
        int maxColumn = merged.Max(change => (int?)change.Column) ?? 0;
        string?[][] grid = [.. Enumerable.Range(0, maxRow + 1).Select(_ => new string?[maxColumn + 1])];
        merged.ForEach(change => grid[change.Row][change.Column] = change.NewValue);
        service.Write(changes.SheetTitle + WholeSheet, "ROWS", grid).GetAwaiter().GetResult();
    }

    public void Dispose() => service.Dispose();

    /// <summary>Answers the mistake that ended the import, or an empty text. The log has it after the import's prefix.</summary>
    private static string Import(string prefix, Action import)
    {
        try
        {
            import();
            return "";
        }
        catch (SheetContentException mistake)
        {
            Log.Error(prefix + mistake.Message);
            return mistake.Message;
        }
    }

    private string[][] RowsOf(string title) => GetSheetValues(title) ?? throw new SheetContentException($"sheet {title} contains no data");

    private string ImportSheet(string title, bool generateCode)
    {
        SheetContentException.ThrowIf(
            !ModelSheet.IsIdentifier(title), $"sheet title {title} should be an identifier of letters, digits and underscores");
        var sheet = new ModelSheet(title, RowsOf(title));
        string json = sheet.ToEntry().ToJson();
        if (generateCode && !ABTHeaders.ContainsKey(title))
        {
            File.WriteAllText(Path.Combine(ClassPath, $"CM{title}.cs"), sheet.ToClass(classTemplate));
        }

        return json;
    }
}
