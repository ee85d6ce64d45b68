namespace Ludrix.SingularMissions;

/// <summary>The missions in the order in which they come, round and round, and the player's place among them.</summary>
public sealed class SingularMissionsConfiguration(params List<SingularMissionConfig> missions)
{
    private const string IndexKey = "SingularMissionCurrentMissionIndex";
    private const string EventKey = "SingularMissionCurrentMissionEvent";
    private const int RewardStep = 25;

    private static SingularMissionsConfiguration? shipped;

    /// <summary>One for the whole launch, as the remote minimums are written into its missions.</summary>
    public static SingularMissionsConfiguration Shipped => shipped ??= new(
        new(MissionEvents.BreakPlatform, "Break {0} rings", 30) { TextKey = "SINGULAR_BREAK" },
        new(MissionEvents.CompleteLevel, "Complete {0} levels", 2) { TextKey = "SINGULAR_LEVELS" },
        new(MissionEvents.Bounce, "Bounce {0} times", 40) { TextKey = "SINGULAR_BOUNCE" },
        new(MissionEvents.Score, "Score {0} points", 2000) { TextKey = "SINGULAR_SCORE" },
        new(MissionEvents.UseBooster, "Catch {0} boosts", 2) { TextKey = "SINGULAR_BOOSTS" });

    /// <summary>How many missions came before the current one.</summary>
    public static int CurrentMissionIndex
    {
        get => Settings.GetInt(IndexKey);
        set => Settings.SetInt(IndexKey, value);
    }

    public static string CurrentMissionEvent
    {
        get => Settings.GetString(EventKey);
        set => Settings.SetString(EventKey, value);
    }

    public List<SingularMissionConfig> Missions => missions;

    /// <summary>The stored mission's place in the list, or −1.</summary>
    private int StoredPlace => Missions.FindIndex(mission => mission.Event == CurrentMissionEvent);

    public static int CurrentIndex() => CurrentMissionIndex;

    public static int GetRewardValue() => CurrentMissionIndex * RewardStep + SingularMissionConfig.LeastReward;

    public static SingularMissionConfig InitializeMission(SingularMissionConfig mission)
    {
        mission.Reward = GetRewardValue();
        if (RemoteMinimum(mission.Event) is > 0 and int minimum)
        {
            mission.Minimum = minimum;
        }

        // Thirty-one doublings take any target to the end of the integers.
        mission.TargetCount = int.CreateSaturating((long)mission.Minimum << Math.Clamp(mission.Progress, 0, 31));
        mission.SetCurrentCount(0);
        CurrentMissionEvent = mission.Event;
        Settings.Save();
        return mission;
    }

    /// <summary>Starts the list when the store names none of its missions.</summary>
    public SingularMissionConfig GetCurrentMission()
    {
        if (Missions.ElementAtOrDefault(StoredPlace) is not { } stored)
        {
            return InitializeMission(Missions[0]);
        }

        // The index has not moved since the mission was set, so it still gives the reward that was promised.
        if (!stored.HasSavedReward)
        {
            stored.Reward = GetRewardValue();
        }

        return stored;
    }

    public SingularMissionConfig GetNextMission()
    {
        Settings.Increase(IndexKey);
        return InitializeMission(Missions[(StoredPlace + 1) % Missions.Count]);
    }

    private static int RemoteMinimum(string missionEvent)
    {
        SingularMissionsConfig remote = RemoteConfigsLoader.SingularMissionsConfig;
        return missionEvent switch
        {
            MissionEvents.Bounce => remote.BounceCountOverrideMinimum,
            MissionEvents.BreakPlatform => remote.BreakPlatformsOverrideMinimum,
            MissionEvents.CompleteLevel => remote.CompleteLevelsOverrideMinimum,
            MissionEvents.Score => remote.ScorePointsOverrideMinimum,
            MissionEvents.UseBooster => remote.UseBoostersOverrideMinimum,
            _ => 0,
        };
    }
}
