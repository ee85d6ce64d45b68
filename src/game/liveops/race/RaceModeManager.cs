namespace Ludrix.RaceMode;

/// <summary>The race during a level: its offer, its start, the player's progress and its result.</summary>
public sealed class RaceModeManager(Race race) : SingletonMB<RaceModeManager>
{
    private const int PodiumPlaces = 3;

    private Routine? raceLoop;
    private bool lockPopup;

    public Race Race => race;

    public required RaceModeRaceProgressUI progressUI { get; init; }

    public required RaceModePopupStart raceStartPopup { get; init; }

    public required RaceModePopupEnd endPopupPodium { get; init; }

    public required RaceModePopupEnd endPopupNoPodium { get; init; }

    public PlayerProfile realPlayerProfile => race.realPlayerProfile;

    /// <summary>Those of the race on offer, or of the race under way.</summary>
    public List<PlayerProfile> racersProfiles => race.racersProfiles;

    /// <summary>An offer is open, or waiting behind another screen.</summary>
    public bool startPopupShowed { get; private set; }

    /// <summary>For developers: starts a new race with the next frame.</summary>
    [Inspected]
    public bool debug_StartRace { get; set; }

    public bool IsShowingResult => endPopupPodium.Object.Active || endPopupNoPodium.Object.Active;

    /// <summary>Whether races are offered at a level index, as far as its number goes.</summary>
    public static bool IsOfferLevel(int level) => level + 1 > Race.Config.RaceModeAskStart && RaceOffers.FallsOn(level);

    public static void CloseEndPopup()
    {
        Race.DeleteRacersDatas();
        Settings.DeleteKey(RACE_JUST_FINISHED);
        Settings.DeleteKey(RACE_IN_PROGRESS);
    }

    /// <summary>
    /// Answers true when a screen over the menu keeps the offer back, to show it itself once it closes. The game's start
    /// says which.
    /// </summary>
    public static Func<bool> HoldsStartPopup { get; set; } = () => false;

    public void ShowStartPopup()
    {
        startPopupShowed = true;
        if (HoldsStartPopup())
        {
            return;
        }

        Log.Info(Race.LogTag, nameof(ShowStartPopup), this);
        race.racersProfiles = PlayerProfileGenerator.GetRandomProfiles(Race.RacerCount);
        Settings.SetInt(RACE_START_LEVEL, Base.currentLevel);
        Settings.SetInt(RACE_END_LEVEL, Base.currentLevel + Race.raceLenght);
        raceStartPopup.Object.Active = true;
        raceStartPopup.SetupStarUI();
    }

    public void SetupPlayerProfile() => race.SetupPlayerProfile();

    public bool GetPopupStatus() => raceStartPopup.Object.Active;

    public void HidePopup(bool lockIt) => (raceStartPopup.Object.Active, lockPopup) = (false, lockIt);

    public void PlayRaceClicked(bool isRV)
    {
        if (!isRV)
        {
            StartRaceCatcher(true);
        }
        else if (SpirelAdsManager.Current.IsVideoReady())
        {
            SpirelAdsManager.Current.ShowVideo(StartRaceCatcher, "RaceMode_RaceStarted");
        }
    }

    public void StartRaceCatcher(bool success)
    {
        if (success)
        {
            (raceStartPopup.Object.Active, startPopupShowed) = (false, false);
            StartNewRace();
        }
    }

    public void CloseStartPopup()
    {
        AskAgainIn(Race.Config.RaceModeAskLevelCountOnRefused);
        (raceStartPopup.Object.Active, startPopupShowed) = (false, false);
    }

    protected override void OnStart()
    {
        SetupPlayerProfile();
        if (!Race.Config.RaceMode || SceneLoader.Current.chestOnGamePlayScene)
        {
            return;
        }

        race.CopyRemoteTimePerLevel();

        GameManager.Current.onLevelWon += OnLevelWon;
        GameManager.Current.onLevelFail += StopAndSave;
        if (Race.IsJustFinished)
        {
            race.SetRacerDatasFromSave();
            ShowEndPopup(showWinnerPopup: true);
        }
        else if (Race.IsInProgress && CheckForDateTimeSinceRaceStart())
        {
            race.SetRacerDatasFromSave();
            StartRace();
        }
        else if (ShouldOffer())
        {
            ShowStartPopup();
        }
    }

    protected override void OnUpdate()
    {
        // Straight into a new race, past the offer, which may be waiting behind the missions tab with nobody drawn.
        if (debug_StartRace)
        {
            debug_StartRace = false;
            Settings.SetFlag(RACE_IN_PROGRESS, false);
            Settings.SetFlag(RACE_JUST_FINISHED, false);
            race.racersProfiles = PlayerProfileGenerator.GetRandomProfiles(Race.RacerCount);
            Settings.SetInt(RACE_START_LEVEL, Base.currentLevel);
            Settings.SetInt(RACE_END_LEVEL, Base.currentLevel + Race.raceLenght);
            HidePopup(lockPopup);
            startPopupShowed = false;
            StartNewRace();
        }
    }

    protected override void OnDestroySpecific()
    {
        // Once the level is over the map has the race, and its state is the newer one.
        if (raceLoop is not null)
        {
            StopAndSave();
        }
    }

    private static void AskAgainIn(int levels) =>
        Settings.SetInt(RACE_NEXT_TIME_TO_ASK, int.CreateSaturating((long)Base.currentLevel + levels));

    private bool ShouldOffer() => IsOfferLevel(Base.currentLevel)
        && Base.currentLevel >= Settings.GetInt(RACE_NEXT_TIME_TO_ASK)
        && Base.currentLevel >= Settings.GetInt(SPIREL_CURRENT_MAX_LEVEL)
        && !SideLevel.Boss.IsChosen && !SideLevel.Bonus.IsChosen && !Settings.GetFlag(MISSION)
        && !lockPopup && Settings.GetInt(SPIREL_ALREADY_PLAYED_LEVEL) == 0;

    /// <summary>Answers whether the race can go on. One that is too old is dropped, with its consolation.</summary>
    private bool CheckForDateTimeSinceRaceStart()
    {
        if (!Race.IsTooOld())
        {
            return true;
        }

        Log.Info(Race.LogTag, "Race too old, skipping.", this);
        CloseEndPopup();
        ShowEndPopup(showWinnerPopup: false);
        AskAgainIn(Race.Config.RaceModeAskLevelCountOnRefused);
        return false;
    }

    private void StartNewRace()
    {
        race.GenerateRacersDatas();
        AskAgainIn(Race.Config.RaceModeAskLevelCountOnAccepted);
        StartRace();
        race.SaveRacerDatas();
    }

    private void StartRace()
    {
        Settings.SetFlag(RACE_IN_PROGRESS, true);
        progressUI.Inactive().Object.Active = true;
        raceLoop?.Stop();
        raceLoop = StartRoutine(race.Run());
    }

    private void StopAndSave()
    {
        raceLoop?.Stop();
        raceLoop = null;
        race.SaveRacerDatas();
    }

    private void OnLevelWon()
    {
        StopAndSave();
        if (Race.IsInProgress && !Settings.GetFlag(SPIREL_ALREADY_PLAYED_LEVEL) && !SideLevel.Boss.WasJustWon
            && !SideLevel.Bonus.WasJustWon)
        {
            race.CountPlayerWin();
        }
    }

    private void ShowEndPopup(bool showWinnerPopup)
    {
        bool isWinner = showWinnerPopup && race.playerRank is >= 1 and <= PodiumPlaces;
        Log.Info(Race.LogTag, $"ShowEndPopup is winner => {isWinner}", this);
        (isWinner ? endPopupPodium : endPopupNoPodium).Object.Active = true;
    }
}
