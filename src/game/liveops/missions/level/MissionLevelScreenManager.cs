/*
 * Runs the screen side of a mission from load to reward. OnStart subscribes to the loading of the
 * level and to the game's phases: loading prepares the counter and ribbon, and the GAME phase
 * starts the progress bar. Gems are counted until the objective is met, which sets
 * _isCollectionDone. At the end of the level that flag decides between paying the reward, perhaps
 * after an interstitial, and the end screen's offer for a near miss. Quitting takes neither path
 * and raises Left.
 */
using Ludrix.RaceMode;

namespace Spirel;

/// <summary>A mission while it is played: the gems counted, the way down shown, and the reward paid at the end.</summary>
public sealed class MissionLevelScreenManager : SingletonMB<MissionLevelScreenManager>, IDeathGuard
{
    private const float COLLECTION_POSITION_ANIMATION_DURATION = 0.5f;

    /// <summary>The share of its way that the top bar is ahead of the ball's own.</summary>
    private const float BarLead = 0.1f;

    /// <summary>
    /// Set when the run starts, and from then on OnUpdate moves the top bar. OnMissionLevelLoaded
    /// reads it too, because the run can start before the level reports that it is loaded.
    /// </summary>
    private bool _canSetProgression;
    /// <summary>
    /// Settles whether the level ends in a win, and stops further counting.
    /// </summary>
    private bool _isCollectionDone;
    private int _currentCollectibleCount;
    private int _collectibleObjectiveCount;

    public required SceneObject missionProgressViewObject { get; init; }

    /// <summary>Explains the first mission.</summary>
    public required SceneObject missionObjectivePopup { get; init; }

    public SceneObject? navBarSettings { get; init; }

    public required Text ribbonText { get; init; }

    public required Image topBarProgressionImage { get; init; }

    public required List<UIBoosterObject> topBarBoosters { get; init; }

    /// <summary>The gem counter.</summary>
    public required SceneObject collectionProgressionContainer { get; init; }

    public required Text collectionProgressionTMPText { get; init; }

    public required Image collectionProgressionImage { get; init; }

    public required SceneObject collectionProgressionCompleteObject { get; init; }

    /// <summary>The part of the counter that moves between the anchors.</summary>
    public required Element collectionProgressionContainerRectTransform { get; init; }

    public required Element collectionProgressionActiveAnchorRectTransform { get; init; }

    public required Element collectionProgressionCompletedAnchorRectTransform { get; init; }

    public required List<UIBoosterObject> collectionProgressionBoosters { get; init; }

    public MissionLevelEndScreen? levelEndScreen { get; init; }

    public required MissionReviveScreen reviveScreen { get; init; }

    /// <summary>The player left the mission before its end; what follows is for the gameplay scene to say.</summary>
    public event Action? Left;

    /// <summary>A mission's own revive takes a death over while it is due.</summary>
    public bool Stops(mc ball)
    {
        // Without a revive that is due, false leaves the death to the caller. Otherwise the ball
        // is put into its manual death before the screen opens, and true tells the caller that the
        // death is dealt with.
        if (reviveScreen is not { IsDue: true })
        {
            return false;
        }

        ball.ManualDeath();
        reviveScreen.OpenReviveScreen();
        return true;
    }

    private static MissionsManager Missions => MissionsManager.Current;

    /// <summary>
    /// Looked up afresh at each use, so it follows the manager's selection, and throws when nothing
    /// is selected.
    /// </summary>
    private static Mission activeMission =>
        Missions.GetActiveMissionDatas() ?? throw new InvalidOperationException("No mission is being played.");

    public int GetCurrentCollectibleCount() => _currentCollectibleCount;

    public int GetCurrentCollectibleObjective() => _collectibleObjectiveCount;

    public void OnMissionLevelLoaded()
    {
        // The rest of the menu is cleared before the mission's own parts are shown. The counter is
        // then placed and filled from the current count, so gems collected before this call are
        // not lost.
        ClearMenu();
        missionObjectivePopup.Active = !Settings.GetFlag(MISSION_DID_FIRST);
        missionProgressViewObject.Active = true;
        Show(collectionProgressionBoosters, activeMission.rewardType);
        MoveCounterTo(collectionProgressionActiveAnchorRectTransform);
        ribbonText.Content = activeMission.ShownName;
        ShowCount();

        // A quick finger may have started the run already.
        Missions.missionRibbon.Active = !_canSetProgression;
    }

    public void AddCollectibleToProgressionAndCheckCompletion()
    {
        // Gems beyond the objective are ignored. With an objective of 5, the fifth sets the flag
        // below and a sixth returns here, so the counter stays at 5 / 5 and the tick and the move
        // happen once.
        if (_isCollectionDone)
        {
            return;
        }

        _currentCollectibleCount++;
        ShowCount();
        if (_currentCollectibleCount == GetCurrentCollectibleObjective())
        {
            collectionProgressionCompleteObject.Active = _isCollectionDone = true;
            MoveCounterTo(collectionProgressionCompletedAnchorRectTransform);
        }
    }

    public void OnMissionLevelCompleted()
    {
        MissionsManager.EndMissionLevel();
        missionProgressViewObject.Active = false;
        // A win is paid inside MissionFinishAction, which runs once the interstitial lets the game
        // go on, or at once without one. A miss goes straight to the end screen, with no advert in
        // between.
        if (_isCollectionDone)
        {
            MissionAdverts.Before(MissionFinishAction, MissionsManager.Config.OnFinishWinFS, "FSMissionFinish");
        }
        else
        {
            levelEndScreen?.ShowEndScreen(missedPickups: true);
        }
    }

    public void MissionFinishAction()
    {
        // Paid and marked before the end screen is shown, so a missing levelEndScreen costs the
        // player the view but not the reward.
        GetCorrespondingReward(activeMission.rewardType, activeMission.rewardQuantity);
        Missions.SetCurrentMissionCompleted();
        levelEndScreen?.ShowEndScreen(missedPickups: false);
    }

    public void GetCorrespondingReward(MissionRewardType rewardType, int quantity)
    {
        // A value that the enum does not name pays nothing.
        if (Enum.IsDefined(rewardType))
        {
            BoostersManager.Current.AddBoosterQuantity(rewardType.Booster, quantity);
        }
    }

    public void QuitCurrentMission()
    {
        MissionsManager.EndMissionLevel();
        Left?.Invoke();
    }

    protected override void OnStart()
    {
        // With missions switched off in the configuration, neither handler is attached and the
        // objective stays 0. Otherwise the objective is read once here, and holds for the life of
        // this component.
        if (MissionsManager.Config.Mission)
        {
            _collectibleObjectiveCount = MissionsManager.Config.CollectibleObjectiveCount;
            FSMManager.onGamePhaseChanged += OnGamePhaseChanged;
            Missions.onMissionLevelLoaded += OnMissionLevelLoaded;
        }
    }

    protected override void OnUpdate()
    {
        if (_canSetProgression)
        {
            // Goes a tenth of the way from the ball's bar to its real progress: with 0.4 on the
            // bar and 0.5 as progress, this shows 0.41.
            topBarProgressionImage.FillAmount = Maths.Lerp(mc.Current.progression.FillAmount, mc.Current.Progress, BarLead);
        }
    }

    protected override void OnDestroySpecific() => FSMManager.onGamePhaseChanged -= OnGamePhaseChanged;

    private void ClearMenu()
    {
        Pemmick.HideCrossPromo();
        CoinView.Instance?.Hide();
        SingularMissionProgressView.Instance?.Object.Active = false;
        navBarSettings?.Active = false;
        NavigationBar.Instance?.HideNavBar();
        if (RemoteConfigsLoader.QZRRaceModeRemoteConfig.RaceMode && Settings.GetFlag(RACE_IN_PROGRESS))
        {
            RaceModeManager.Instance?.progressUI.ForceHideRaceModeUI();
        }
    }

    private void OnGamePhaseChanged(GamePhase oldPhase, GamePhase newPhase)
    {
        // Phases change outside missions too, so a missing manager or an inactive feature ends the
        // matter here.
        if (MissionsManager.Instance is not { featureActivated: true })
        {
            return;
        }

        if (newPhase is GamePhase.FAILURE or GamePhase.END)
        {
            // Takes the counter off the screen when the run fails or ends; the count itself is
            // kept for the end screen and analytics.
            collectionProgressionContainer.Active = false;
        }
        else if (newPhase == GamePhase.GAME && Settings.GetFlag(MISSION))
        {
            // The common revive screen gives the level bar back.
            UI.Current.HideTopBar();
            (Missions.missionRibbon.Active, Missions.missionTopBarProgression.Active) = (false, true);
            // Show answers null for a reward without a label, and the quantity is then not
            // written.
            Show(topBarBoosters, activeMission.rewardType)?.Content = $"{activeMission.rewardQuantity}";
            _canSetProgression = missionProgressViewObject.Active = collectionProgressionContainer.Active = true;
        }
    }

    /// <summary>The icon of one kind of reward, and the label of its quantity where it has one.</summary>
    public readonly record struct UIBoosterObject(MissionRewardType missionRewardType, SceneObject boosterObject, Text? quantityText);

    /// <summary>Shows the icon of one kind of reward and hides the others. Answers the label of its quantity.</summary>
    private static Text? Show(List<UIBoosterObject> boosters, MissionRewardType reward)
    {
        boosters.ForEach(booster => booster.boosterObject.Active = booster.missionRewardType == reward);
        // When no entry matches, Find gives a default struct whose label is null, so the result is
        // null and not an exception.
        return boosters.Find(booster => booster.missionRewardType == reward).quantityText;
    }

    private void ShowCount()
    {
        collectionProgressionTMPText.Content = $"{_currentCollectibleCount} / {GetCurrentCollectibleObjective()}";
        // The cast comes before the division, since whole numbers would give 0 until the objective
        // was met: 3 of 5 fills 0.6.
        collectionProgressionImage.FillAmount = (float)_currentCollectibleCount / GetCurrentCollectibleObjective();
    }

    private void MoveCounterTo(Element anchor) =>
        collectionProgressionContainerRectTransform.MoveLocalTo(anchor.LocalPosition, COLLECTION_POSITION_ANIMATION_DURATION).Eased(Easing.InCubic);
}
