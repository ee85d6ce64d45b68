using System.Globalization;
using System.Text.Json;

namespace Orlesk.Config;

/// <summary>Reads JSON that comes from outside and may be anything.</summary>
internal static class ConfigJson
{
    /// <summary>A text that is not JSON gives an element of the kind <see cref="JsonValueKind.Undefined"/>.</summary>
    public static JsonElement Parse(string text)
    {
        try
        {
            JsonElement root = JsonElement.Parse(text.TrimStart('\uFEFF'));

            // A broken escape shows only when its text is read. Writing reads them all, so that no reader fails half way.
            using var nowhere = new Utf8JsonWriter(Stream.Null);
            root.WriteTo(nowhere);
            return root;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            Log.Warning("A configuration text is not JSON: " + failure.Message);
            return default;
        }
    }

    /// <summary>Undefined where the element is no object or has no such member.</summary>
    public static JsonElement Member(this JsonElement element, string name) =>
        element.IsObject() && element.TryGetProperty(name, out JsonElement member) ? member : default;

    public static bool IsObject(this JsonElement element) => element.ValueKind == JsonValueKind.Object;

    public static bool IsArray(this JsonElement element) => element.ValueKind == JsonValueKind.Array;

    public static bool IsNull(this JsonElement element) => element.ValueKind == JsonValueKind.Null;

    public static bool IsMissing(this JsonElement element) => element.ValueKind == JsonValueKind.Undefined;

    /// <summary>A single value counts as a list of one.</summary>
    public static JsonElement[] AsList(this JsonElement element) => element.IsArray() ? [.. element.EnumerateArray()] : [element];

    /// <summary>A string as it is, a number in its shortest form, and anything nested as its JSON.</summary>
    public static string AsText(this JsonElement element) =>
        element.ValueKind == JsonValueKind.Number && !element.TryGetInt64(out _)
            ? element.GetDouble().ToString(CultureInfo.InvariantCulture)
            : element.ToString();
}
