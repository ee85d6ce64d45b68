using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Spirel.Kit;

/// <summary>The tuning file: one member for each record that differs from its defaults. Whatever is wrong in it is only a warning.</summary>
internal sealed class Tuning(string file, Dictionary<string, JsonElement> members)
{
    private static readonly JsonSerializerOptions Json = new()
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    private readonly HashSet<string> asked = [];

    /// <summary>Takes the file that the launch names, else the data folder's, else the shipped one.</summary>
    public static Tuning Load()
    {
        string installed = Path.Combine(Folders.Data, "tuning.json");
        string file = Runtime.Options.TuningFile ?? (File.Exists(installed) ? installed : Path.Combine(Folders.Content, "tuning", "default.json"));
        try
        {
            return new Tuning(file, JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(file), Json) ?? []);
        }
        catch (Exception failure) when (failure is JsonException || Disk.Failed(failure))
        {
            Log.Warning($"{file} is left aside: {failure.Message}");
            return new Tuning(file, []);
        }
    }

    public T Read<T>(string name)
        where T : class, new()
    {
        var item = new T();
        asked.Add(name);
        if (members.TryGetValue(name, out JsonElement member))
        {
            Fill(item, name, member);
        }

        return item;
    }

    public void WarnOfUnreadMembers()
    {
        foreach (string name in members.Keys.Except(asked))
        {
            Warn(name, "is unknown");
        }
    }

    private static object? Convert(JsonElement value, Type type)
    {
        try
        {
            return value.Deserialize(type, Json) is { } read and not (float.PositiveInfinity or float.NegativeInfinity) ? read : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private void Fill(object item, string name, JsonElement member)
    {
        if (member.ValueKind != JsonValueKind.Object)
        {
            Warn(name, "is not an object");
            return;
        }

        foreach (JsonProperty given in member.EnumerateObject())
        {
            if (item.GetType().GetField(given.Name, BindingFlags.Public | BindingFlags.Instance) is not { } field)
            {
                Warn($"{name}.{given.Name}", "is unknown");
            }
            else if (Convert(given.Value, field.FieldType) is { } value)
            {
                field.SetValue(item, value);
            }
            else
            {
                Warn($"{name}.{given.Name}", $"is not a {field.FieldType.Name} and keeps its default");
            }
        }
    }

    private void Warn(string member, string fault) => Log.Warning($"{Path.GetFileName(file)}: {member} {fault}.");
}
