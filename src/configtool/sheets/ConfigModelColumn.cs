namespace Orlesk.Config.Google;

/// <summary>One property of a model sheet, with its value in each record.</summary>
public sealed class ConfigModelColumn(int index, string id)
{
    internal static readonly string[] ItemTypes = ["bool", "int", "float", "string"];

    public int Index => index;

    public string Id => id;

    /// <summary>As it is written in the sheet.</summary>
    public string? Type { get; private set; }

    /// <summary>The type of one stored value. A reference is stored as an id.</summary>
    public string ItemType { get; private set; } = "string";

    public string? ReferenceType => IsReference ? "CM" + ReferencedSheet : null;

    public bool IsArray { get; private set; }

    public bool IsReference => ReferencedSheet is not null;

    /// <summary>By the record's number, counted from 0.</summary>
    public OrderedDictionary<int, object> Values { get; } = [];

    internal string? ReferencedSheet { get; private set; }

    private string MemberType => (ReferenceType ?? ItemType) + (IsArray ? "[]" : "");

    public void SetType(string type)
    {
        Type = type;
        IsArray = type.Contains("[]");
        ReferencedSheet = type.Split(',').ElementAtOrDefault(1)?.Replace("[]", "");
        ItemType = ItemTypes.FirstOrDefault(name => type.StartsWith(name, StringComparison.Ordinal), "string");
    }

    /// <summary>Answers whether the text is of the column's type. If it is not, nothing is stored.</summary>
    public bool AddValue(int index, string value)
    {
        List<object> parsed = [];
        foreach (string piece in IsArray ? value.Split(',') : [value])
        {
            parsed.Add(ConfigUtils.GetConfigTypedValue(ItemType, piece, out bool valid));
            if (!valid)
            {
                return false;
            }
        }

        Values[index] = IsArray ? parsed : parsed[0];
        return true;
    }

    public bool HasValue(int index) => Values.ContainsKey(index);

    public object? GetValue(int index) => Values.GetValueOrDefault(index);

    public string GetFieldCode() => $"protected {MemberType} {Id};";

    public string GetPropertyCode() => $"public {MemberType} {char.ToUpperInvariant(Id[0])}{Id[1..]} => {Id};";
}
