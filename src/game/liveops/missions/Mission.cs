namespace Ludrix.Missions;

/// <summary>A level of its own, in which gems are collected for boosters.</summary>
public sealed class Mission
{
    /// <summary>The level number, counted from 1.</summary>
    public int unlockedAtLevel { get; init; }

    /// <summary>The same in every language: the level and the analytics know the mission by it.</summary>
    public required string missionName { get; init; }

    /// <summary>The key of the name that the player reads: the name in capitals, with underscores for spaces.</summary>
    public string NameKey => "MISSION_NAME_" + missionName.ToUpperInvariant().Replace(' ', '_');

    public string ShownName => Words.Of(NameKey);

    public MissionRewardType rewardType { get; init; }

    public int rewardQuantity { get; init; }

    public LevelScriptableObject? levelScriptableObject { get; set; }

    /// <summary>Takes the finish ring's place.</summary>
    public Template? levelEndPlatformTemplate { get; init; }

    public ColorTheme? missionColorTheme { get; init; }

    public Sprite? missionUIVisual { get; init; }

    /// <summary>Saved games know the mission by it. 0 is the developers' mission.</summary>
    public int uniqueID { get; set; }

    public bool completed { get; set; }

    public bool IsUnlockedAt(int levelNumber) =>
        unlockedAtLevel <= levelNumber || RemoteConfigsLoader.QZRMissionConfig.IgnoreUnlockedAtLevel;
}
