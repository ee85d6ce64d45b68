namespace Orlesk.Config.Google;

// The sheets of the A/B tests, whose record classes the game already has.
public sealed partial class GoogleSpreadsheetManager
{
    /// <summary>Each column is a property's name above its type.</summary>
    private static readonly OrderedDictionary<string, string[][]> ABTHeaders = new()
    {
        ["ABTGroup"] =
        [
            ["id", "string"], ["active", "bool"], ["rolloutPercentage", "float"], ["startDate", "string"], ["endDate", "string"],
            ["minConfigVersion", "int"], ["maxConfigVersion", "int"], ["languages", "string[]"], ["platforms", "string[]"],
            ["filterTimeZone", "bool"], ["minTimeZone", "int"], ["maxTimeZone", "int"],
        ],
        ["ABTValue"] =
        [
            ["id", "string"], ["group", "string,ABTGroup"], ["active", "bool"], ["defaultValue", "string"], ["groupValue", "string"],
        ],
        ["ABTOverride"] =
        [
            ["id", "string"], ["group", "string,ABTGroup"], ["active", "bool"],
            ["sheet", "string"], ["itemId", "string"], ["property", "string"], ["value", "string"],
        ],
    };

    public List<string> MissingABTSheets() => [.. ABTHeaders.Keys.Except(GetSpreadsheet().SheetTitles)];

    public void CreateABTSheets()
    {
        List<string> missing = MissingABTSheets();
        service.AddSheets(missing).GetAwaiter().GetResult();
        foreach (string title in missing)
        {
            string[][] columns = ABTHeaders[title];
            service.Write($"{title}!A1:{(char)('A' + columns.Length - 1)}2", "COLUMNS", columns).GetAwaiter().GetResult();
        }
    }
}
