using System.Text.Json;

namespace Orlesk.Config.Google;

/// <summary>One imported sheet, in the form that the game reads.</summary>
internal sealed record ConfigEntry(string Name, OrderedDictionary<string, string> Structure, object Items)
{
    private static readonly JsonSerializerOptions Format =
        new() { WriteIndented = true, PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    public static string Indented(object value) => JsonSerializer.Serialize(value, Format);

    public string ToJson() => Indented(this);
}
