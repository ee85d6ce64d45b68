using System.Text.Json;

namespace Spirel;

/// <summary>A group of levels as a file. A ring is [pool, template, angle, step]; a pickup is [kind, height, angle].</summary>
public static class LevelFile
{
    public static LevelGroupScriptableObject Read(string path) => ContentFile.Read(path, json =>
    {
        var group = new LevelGroupScriptableObject(Path.GetFileNameWithoutExtension(path));
        group.levels.AddRange(json.Member("levels").Each(ReadLevel));
        return group.levels.Count > 0 ? group : throw new FormatException("There is no level.");
    });

    private static LevelScriptableObject ReadLevel(JsonElement json)
    {
        var level = new LevelScriptableObject(json.Member("name").Text) { isBonus = json.Optional("isBonus")?.GetBoolean() ?? false };
        level.platforms.AddRange(json.Member("rings").Each(ring =>
            new PlatformData(ring[0].GetInt32(), ring[1].GetInt32(), ring[2].GetSingle(), ring[3].GetSingle())));
        level.boosts.AddRange(json.Optional("pickups")?.Each(pickup =>
            new BoostData(pickup[0].GetInt32(), Vector3.UnitY * pickup[1].GetSingle(), Maths.Euler(0, pickup[2].GetSingle(), 0))) ?? []);
        return level;
    }
}
