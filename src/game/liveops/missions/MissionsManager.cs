/*
 * Draws the missions on offer from the shipped catalogue, holds which one is selected, and marks
 * it completed. On start, when the feature is on, CheckForMissionsInit runs InitMissions a single
 * time: it fetches the offer, selects from it, then starts the onboarding. The selection is a
 * place in currentMissionSelection, and Selected turns that place back into a mission for
 * completion and analytics. Boosters that run out take completion marks away again, and can raise
 * a flag that IsThereNewMission answers to.
 */
namespace Ludrix.Missions;

/// <summary>Decides which missions are offered, and records their outcome.</summary>
public sealed partial class MissionsManager : SingletonMB<MissionsManager>
{
    /// <summary>How many are listed when completed missions stay in the list.</summary>
    private const int FixedOfferCount = 3;

    private readonly AnalyticsEventTimer _gameTimer = new();

    private MissionLevelScreenManager? missionLevelScreenManager;

    public static QZRMissionConfig Config => RemoteConfigsLoader.QZRMissionConfig;

    /// <summary>The number, counted from 1, of the highest level that is open.</summary>
    public static int ReachedLevel => int.CreateSaturating(Settings.GetInt(SPIREL_CURRENT_MAX_LEVEL) + 1L);

    /// <summary>
    /// Worked out once, when the manager is constructed, so reaching AppearLevel later does not
    /// turn the feature on for this instance. A stored maximum level of 4 makes ReachedLevel 5,
    /// which is enough for an AppearLevel of 5.
    /// </summary>
    public bool featureActivated { get; } = Config.Mission && ReachedLevel >= Config.AppearLevel;

    public MissionsDatas missionsDatas => MissionLibrary.Shipped;

    public required ChallengesOnboardingPopup onboardingPopup { get; init; }

    public required MissionsTab missionsTab { get; init; }

    public int simultaneousMissionCount { get; init; } = 3;

    public bool onePerRewardType { get; init; } = true;

    /// <summary>The missions on offer.</summary>
    public Mission[] currentMissionSelection { get; private set; } = [];

    /// <summary>A place in <see cref="currentMissionSelection"/>, or −1.</summary>
    public int currentMission { get; private set; } = -1;

    public bool initDone { get; private set; }

    /// <summary>A booster that runs out undoes the missions that it rewarded.</summary>
    public static bool IsUncompletingMissions =>
        RemoteConfigsLoader.QZRMissionConfig is { Mission: true, UncompleteMissionsOnNoMoreBooster: true };

    /// <summary>
    /// A place of −1 or past the end of the list gives null here, not an exception.
    /// </summary>
    private Mission? Selected => currentMissionSelection.ElementAtOrDefault(currentMission);

    public MissionLevelScreenManager GetMissionLevelScreenManager() =>
        missionLevelScreenManager ??= Object.Require<MissionLevelScreenManager>();

    public void CheckForMissionsInit()
    {
        if (featureActivated && !initDone)
        {
            InitMissions();
        }
    }

    public void InitMissions()
    {
        // Set before the steps below, so a CheckForMissionsInit that they might lead to does
        // nothing. The fetch comes first because SelectMission compares a place with the length of
        // the fetched list.
        initDone = true;
        FetchMissions();
        AutoSelectMissionAfterReload();
        DoOnboarding();
    }

    /// <summary>
    /// With ShowCompleted the level and the reward types play no part in the call. The new list
    /// leaves currentMission alone, so the same place may now mean another mission.
    /// </summary>
    public void FetchMissions() => currentMissionSelection = Config.ShowCompleted
        ? missionsDatas.GetMultipleMission(FixedOfferCount)
        : missionsDatas.GetMultipleUncompletedMissions(simultaneousMissionCount, ReachedLevel, onePerRewardType);

    public void SelectMission(int currentMissionIndex)
    {
        // With 3 missions on offer, places 0 to 2 are taken, while 3 is noted and leaves the
        // former selection standing.
        if (currentMissionIndex < currentMissionSelection.Length)
        {
            currentMission = currentMissionIndex;
        }
        else
        {
            Note("Cannot select mission out of currentMissionSelection");
        }
    }

    /// <summary>The catalogue's entry for the selected mission, which the developers' mission does not have.</summary>
    public Mission? GetCurrentMissionDatas() =>
        SelectedOr("No mission selected") is { } mission ? missionsDatas.GetMissionFromUniqueID(mission.uniqueID) : null;

    /// <summary>
    /// Answers from the list on offer, not from the catalogue, so it also finds the developers'
    /// mission.
    /// </summary>
    public Mission? GetActiveMissionDatas() => SelectedOr("No Active mission");

    public void SetCurrentMissionCompleted()
    {
        // This case must come first: uniqueID 0 has no entry in the catalogue to mark, and nothing
        // is tracked for it.
        if (Selected is { uniqueID: 0 })
        {
            Note("Cannot complete Debug Mission");
        }
        else if (Selected is { } mission)
        {
            missionsDatas.SetMissionCompletedFromGUID(mission.uniqueID);
            Tracking(true);
        }
    }

    public void Tracking(bool status)
    {
        // Stopped before the duration is read below, and also when no mission is selected and
        // nothing is sent.
        _gameTimer.Stop();
        if (GetActiveMissionDatas() is { } mission)
        {
            SpirelAnalyticsManager.Current.Send(
                "mission_game_finish",
                ("mission_name", mission.missionName),
                ("powerup_type", mission.rewardType.ToString()),
                ("items_collected", GetMissionLevelScreenManager().GetCurrentCollectibleCount()),
                ("reward_count", mission.rewardQuantity),
                ("status", status),
                ("game_length", _gameTimer.GetDuration()));
        }
    }

    public bool IsThereNewMission()
    {
        if (Settings.GetFlag(MISSION_FORCE_NEW_MISSION_FEEDBACK))
        {
            return true;
        }

        // A mission is new at exactly the level that unlocks it: one unlocked at 5 counts while
        // ReachedLevel is 5, but not at 6. Each call that finds one sends the event below, so
        // asking is not free of effects.
        if (Array.Find(currentMissionSelection, mission => !mission.completed && mission.unlockedAtLevel == ReachedLevel) is not { } fresh)
        {
            return false;
        }

        SpirelAnalyticsManager.Current.Send(
            "unlocked_mission_level",
            ("level", Base.LevelNumber),
            ("game_count", AnalyticsStorageHelper.Instance.GetGameCount()),
            ("mission_name", fresh.missionName));
        return true;
    }

    /// <summary>The popup waits its turn behind whatever else covers the menu.</summary>
    public void DoOnboarding()
    {
        if (!Settings.HasKey(MISSION_ONBOARDED) && !Settings.GetFlag(MISSION))
        {
            StartRoutine(Onboard());
        }
    }

    /// <summary>A mission whose reward is a booster that has run out is no longer done.</summary>
    public void UncompleteMissionsOfSpentBoosters()
    {
        BoostersManager boosters = BoostersManager.Current;
        bool isLastSpentGone = false;
        ReadOnlySpan<MissionRewardType> rewards = [MissionRewardType.Shield, MissionRewardType.MidasHand, MissionRewardType.Fever];
        foreach (MissionRewardType reward in rewards)
        {
            if (!boosters.HasBooster(reward.Booster))
            {
                missionsDatas.UncompleteAllMissionsWithRewardType(reward);
                // Records whether the booster used last is among those that ran out. If Shield was
                // used last and Fever alone is empty, Fever's missions are undone but no feedback
                // is forced.
                isLastSpentGone |= reward.Booster == boosters.LastUsedBoosterType;
            }
        }

        if (isLastSpentGone)
        {
            Settings.SetFlag(MISSION_FORCE_NEW_MISSION_FEEDBACK, true);
        }
    }

    protected override void OnCreate() => UpdateMissionStatus();

    protected override void OnStart() => CheckForMissionsInit();

    private IEnumerator<Wait> Onboard()
    {
        yield return Wait.Frame;
        yield return Wait.Until(() => Popups.IsScreenFree);
        // The phase is looked at after the wait, since the player may have left the menu
        // meanwhile; the popup is then not shown.
        if (FSMManager.Current.CurrentPhase == GamePhase.MAIN_MENU)
        {
            NavigationBar.Instance?.HideNavBar();
            (onboardingPopup.Object.Active, mc.Current.isGameStarted) = (true, false);
        }
    }

    private Mission? SelectedOr(string complaint)
    {
        if (Selected is null)
        {
            Note(complaint);
        }

        return Selected;
    }

    private void Note(string message) => Log.Info(nameof(MissionsManager), message, Object);
}
