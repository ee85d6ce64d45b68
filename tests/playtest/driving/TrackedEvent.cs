/*
 * Reads one JSON object per line and flattens its values to strings, so that callers can compare
 * them without JSON types.
 */
using System.Text.Json.Nodes;

namespace Spirel.Playtest;

/// <summary>A line of the analytics file, with every value as text.</summary>
public sealed record TrackedEvent(
    string Name, Dictionary<string, string> Properties, Dictionary<string, string> Context, string[] Providers)
{
    public static TrackedEvent Parse(string line)
    {
        JsonNode json = JsonNode.Parse(line)!;
        return new($"{json["event"]}", Texts("properties"), Texts("context"), [.. json["providers"]!.AsArray().Select(name => $"{name}")]);

        // A JSON null becomes an empty string, while a missing member throws.
        Dictionary<string, string> Texts(string member) => json[member]!.AsObject().ToDictionary(pair => pair.Key, pair => $"{pair.Value}");
    }
}
