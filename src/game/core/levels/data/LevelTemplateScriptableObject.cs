namespace Spirel;

/// <summary>A recipe from which the level maker draws levels. Chances are percentages.</summary>
public sealed class LevelTemplateScriptableObject(string name)
{
    public string Name => name;

    public IReadOnlyList<Rule> rules { get; init; } = [];

    /// <summary>The step in height from ring to ring.</summary>
    public float YOffset { get; init; }

    public int minLevelLength { get; init; }

    public int maxLevelLength { get; init; }

    public int boostChances { get; init; }

    public int maxBoostsPerLevel { get; init; }

    public int minPlatformsBetweenBoosts { get; init; }

    /// <summary>The chance that a reward run, whose gaps lie one under the other, starts at a ring.</summary>
    public int rewardChances { get; init; }

    public int rewardAfter { get; init; }

    public int rewardMinLength { get; init; }

    public int rewardMaxLength { get; init; }

    public int maxRewardPerLevel { get; init; }

    public int minPlatformsBetweenRewards { get; init; }

    /// <summary>The bag that rings are drawn from.</summary>
    public List<PlatformData> platforms { get; } = [];

    public PlatformData GetRandomPlatform() => platforms[Rng.Range(0, platforms.Count)];

    public bool GetBoostChance() => Rng.Range(0, 100) < boostChances;

    public bool GetRewardChance() => Rng.Range(0, 100) < rewardChances;

    public int GetRewardLength() => Rng.Range(rewardMinLength, rewardMaxLength);

    public int GetLevelLength() => Rng.Range(minLevelLength, maxLevelLength) is > 0 and var length ? length : minLevelLength;

    /// <summary>Fills the bag anew from the rules.</summary>
    public void Shuffle()
    {
        platforms.Clear();
        foreach ((PlatformsPoolScriptableObject pool, int chances) in rules)
        {
            for (int i = 0; i < chances * pool.platforms.Count; i++)
            {
                platforms.Add(new PlatformData(pool.ID, i % pool.platforms.Count));
            }
        }
    }
}
