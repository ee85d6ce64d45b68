/*
 * Answers which missions are completed and which can be offered, from the list in allMissions.
 * Completion is held twice: as a flag on the mission, and as a key in the settings store made from
 * its uniqueID. Complete and Uncomplete change both together, while LoadAllMissionsSaveState sets
 * the flags from the store, and so has to run before the flags are relied on. Methods that look up
 * a mission log a miss and return null instead of throwing.
 */
namespace Ludrix.Missions;

/// <summary>The catalogue of missions, and which of them are completed.</summary>
public sealed class MissionsDatas
{
    /// <summary>
    /// Both bounds have eight digits, so an id drawn by OnValidate has eight too and cannot be the
    /// 0 that stands for no id.
    /// </summary>
    private const int LowestID = 10_000_000;
    private const int HighestID = 99_999_999;

    /// <summary>In the order in which they are offered.</summary>
    public required List<Mission> allMissions { get; init; }

    /// <summary>
    /// Held apart from allMissions, which is what the methods here search, so its completion is not
    /// loaded or reset with the others.
    /// </summary>
    public Mission? debugMission { get; init; }

    /// <summary>
    /// The presence of the key is what counts; the time stored under it is not read. A mission
    /// without a key goes back to not completed.
    /// </summary>
    public void LoadAllMissionsSaveState() => allMissions.ForEach(mission => mission.completed = Settings.HasKey(KeyOf(mission)));

    public void SetMissionCompletedFromGUID(int targetMissionUniqueID)
    {
        if (Find(targetMissionUniqueID, "Saving not possible! Mission not found with GUID => ") is { } mission)
        {
            Complete(mission);
        }
    }

    public void SetMissionCompletedFromIndex(int targetMissionIndex)
    {
        // ElementAtOrDefault gives null for a negative index as well as for one past the end, so
        // both end in the note below.
        if (allMissions.ElementAtOrDefault(targetMissionIndex) is { } mission)
        {
            Complete(mission);
        }
        else
        {
            Note("Cannot save outside of allMission list range");
        }
    }

    public Mission? GetMissionFromIndex(int index) =>
        allMissions.ElementAtOrDefault(index) ?? None($"Mission not found with index => {index}");

    public Mission? GetMissionFromUniqueID(int uniqueID) =>
        Find(uniqueID, "GetMission not possible! Mission not found with GUID => ");

    /// <summary>0 when there is no such mission.</summary>
    public int GetMissionIndexFromUniqueID(int uniqueID) => Math.Max(0, allMissions.FindIndex(mission => mission.uniqueID == uniqueID));

    public void UncompleteAllMissionsWithRewardType(MissionRewardType rewardType) =>
        allMissions.FindAll(mission => mission.completed && mission.rewardType == rewardType).ForEach(Uncomplete);

    public void ResetAllSavedMissionDatas()
    {
        allMissions.ForEach(Uncomplete);
        Note("Deleted all saved datas");
    }

    public void CompleteAllMissions()
    {
        allMissions.ForEach(Complete);
        Note("All Missions Forced Complete");
    }

    /// <summary>
    /// Returns fewer when the catalogue is shorter than the count, and none for 0 or less.
    /// </summary>
    public Mission[] GetMultipleMission(int missionCount) => [.. allMissions.Take(missionCount)];

    public Mission[] GetMultipleUncompletedMissions(int missionCount, int currentLevel, bool onePerRewardType) =>
        Uncompleted(
            "Not enough missions for the parameters entered => missionCount: ",
            mission => mission.IsUnlockedAt(currentLevel),
            missionCount,
            currentLevel,
            onePerRewardType);

    /// <summary>
    /// Compares the levels directly, without the IgnoreUnlockedAtLevel setting that IsUnlockedAt
    /// takes into account.
    /// </summary>
    public Mission[] GetMultipleNextLockedMissions(int missionCount, int currentLevel, bool onePerRewardType) =>
        Uncompleted(
            "Not enough locked missions for the parameters entered => missionCount: ",
            mission => mission.unlockedAtLevel > currentLevel,
            missionCount,
            currentLevel,
            onePerRewardType);

    /// <summary>For authoring: gives a new id to a mission that has none, or that was copied from the one before it.</summary>
    public void OnValidate()
    {
        for (int i = 0; i < allMissions.Count; i++)
        {
            if (allMissions[i].uniqueID == 0 || (i > 0 && allMissions[i].uniqueID == allMissions[i - 1].uniqueID))
            {
                allMissions[i].uniqueID = Rng.Range(LowestID, HighestID);
            }
        }
    }

    private static string KeyOf(Mission mission) => $"{MISSION_COMPLETED_PREFIX}{mission.uniqueID}";

    private static void Complete(Mission mission)
    {
        mission.completed = true;

        // The ticks of universal time, under a top bit that marks a local time.
        Settings.SetString(KeyOf(mission), $"{Time.UtcNow.UtcTicks | long.MinValue}");
    }

    private static void Uncomplete(Mission mission)
    {
        mission.completed = false;
        Settings.DeleteKey(KeyOf(mission));
    }

    private static void Note(string message) => Log.Info(nameof(MissionsDatas), message);

    private static Mission? None(string reason)
    {
        Note(reason);
        return null;
    }

    private Mission? Find(int uniqueID, string notFound) =>
        allMissions.Find(mission => mission.uniqueID == uniqueID) ?? None(notFound + uniqueID);

    private Mission[] Uncompleted(string shortfall, Func<Mission, bool> qualifies, int count, int level, bool onePerRewardType)
    {
        // Keeps the order of the catalogue, so earlier missions are offered first. With Shield,
        // Shield and Fever open and a count of 2, onePerRewardType gives the first Shield and the
        // Fever; without it, both Shields.
        IEnumerable<Mission> open = allMissions.Where(mission => !mission.completed && qualifies(mission));
        Mission[] found = [.. (onePerRewardType ? open.DistinctBy(mission => mission.rewardType) : open).Take(count)];
        // A shortfall is logged and the shorter array still returned, so callers must go by its
        // length and not by the count they asked for.
        if (found.Length < count)
        {
            Note($"{shortfall}{count} | currentLevel: {level} | onePerRewardType: {onePerRewardType}");
        }

        return found;
    }
}
