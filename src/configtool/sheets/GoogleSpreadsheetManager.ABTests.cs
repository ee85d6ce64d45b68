/*
 * Adds the A/B test sheets that a spreadsheet lacks, with the two header rows that ModelSheet
 * expects. MissingABTSheets compares the spreadsheet's titles with ABTHeaders, and CreateABTSheets
 * makes the absent sheets and fills their headers from the same table, leaving existing sheets
 * alone. ImportSheet looks in the table too, to generate no class for these sheets.
 */
namespace Orlesk.Config.Google;

// The sheets of the A/B tests, whose record classes the game already has.
public sealed partial class GoogleSpreadsheetManager
{
    /// <summary>The range of each header, and its columns: a property's name above its type.</summary>
    private static readonly OrderedDictionary<string, (string Range, string[][] Columns)> ABTHeaders = new()
    {
        ["ABTGroup"] = ("ABTGroup!A1:L2",
        [
            ["id", "string"], ["active", "bool"], ["rolloutPercentage", "float"], ["startDate", "string"], ["endDate", "string"],
            ["minConfigVersion", "int"], ["maxConfigVersion", "int"], ["languages", "string[]"], ["platforms", "string[]"],
            ["filterTimeZone", "bool"], ["minTimeZone", "int"], ["maxTimeZone", "int"],
        ]),
        ["ABTValue"] = ("ABTValue!A1:E2",
        [
            ["id", "string"], ["group", "string,ABTGroup"], ["active", "bool"], ["defaultValue", "string"], ["groupValue", "string"],
        ]),
        ["ABTOverride"] = ("ABTOverride!A1:G2",
        [
            ["id", "string"], ["group", "string,ABTGroup"], ["active", "bool"],
            ["sheet", "string"], ["itemId", "string"], ["property", "string"], ["value", "string"],
        ]),
    };

    /// <summary>
    /// Sends a request at each call. Titles are compared exactly, so "abtgroup" does not count as
    /// "ABTGroup".
    /// </summary>
    public List<string> MissingABTSheets() => [.. ABTHeaders.Keys.Except(GetSpreadsheet().SheetTitles)];

    public void CreateABTSheets()
    {
        // Kept in a variable because the loop still needs these titles once the sheets exist and
        // are no longer missing.
        List<string> missing = MissingABTSheets();
        service.AddSheets(missing).GetAwaiter().GetResult();
        foreach (string title in missing)
        {
            (string range, string[][] columns) = ABTHeaders[title];
            // With COLUMNS each inner array runs downwards, so ["id", "string"] fills A1 and A2.
            service.Write(range, "COLUMNS", columns).GetAwaiter().GetResult();
        }
    }
}
