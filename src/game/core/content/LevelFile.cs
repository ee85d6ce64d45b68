/*
 * Turns a level group into a JSON file and back. Read checks each pool, template, pickup and theme
 * against its library, but a ring or pickup keeps just the numbers that point there. Format writes
 * by position what ReadRing and ReadPickup take by position, so a change to one order needs the
 * same change in the other.
 */
using System.Text;
using System.Text.Json;

namespace Spirel;

/// <summary>A group of levels as a file. A ring is [pool, template, angle, step]; a pickup is [kind, height, angle].</summary>
public static class LevelFile
{
    private const int EntriesPerLine = 6;

    /// <exception cref="ContentException">The file is malformed, or names a pool, template, pickup or theme that does not
    /// exist.</exception>
    public static LevelGroupScriptableObject Read(string path) => ContentFile.Read(path, json =>
    {
        var group = new LevelGroupScriptableObject(Path.GetFileNameWithoutExtension(path));
        group.levels.AddRange(json.Member("levels").Each(ReadLevel));
        // A group that is returned has at least one level.
        return group.levels.Count > 0 ? group : throw new FormatException("There is no level.");
    });

    public static void Write(string path, LevelGroupScriptableObject group) => Disk.WriteAtomically(path, Encoding.UTF8.GetBytes($$"""
        // A ring is [pool, template, angle, step to the next]; a pickup is [kind, height, angle].
        {
          "levels": [
        {{string.Join(",\n", group.levels.Select(Format))}}
          ]
        }

        """));

    private static LevelScriptableObject ReadLevel(JsonElement json)
    {
        var level = new LevelScriptableObject(json.Member("name").Text)
        {
            isBonus = json.Optional("isBonus")?.GetBoolean() ?? false,
            customColorTheme = json.Optional("theme") is { } theme ? ThemeLibrary.Named(theme.Text) : null,
        };
        level.platforms.AddRange(json.Member("rings").Each(ReadRing));
        level.boosts.AddRange(json.Optional("pickups")?.Each(ReadPickup) ?? []);
        return level;
    }

    private static PlatformData ReadRing(JsonElement json)
    {
        (int pool, int id) = (json[0].GetInt32(), json[1].GetInt32());
        // ElementAtOrDefault gives null for a negative or too large index, so a bad number ends in
        // a message that names it.
        IReadOnlyList<Template> templates =
            RingLibrary.Pools.ElementAtOrDefault(pool)?.platforms ?? throw new FormatException($"There is no ring pool {pool}.");
        return templates.ElementAtOrDefault(id) is null
            ? throw new FormatException($"Ring pool {pool} has no template {id}.")
            : new PlatformData(pool, id, json[2].GetSingle(), json[3].GetSingle());
    }

    private static BoostData ReadPickup(JsonElement json) => PickupTemplates.All.ElementAtOrDefault(json[0].GetInt32()) is null
        ? throw new FormatException($"There is no pickup {json[0]}.")
        : new BoostData(json[0].GetInt32(), Vector3.UnitY * json[1].GetSingle(), Maths.Euler(0, json[2].GetSingle(), 0));

    private static string Format(LevelScriptableObject level)
    {
        // Defaults become null and are dropped below, as ReadLevel takes a missing isBonus as
        // false and a missing theme or pickups as none.
        string?[] members =
        [
            $"\"name\": {JsonSerializer.Serialize(level.Name)}",
            level.isBonus ? "\"isBonus\": true" : null,
            level.customColorTheme is { } theme ? $"\"theme\": \"{theme.Name}\"" : null,
            List("rings",
                level.platforms.Select(r => $"[{r.platformDifficulty}, {r.platformID}, {Angle(r.platformAngle)}, {r.offset:0.#}]")),
            List("pickups", level.boosts.Select(p => $"[{p.boostId}, {p.boostPosition.Y:0.#}, {Angle(p.boostRotation.Angles().Y)}]")),
        ];
        return $"    {{\n      {string.Join(",\n      ", members.OfType<string>())}\n    }}";
    }

    /// <summary>
    /// Whole degrees from -180 to 179: 270 becomes 450, then 90, then -90, while 180 becomes -180.
    /// </summary>
    private static int Angle(float degrees) => Maths.Repeat(Maths.Round(degrees) + 180, 360) - 180;

    /// <summary>
    /// Fourteen entries make lines of 6, 6 and 2. No entries join to an empty string, which fails
    /// the length test and gives null, so Format leaves the member out.
    /// </summary>
    private static string? List(string name, IEnumerable<string> entries) =>
        string.Join(",\n        ", entries.Chunk(EntriesPerLine).Select(line => string.Join(", ", line))) is { Length: > 0 } lines
            ? $"\"{name}\": [\n        {lines}\n      ]"
            : null;
}
