using static Orlesk.Config.Google.SheetContentException;

namespace Orlesk.Config.Google;

/// <summary>One sheet of the model: a row of property names, a row of their types, then a record to a row.</summary>
internal sealed class ModelSheet
{
    private const int HeaderRows = 2;
    private const string MemberBreak = "\n\t\t";
    private const string AcceptedTypes = "bool, bool[], int, int[], float, float[], string, string[], string,Type or string[],Type";

    private readonly string title;
    private readonly OrderedDictionary<int, ConfigModelColumn> columns = [];
    private readonly HashSet<int> skipped = [];

    /// <exception cref="SheetContentException">The first mistake, in reading order.</exception>
    public ModelSheet(string title, string[][] rows)
    {
        this.title = title;
        ThrowIf(rows.Length < HeaderRows, $"sheet {title} should have at least two rows for property ids and types");
        foreach ((int row, string[] cells) in rows.Index())
        {
            ThrowIf(cells.Length == 0, $"sheet {title} should have at least one column for item ids");
            Action<int, string> read = row switch { 0 => ReadName, 1 => ReadType, _ => (column, text) => ReadValue(row, column, text) };
            foreach ((int column, string text) in cells.Index().Where(cell => !skipped.Contains(cell.Index)))
            {
                read(column, text);
            }
        }
    }

    /// <summary>Whether a text is safe as part of a file's name and of a class's.</summary>
    public static bool IsIdentifier(string text) => text.Length > 0 && !char.IsAsciiDigit(text[0]) && IsAlphanumeric(text);

    public ConfigEntry ToEntry()
    {
        OrderedDictionary<string, string> structure = [];
        foreach (ConfigModelColumn column in columns.Values)
        {
            string type = column.Type ?? throw new SheetContentException($"null config model property {column.Id} type in sheet {title}");
            if (!structure.TryAdd(column.Id, type))
            {
                throw new SpreadsheetException($"property {column.Id} appears twice in sheet {title}");
            }
        }

        return new ConfigEntry(title, structure, columns[0].Values.Keys.Select(item => new OrderedDictionary<string, object?>(
            columns.Values.Where(column => column.HasValue(item))
                .Select(column => KeyValuePair.Create(column.Id, column.GetValue(item))))));
    }

    public string ToClass(string template) => template
        .Replace("{className}", title)
        .Replace("{properties}", Members(column => column.GetPropertyCode()))
        .Replace("{fields}", Members(column => column.GetFieldCode()));

    private static bool IsAlphanumeric(string text) => text.All(letter => char.IsAsciiLetterOrDigit(letter) || letter == '_');

    private static bool IsType(string text) => ConfigModelColumn.ItemTypes.Any(type => text == type || text == type + "[]")
        || text.StartsWith("string,", StringComparison.Ordinal) || text.StartsWith("string[],", StringComparison.Ordinal);

    private string Members(Func<ConfigModelColumn, string> line) =>
        string.Concat(columns.Values.Where(column => column.Id != "id").Select(column => line(column) + MemberBreak));

    private string At(int column) => $"with column index {column + 1} in sheet {title}";

    private void ReadName(int column, string text)
    {
        ThrowIf(string.IsNullOrWhiteSpace(text), $"property name {At(column)} is empty");
        ThrowIf(column == 0 && text != "id", $"first property name in sheet {title} should be 'id' instead of {text}");
        if (text.StartsWith('#'))
        {
            skipped.Add(column);
            return;
        }

        ThrowIf(char.IsUpper(text[0]), $"property {text} {At(column)} should start with a lowercase character");
        ThrowIf(text.Any(char.IsWhiteSpace), $"property {text} {At(column)} should not contain white spaces");
        ThrowIf(!IsAlphanumeric(text), $"property {text} {At(column)} should be alphanumeric");
        columns.Add(column, new ConfigModelColumn(column, text));
    }

    private void ReadType(int column, string text)
    {
        ThrowIf(string.IsNullOrWhiteSpace(text), $"type {At(column)} is empty");
        ThrowIf(text.Any(char.IsWhiteSpace), $"type {text} {At(column)} should not contain white spaces");
        ThrowIf(column == 0 && text != "string", $"first type in sheet {title} should be 'string' instead of {text}");
        ThrowIf(!IsType(text), $"type {At(column)} should be '{AcceptedTypes}' instead of {text}");
        ThrowIf(!columns.ContainsKey(column), $"missing column property name {At(column)}");
        columns[column].SetType(text);
        ThrowIf(
            columns[column].ReferencedSheet is { } sheet && !IsIdentifier(sheet),
            $"type {text} {At(column)} should refer to an identifier of letters, digits and underscores");
    }

    private void ReadValue(int row, int column, string text)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            ThrowIf(column == 0, $"missing item id with row index {row + 1} in sheet {title}");
            return;
        }

        string cell = $"with row index {row + 1} and column index {column + 1}";
        ConfigModelColumn values = columns.GetValueOrDefault(column)
            ?? throw new SheetContentException($"missing column metadata {cell} in sheet {title}");
        ThrowIf(
            !values.AddValue(row - HeaderRows, text),
            $"invalid value {text} {cell} for property {values.Id} with type {values.Type} in sheet {title}");
    }
}
