/*
 * Offers a bonus or boss level at the start of a level and records the player's answer in saved
 * settings. OnStart waits for a race result to close, CheckIfExoticLevelAvailable picks the kind,
 * and Show opens its popup in place of the race's offer. Accepting goes through StartRVLevel,
 * which saves the chosen kind and reloads the scene; declining closes the popup and brings back
 * what it displaced. Both answers save the level under EXOTIC_SHOWED_POPUP, so that it isn't
 * offered twice.
 */
namespace Ludrix.ExoticLevel;

/// <summary>Every few levels, offers a bonus or a boss level in place of the next normal one.</summary>
public sealed class ExoticLevelManager : Component
{
    /// <summary>
    /// This flag and the next hold the accepted kind only from the click to StartRVLevel, which
    /// saves them as the choice and clears them.
    /// </summary>
    private bool isBonusLevel;
    private bool isBossLevel;
    /// <summary>
    /// Whether the race's offer was up when this one took its place. It stays false when race mode
    /// is off.
    /// </summary>
    private bool racePopupStatusOnExoticPopup;

    public required SceneObject bonusLevelPopup { get; init; }

    public required SceneObject bossLevelPopup { get; init; }

    public bool showEvenWithSagaMap { get; init; }

    /// <summary>Set while the game runs, it starts the level that the next two name.</summary>
    [Inspected]
    public bool debugExoticLevel { get; set; }

    [Inspected]
    public LevelType debugExoticLevel_Type { get; set; }

    [Inspected]
    public int debugExoticLevel_ID { get; set; }

    /// <summary>Set while the game runs, it logs which of its kind the named level would be.</summary>
    [Inspected]
    public bool debugLevelCounter { get; set; }

    public IReadOnlyList<LevelType> activatedExoticList { get; private set; } = [];

    public bool IsOffering => bonusLevelPopup.Active || bossLevelPopup.Active;

    private static int Level => Base.currentLevel;

    public void SetupExoticLevelTypesList() => activatedExoticList = ExoticSlots.Current.activatedExoticList;

    public bool IsExoticGlobalSeparation(int levelID, LevelType levelType) => Slots().IsExoticGlobalSeparation(levelID, levelType);

    /// <summary>
    /// Turns a count into an index from 0: a count of 3 gives 2, and a count of 0 is held at 0
    /// instead of giving -1.
    /// </summary>
    public int CalculateLevelIDFromLevelNumber(int currentLevelID, LevelType levelType) =>
        Math.Max(0, Slots().CountBelow(currentLevelID, levelType) - 1);

    public void CheckIfExoticLevelAvailable()
    {
        // A side level that is already chosen, or a mission, must not be interrupted by another
        // offer.
        if (Offer.Bonus.Saved.IsChosen || Offer.Boss.Saved.IsChosen || Settings.GetFlag(MISSION))
        {
            return;
        }

        // The bonus is tested first, so a level that suits both kinds offers the bonus, and two
        // popups can't open together.
        if (IsExoticGlobalSeparation(Level, LevelType.ASRM))
        {
            ShowBonusLevelPopup();
        }
        else if (IsExoticGlobalSeparation(Level, LevelType.BOSS))
        {
            ShowBossLevelPopup();
        }
    }

    public void ShowBonusLevelPopup() => Show(Offer.Bonus, bonusLevelPopup);

    public void ShowBossLevelPopup() => Show(Offer.Boss, bossLevelPopup);

    public void PlayBonusClicked()
    {
        isBonusLevel = true;
        Offer.Bonus.Report("AsmrLevelPlay");
        StartRVLevel(true);
    }

    public void PlayBossClicked()
    {
        isBossLevel = true;
        Offer.Boss.Report("BossLevelPlay");
        StartRVLevel(true);
    }

    /// <summary>Playing is free, so there is no video to wait for.</summary>
    public void StartRV(string trackingName) => StartRVLevel(true);

    /// <summary>
    /// The choice is written as a pair, so accepting one kind clears the other. Without success
    /// both are cleared, and the scene isn't reloaded.
    /// </summary>
    public void StartRVLevel(bool success)
    {
        (Offer.Bonus.Saved.IsChosen, Offer.Boss.Saved.IsChosen) = (success && isBonusLevel, success && isBossLevel);
        (isBonusLevel, isBossLevel) = (false, false);
        if (success)
        {
            // Not by way of the map: its play button would choose the normal level again.
            Settings.SetInt(EXOTIC_SHOWED_POPUP, Level);
            GameManager.Current.ReloadScene();
        }
    }

    public void ContinueClicked()
    {
        // Show skips a level at or below the saved one: after declining on level 12 the offer
        // stays away on 12 and can return from 13.
        Settings.SetInt(EXOTIC_SHOWED_POPUP, Level);
        if (bossLevelPopup.Active)
        {
            bossLevelPopup.Active = false;
            Offer.Boss.Report("BossLevelSkip");
        }
        else if (bonusLevelPopup.Active)
        {
            bonusLevelPopup.Active = false;
            Offer.Bonus.Report("AsmrLevelSkip");
        }

        // The race's offer has precedence over the cross promotion, which Show had hidden; only
        // one of them comes back.
        if (!CheckIfRacePopupShouldBeShown())
        {
            Pemmick.ShowCrossPromo(null, null);
        }
    }

    public void HideRacePopupAndStoreStatus()
    {
        if (Race.Config.RaceMode)
        {
            // The status is read before the popup is hidden, while it still tells whether the
            // race's offer was showing.
            racePopupStatusOnExoticPopup = RaceModeManager.Current.GetPopupStatus();
            RaceModeManager.Current.HidePopup(lockIt: true);
        }
    }

    /// <summary>Brings back the race's offer, if this one took its place.</summary>
    public bool CheckIfRacePopupShouldBeShown()
    {
        if (racePopupStatusOnExoticPopup)
        {
            RaceModeManager.Current.ShowStartPopup();
        }

        return racePopupStatusOnExoticPopup;
    }

    protected override void OnCreate()
    {
        // Has to precede OnStart, because Slots builds its answers from this list and it is empty
        // until now.
        SetupExoticLevelTypesList();
        if (debugExoticLevel)
        {
            // Cleared here so that a flag left on doesn't make the first OnUpdate start a debug
            // level by itself.
            debugExoticLevel = false;
            Log.Error(nameof(ExoticLevelManager), "debugExoticLevel should not be true by default. Pease only use it at runtime.", Object);
        }
    }

    protected override void OnStart()
    {
        if (showEvenWithSagaMap && !SceneLoader.Current.chestOnGamePlayScene)
        {
            StartRoutine(OfferInTurn());
        }
    }

    protected override void OnUpdate()
    {
        if (debugExoticLevel)
        {
            // Cleared before the work, so that one tick of the flag starts one level and not one
            // in each frame.
            debugExoticLevel = false;
            StartDebugLevel();
        }

        if (debugLevelCounter)
        {
            debugLevelCounter = false;
            Log.Info(nameof(ExoticLevelManager), $"{CalculateLevelIDFromLevelNumber(debugExoticLevel_ID, debugExoticLevel_Type)}", Object);
        }
    }

    /// <summary>The result of a race is the player's to see first. The race's own offer, though, gives way to this one.</summary>
    private IEnumerator<Wait> OfferInTurn()
    {
        if (RaceModeManager.Instance is { IsShowingResult: true })
        {
            // Waits for the whole screen to be free, not just for the result to close, so that the
            // offer doesn't open over another popup.
            yield return Wait.Until(() => RaceModeManager.Instance is not { IsShowingResult: true } && Popups.IsScreenFree);
        }

        CheckIfExoticLevelAvailable();
    }

    private ExoticSlots Slots()
    {
        QZRExoticLevelsRemoteConfig config = RemoteConfigsLoader.QZRExoticLevelsRemoteConfig;
        // Built anew at each call, so the answer follows the start and separation that the config
        // holds at that moment.
        return new ExoticSlots(activatedExoticList, config.ExoticLevelsStart, config.ExoticLevelsSeparation);
    }

    private void Show(Offer offer, SceneObject popup)
    {
        // Once the run has begun the offer would come too late, over the booster popup; it waits for the next start.
        if (Settings.GetInt(EXOTIC_SHOWED_POPUP) >= Level || GameManager.Instance is { playClicked: true })
        {
            return;
        }

        Pemmick.HideCrossPromo();
        HideRacePopupAndStoreStatus();
        // Saved before the report below, which sends the index of the offered level. If the player
        // accepts, the reloaded scene starts with this index in place.
        Settings.SetInt(offer.Saved.IndexKey, CalculateLevelIDFromLevelNumber(Level + 1, offer.Kind));
        popup.Active = true;
        offer.Report(offer.ShownEvent);
    }

    /// <summary>
    /// A bonus or boss type saves the given ID as that kind's index, and NORMAL saves it as the
    /// current level. For NORMAL both flags are false, so StartRVLevel clears any chosen side level
    /// before it reloads.
    /// </summary>
    private void StartDebugLevel()
    {
        (isBonusLevel, isBossLevel) = (debugExoticLevel_Type == LevelType.ASRM, debugExoticLevel_Type == LevelType.BOSS);
        if (isBonusLevel || isBossLevel)
        {
            Settings.SetInt((isBonusLevel ? Offer.Bonus : Offer.Boss).Saved.IndexKey, debugExoticLevel_ID);
        }
        else if (debugExoticLevel_Type == LevelType.NORMAL)
        {
            Settings.SetInt(SPIREL_CURRENT_LEVEL, debugExoticLevel_ID);
        }

        StartRVLevel(true);
    }

    private sealed record Offer(LevelType Kind, SideLevel Saved, string NumberName, string ShownEvent)
    {
        public static Offer Bonus { get; } = new(LevelType.ASRM, SideLevel.Bonus, "AsmrLevelNumber", "AsmrLevelPopUp");

        public static Offer Boss { get; } = new(LevelType.BOSS, SideLevel.Boss, "BossLevelNumber", "BossLevelPopUp");

        /// <summary>
        /// Reads Saved.Index at the time of the call, so a new index has to be saved before the
        /// event is reported.
        /// </summary>
        public void Report(string name) => SpirelAnalyticsManager.Current.Send(name, (NumberName, Saved.Index));
    }
}
