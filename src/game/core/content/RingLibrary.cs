namespace Spirel;

/// <summary>The pools of ring templates in content/rings.json.</summary>
public static class RingLibrary
{
    private static IReadOnlyList<PlatformsPoolScriptableObject>? pools;

    /// <summary>Pools 0 to 3 are the four bands of difficulty.</summary>
    public static IReadOnlyList<PlatformsPoolScriptableObject> Pools => pools ??= ContentFile.Read("rings.json", json =>
        json.Member("pools").EnumerateArray().Select((pool, id) => new PlatformsPoolScriptableObject(
            id,
            pool.Member("rings").Each(ring => RingTemplates.FromPattern(ring.Text, LevelGenerator.PoolIdToPlatformType(id))))).ToList());
}
