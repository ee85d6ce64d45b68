using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Spirel.Kit;

/// <summary>A tuning file: a JSON object with a member for each record that departs from its defaults.</summary>
public sealed class Tuning
{
    public const string FileName = "tuning.json";

    private const BindingFlags Tunable = BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase;

    private static readonly JsonSerializerOptions Format = new()
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    private static readonly JsonDocumentOptions Layout = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    private readonly Dictionary<string, JsonElement> records;
    private readonly HashSet<string> asked = [];

    private Tuning(Dictionary<string, JsonElement> records) => this.records = records;

    /// <summary>Reads the launch's own file, or else the data folder's, or else the shipped one.</summary>
    internal static Tuning Load()
    {
        string players = Path.Combine(Folders.Data, FileName);
        string path = Runtime.Options.TuningFile ?? (File.Exists(players) ? players : Path.Combine(Folders.Content, "tuning", FileName));
        try
        {
            return new Tuning(Records(File.ReadAllText(path)));
        }
        catch (Exception failure) when (failure is JsonException or ArgumentException || Disk.Failed(failure))
        {
            throw new LaunchException($"The tuning file {path} cannot be read: {failure.Message}".ReplaceLineEndings(" "), failure);
        }
    }

    /// <summary>The file's members by name, the last of any that share one. Read without the serializer, which is slow to first use.</summary>
    private static Dictionary<string, JsonElement> Records(string text)
    {
        using JsonDocument document = JsonDocument.Parse(text, Layout);
        JsonElement file = document.RootElement.Clone();
        if (file.ValueKind != JsonValueKind.Object)
        {
            throw new JsonException("It holds no object.");
        }

        Dictionary<string, JsonElement> records = [];
        foreach (JsonProperty record in file.EnumerateObject())
        {
            records[record.Name] = record.Value;
        }

        return records;
    }

    /// <summary>A member that is unknown or of the wrong type is named in a warning, and the record keeps its default.</summary>
    internal T Read<T>(string name)
        where T : class, new()
    {
        var record = new T();
        asked.Add(name);
        if (!records.TryGetValue(name, out JsonElement members))
        {
            return record;
        }

        if (members.ValueKind != JsonValueKind.Object)
        {
            Warn(name, "is not an object");
            return record;
        }

        foreach (JsonProperty member in members.EnumerateObject())
        {
            Apply(record, member, $"{name}.{member.Name}");
        }

        return record;
    }

    internal void WarnOfUnreadRecords()
    {
        foreach (string name in records.Keys.Except(asked))
        {
            Warn(name, "is not a record that can be tuned");
        }
    }

    private static void Apply(object record, JsonProperty member, string path)
    {
        if (record.GetType().GetField(member.Name, Tunable) is not { } field)
        {
            Warn(path, "is unknown");
        }
        else if (ValueOf(member.Value, field.FieldType) is { } value)
        {
            field.SetValue(record, value);
        }
        else
        {
            Warn(path, "has a value of the wrong type");
        }
    }

    /// <summary>The commonest types are read straight from the element, as the serializer would read them.</summary>
    private static object? ValueOf(JsonElement json, Type type)
    {
        if (type == typeof(bool))
        {
            return json.ValueKind is JsonValueKind.True or JsonValueKind.False ? json.GetBoolean() : null;
        }

        if (type == typeof(int))
        {
            return json.ValueKind == JsonValueKind.Number && json.TryGetInt32(out int whole) ? whole : null;
        }

        if (type == typeof(float))
        {
            return json.ValueKind == JsonValueKind.Number && json.TryGetSingle(out float number) && float.IsFinite(number) ? number : null;
        }

        if (type == typeof(string))
        {
            return json.ValueKind == JsonValueKind.String ? json.GetString() : null;
        }

        return type.IsEnum && json.ValueKind == JsonValueKind.String && NamedIn(type, json.GetString()!) is { } named
            ? Enum.Parse(type, named)
            : Deserialized(json, type);
    }

    /// <summary>The enum's name that is this one, else one that differs only in case; anything else is left to the serializer.</summary>
    private static string? NamedIn(Type type, string name)
    {
        string[] names = Enum.GetNames(type);
        return Array.Find(names, each => each == name) ?? Array.Find(names, each => string.Equals(each, name, StringComparison.OrdinalIgnoreCase));
    }

    private static object? Deserialized(JsonElement json, Type type)
    {
        try
        {
            return json.Deserialize(type, Format) is { } value and not (float.PositiveInfinity or float.NegativeInfinity) ? value : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static void Warn(string path, string fault) => Log.Warning($"Tuning: {path} {fault}, and is ignored.");
}
