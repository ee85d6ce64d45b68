/*
 * Turns the rows of the flat configuration's sheet into a ConfigEntry that maps each key to its
 * type and to its typed value, in sheet order. Read stops at the first mistake, so no partial
 * entry comes out.
 */
using static Orlesk.Config.Google.SheetContentException;

namespace Orlesk.Config.Google;

/// <summary>The flat configuration's sheet: a header, then a key, a type and a value to a row.</summary>
internal static class FlatSheet
{
    public const string Title = "Config";

    public static ConfigEntry Read(string[][] rows)
    {
        OrderedDictionary<string, string> structure = [];
        OrderedDictionary<string, object> items = [];
        // Rows of fewer than two cells are passed over. Rows are numbered before the header is
        // skipped, so index 4 is reported as the sheet's row 5.
        foreach ((int row, string[] cells) in rows.Index().Skip(1).Where(row => row.Item.Length >= 2))
        {
            (string key, string type, string text) = (cells[0], cells[1], cells.ElementAtOrDefault(2) ?? "");
            ThrowIf(key.Length == 0, $"config item id with row index {row + 1} is null or empty");
            ThrowIf(!ConfigModelColumn.ItemTypes.Contains(type), $"config item {key} type should be 'bool', 'int', 'float', or 'string'");
            // A repeated key throws SpreadsheetException, which passes the import's callback by,
            // unlike the mistakes raised through ThrowIf.
            if (!structure.TryAdd(key, type))
            {
                throw new SpreadsheetException($"config item {key} appears twice");
            }

            items[key] = ConfigUtils.GetConfigTypedValue(type, text, out bool valid);
            ThrowIf(!valid, $"config item {key} value {text} is not of type {type}");
        }

        return new ConfigEntry(Title, structure, items);
    }
}
