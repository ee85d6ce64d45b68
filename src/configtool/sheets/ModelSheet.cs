/*
 * Checks a model sheet cell by cell and holds it as typed columns, from which its JSON entry and
 * its C# class are made. The constructor does the reading: the first row goes to ReadName, which
 * creates or skips columns, the second to ReadType, and the rest to ReadValue, each relying on
 * what the earlier rows set up. A mistake there throws, so no half-read sheet exists. ToEntry adds
 * the checks that need whole columns, a missing type and a repeated name, and ImportSheet calls it
 * before ToClass.
 */
using System.Text.RegularExpressions;
using static Orlesk.Config.Google.SheetContentException;

namespace Orlesk.Config.Google;

/// <summary>One sheet of the model: a row of property names, a row of their types, then a record to a row.</summary>
internal sealed class ModelSheet
{
    /// <summary>
    /// Also the offset from a row's index to its record's number: row index 2 holds record 0.
    /// </summary>
    private const int HeaderRows = 2;
    private const string MemberBreak = "\n\t\t";

    // A property name has passed the white-space rule before this one, so the line end that "$" allows is never there.
    private static readonly Regex Alphanumeric = new("^[a-zA-Z0-9_]*$");

    // "\z" and not "$", which would let a line break through into a file's name.
    private static readonly Regex Identifier = new(@"^[a-zA-Z_][a-zA-Z0-9_]*\z");

    private readonly string title;
    /// <summary>
    /// Keyed by the column's index in the sheet, so a skipped column leaves a gap and later columns
    /// keep their numbers.
    /// </summary>
    private readonly OrderedDictionary<int, ConfigModelColumn> columns = [];
    /// <summary>
    /// Columns whose name starts with '#'. Their types and values are never read, so they may hold
    /// any text.
    /// </summary>
    private readonly HashSet<int> skipped = [];

    /// <exception cref="SheetContentException">The first mistake, in reading order.</exception>
    public ModelSheet(string title, string[][] rows)
    {
        this.title = title;
        ThrowIf(rows.Length < HeaderRows, $"sheet {title} should have at least two rows for property ids and types");
        foreach ((int row, string[] cells) in rows.Index())
        {
            // Holds for each row, so an empty row between two records is a mistake too. Empty rows
            // at the end do not arrive here.
            ThrowIf(cells.Length == 0, $"sheet {title} should have at least one column for item ids");
            Action<int, string> read = row switch { 0 => ReadName, 1 => ReadType, _ => (column, text) => ReadValue(row, column, text) };
            // The first row fills the skipped set, so the filter takes effect from the second row
            // on.
            foreach ((int column, string text) in cells.Index().Where(cell => !skipped.Contains(cell.Index)))
            {
                read(column, text);
            }
        }
    }

    /// <summary>Whether a text is safe as part of a file's name and of a class's.</summary>
    public static bool IsIdentifier(string text) => Identifier.IsMatch(text);

    public ConfigEntry ToEntry()
    {
        OrderedDictionary<string, string> structure = [];
        foreach (ConfigModelColumn column in columns.Values)
        {
            // The type is null when the type row ends before the name row does: four names over
            // three types leave the fourth column without one.
            string type = column.Type ?? throw new SheetContentException($"null config model property {column.Id} type in sheet {title}");
            // The structure is keyed by name, while columns are keyed by index, so a repeated name
            // first shows here.
            if (!structure.TryAdd(column.Id, type))
            {
                throw new SpreadsheetException($"property {column.Id} appears twice in sheet {title}");
            }
        }

        // Key 0 is the id column, which ReadName guarantees, and ReadValue demands an id in each
        // record's row, so its keys number all the records. A record leaves out the properties
        // whose cells were blank instead of giving them null.
        return new ConfigEntry(title, structure, columns[0].Values.Keys.Select(item => new OrderedDictionary<string, object?>(
            columns.Values.Where(column => column.HasValue(item))
                .Select(column => KeyValuePair.Create(column.Id, column.GetValue(item))))));
    }

    public string ToClass(string template) => template
        .Replace("{className}", title)
        .Replace("{properties}", Members(column => column.GetPropertyCode()))
        .Replace("{fields}", Members(column => column.GetFieldCode()));

    /// <summary>
    /// A reference is stored as text, so "string,Shop" and "string[],Shop" pass while "int,Shop"
    /// does not. Only the part up to the comma is judged here; ReadType checks the sheet's name
    /// afterwards.
    /// </summary>
    private static bool IsType(string text) => ConfigModelColumn.ItemTypes.Any(type => text == type || text == type + "[]")
        || text.StartsWith("string,", StringComparison.Ordinal) || text.StartsWith("string[],", StringComparison.Ordinal);

    /// <summary>
    /// A column price of type int gives "protected int price;" as its field and "public int Price
    /// =&gt; price;" as its property. The id column gives neither.
    /// </summary>
    private string Members(Func<ConfigModelColumn, string> line) =>
        string.Concat(columns.Values.Where(column => column.Id != "id").Select(column => line(column) + MemberBreak));

    // The messages count rows and columns from 1, as the sheet does.
    private void ReadName(int index, string text)
    {
        int column = index + 1;
        ThrowIf(string.IsNullOrWhiteSpace(text), $"property name with column index {column} in sheet {title} is empty");
        // Stands before the '#' rule, so that the id column can never be skipped.
        ThrowIf(index == 0 && text != "id", $"first property name in sheet {title} should be 'id' instead of {text}");
        if (text.StartsWith('#'))
        {
            skipped.Add(index);
            return;
        }

        // The first character is there to be read, because blank names were refused above.
        ThrowIf(
            char.IsUpper(text[0]), $"property {text} with column index {column} in sheet {title} should start with a lowercase character");
        ThrowIf(
            text.Any(char.IsWhiteSpace), $"property {text} with column index {column} in sheet {title} should not contain white spaces");
        ThrowIf(!Alphanumeric.IsMatch(text), $"property {text} with column index {column} in sheet {title} should be alphanumeric");
        columns.Add(index, new ConfigModelColumn(index, text));
    }

    private void ReadType(int index, string text)
    {
        int column = index + 1;
        ThrowIf(string.IsNullOrWhiteSpace(text), $"type with column index {column} in sheet {title} is empty");
        ThrowIf(text.Any(char.IsWhiteSpace), $"type {text} with column index {column} in sheet {title} should not contain white spaces");
        ThrowIf(index == 0 && text != "string", $"first type in sheet {title} should be 'string' instead of {text}");
        ThrowIf(
            !IsType(text),
            $"type with column index {column} in sheet {title} should be 'bool, bool[], int, int[], float, float[], string, string[], string,Type or string[],Type' instead of {text}");
        // Happens when the type row is longer than the name row. Past this check the lookup below
        // finds its column.
        ThrowIf(!columns.ContainsKey(index), $"missing column property name with column index {column} in sheet {title}");
        columns[index].SetType(text);
        // SetType has to run first, since it sets ReferencedSheet. The name goes into generated
        // code, where "string[],Shop" becomes CMShop[]. A type of "string," leaves an empty name
        // and fails here.
        ThrowIf(
            columns[index].ReferencedSheet is { } sheet && !IsIdentifier(sheet),
            $"type {text} with column index {column} in sheet {title} should refer to an identifier of letters, digits and underscores");
    }

    private void ReadValue(int rowIndex, int index, string text)
    {
        (int row, int column) = (rowIndex + 1, index + 1);
        // A blank cell stores nothing, so the record lacks that property. Only the id may not be
        // blank.
        if (string.IsNullOrWhiteSpace(text))
        {
            ThrowIf(index == 0, $"missing item id with row index {row} in sheet {title}");
            return;
        }

        // Reached when a record's row runs on past the last named column.
        ConfigModelColumn values = columns.GetValueOrDefault(index) ?? throw new SheetContentException(
            $"missing column metadata with row index {row} and column index {column} in sheet {title}");
        // Row index 2 is stored as record 0 but reported as row 3, the number that the sheet
        // shows.
        ThrowIf(
            !values.AddValue(rowIndex - HeaderRows, text),
            $"invalid value {text} with row index {row} and column index {column} for property {values.Id} with type {values.Type} in sheet {title}");
    }
}
