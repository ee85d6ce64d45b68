namespace Spirel.Playtest;

/// <summary>What a designer adds to a level that the maker has drawn.</summary>
internal static class Furnishing
{
    private const int Boost = 0;
    private const int Shield = 1;
    private const int Fever = 2;
    private const int Coin = 3;
    private const int ShortestRun = 4;

    /// <summary>Puts a special ring in place of every so many, though never in the middle of a run.</summary>
    public static void AddSpecials(LevelScriptableObject level, string[] pools, int every)
    {
        List<PlatformData> rings = level.platforms;
        for (int i = 2, placed = 0; i < rings.Count && pools.Length > 0; i++)
        {
            if (!IsRunRing(rings[i]))
            {
                PlatformsPoolScriptableObject pool = RingLibrary.Named(pools[placed++ % pools.Length]);

                // The first of a kind is the pool's plainest.
                int id = placed <= pools.Length ? 0 : Rng.Range(0, pool.platforms.Count);
                float offset = rings[i].offset - (pool == RingLibrary.Named("group") ? GroupRing.Depth : 0);
                rings[i] = rings[i] with { platformDifficulty = pool.ID, platformID = id, offset = offset };
                i += every - 1;
            }
        }
    }

    /// <summary>A harmless first ring, pickups of all kinds over the gaps, and fever followed by coins down some of the runs.</summary>
    public static LevelScriptableObject Furnish(LevelScriptableObject drawn, string name)
    {
        var level = new LevelScriptableObject(name) { isBonus = drawn.isBonus, customColorTheme = drawn.customColorTheme };
        level.platforms.AddRange([drawn.platforms[0] with { platformDifficulty = 0, platformID = 0 }, .. drawn.platforms.Skip(1)]);
        Dictionary<int, int> pickups = drawn.boosts.ToDictionary(
            boost => Maths.Round((PickupTemplates.Height - boost.boostPosition.Y) / Base.RingSpacing),
            _ => Rng.Range(0, 3) == 0 ? Shield : Boost);
        for (int i = 1; i < level.platforms.Count; i++)
        {
            int length = level.platforms.Skip(i).TakeWhile(IsRunRing).Count();
            for (int step = 0; length >= ShortestRun && step < length; step++)
            {
                pickups[i + step] = step == 0 ? Fever : Coin;
            }

            i += length;
        }

        return With(level, pickups);
    }

    /// <summary>A shield at the top of every other flight of a boss's stairs.</summary>
    public static LevelScriptableObject WithShields(LevelScriptableObject boss) =>
        With(boss, new() { [10] = Shield, [30] = Shield, [50] = Shield });

    private static bool IsRunRing(PlatformData ring) => ring is { platformDifficulty: 0, platformID: 1 };

    private static LevelScriptableObject With(LevelScriptableObject level, Dictionary<int, int> pickupsByRing)
    {
        float height = PickupTemplates.Height;
        foreach ((int index, PlatformData ring) in level.platforms.Index())
        {
            bool hasPlainGap = ring.platformDifficulty < RingLibrary.Named("special").ID;
            if (hasPlainGap && pickupsByRing.TryGetValue(index, out int kind))
            {
                level.AddBoost(new BoostData(kind, Vector3.UnitY * height, Maths.Euler(0, ring.platformAngle, 0)));
            }

            height += ring.offset;
        }

        return level;
    }
}
