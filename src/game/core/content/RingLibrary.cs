/*
 * Reads the pools of rings once and hands them out by number or by name. All fills the cache from
 * the file on first use, and Pools keeps a list drawn from it. For a special ring, Read parses the
 * pattern at once but leaves the building to a delegate.
 */
namespace Spirel;

/// <summary>The pools of ring templates in content/rings.json.</summary>
public static class RingLibrary
{
    private static List<(string Name, PlatformsPoolScriptableObject Pool)>? pools;

    /// <summary>Pools 0 to 3 are the four bands of difficulty.</summary>
    public static IReadOnlyList<PlatformsPoolScriptableObject> Pools { get => field ??= [.. All.Select(entry => entry.Pool)]; }

    /// <summary>
    /// The id is the pool's position in the file, and level files refer to it, so reordering the
    /// pools changes what those files mean. A failed read leaves the cache null, and the next use
    /// tries again.
    /// </summary>
    private static List<(string Name, PlatformsPoolScriptableObject Pool)> All => pools ??= ContentFile.Read("rings.json", json =>
        json.Member("pools").EnumerateArray()
            .Select((pool, id) =>
                (pool.Member("name").Text, new PlatformsPoolScriptableObject(id, pool.Member("rings").Each(ring => Read(ring.Text, id)))))
            .ToList());

    /// <summary>
    /// Find gives a default tuple, with a null Pool, when no name matches.
    /// </summary>
    public static PlatformsPoolScriptableObject Named(string name) =>
        All.Find(entry => entry.Name == name).Pool ?? throw new FormatException($"There is no ring pool \"{name}\".");

    /// <summary>A pattern alone is a plain ring; a word before it names a special one.</summary>
    private static Template Read(string text, int pool)
    {
        // Two parts split at a single space make a special ring; any other count goes whole to
        // FromPattern.
        if (text.Split(' ') is not [var kind, var pattern])
        {
            return RingTemplates.FromPattern(text, LevelGenerator.PoolIdToPlatformType(pool), isDense: pool == LevelGenerator.SlidePool);
        }

        Func<RingPattern, SceneObject> build = kind switch
        {
            "cracked" => CrackedRing.Build,
            "glass" => GlassRing.Build,
            "group" => GroupRing.Build,
            "moving" => MovingRing.Build,
            "shutter" => SwitchRings.Shutter,
            "iris" => SwitchRings.Iris,
            "lever" => SwitchRings.Lever,
            "button" => SwitchRings.Button,
            "flipping" => FlippingRing.Build,
            "magnet" => MagnetRing.Build,
            _ => throw new FormatException($"\"{kind}\" is not a kind of ring."),
        };
        var parsed = new RingPattern(pattern);
        return new Template(text, () => build(parsed));
    }
}
