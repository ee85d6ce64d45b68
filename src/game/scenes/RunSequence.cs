namespace Spirel;

/// <summary>
/// What follows a win or a loss, in the order in which the player meets it, wherever that must know the features. The
/// core calls each step through <see cref="IRunSequence"/>, shows the screens of a win and goes by way of the chest
/// room through it; how each screen looks and moves is its feature's. The steps stand here in their order.
/// </summary>
public sealed class RunSequence : Component, IRunSequence, IWinScreen, IFinishDetour
{
    /// <summary>The id of the ball that every player starts with.</summary>
    private const int StartingBall = 0;

    private WinScreen shown;
    private bool _isBonus;
    private mc? m_MCInstance;
    private WinCoinView? m_WinCoinView;
    private WinPanelView m_WinPanelView = null!;
    private DynamicLeaderboardController? m_DynamicLeaderboardView;
    private TrophiesRoadManager m_TrophyRoadManager = null!;
    private ReviveView m_ReviveView = null!;
    private MissionLevelScreenManager m_MissionLevel = null!;

    /// <summary>The screen of a win that is up: each comes once, and a late word from one already left changes nothing.</summary>
    private enum WinScreen
    {
        None,
        Leaderboard,
        Coins,
        Panel,
    }

    private static QZRChestRoadImprovementsConfig ChestRoad => RemoteConfigsLoader.QZRChestRoadImprovementsConfig;

    /// <summary>Looked for again where the scene came to life without one.</summary>
    private DynamicLeaderboardController Leaderboard => m_DynamicLeaderboardView ??= DynamicLeaderboardController.Current;

    // The start.

    /// <summary>The navigation bar makes way for the run.</summary>
    public void Play() => NavBarManager.Instance?.HideNavBar();

    /// <summary>At the level that introduces the shop, the shop opens over the menu once.</summary>
    // A player who already wears a ball of their own, such as a chest's, has no need of it: their next play just plays.
    public void AtMenu(bool isStarLevelChest)
    {
        if (Base.currentLevel == RemoteConfigsLoader.GeneralConfig.ShopIntroductionLevel && !CasualUIManager.WasSkinShopVisited
            && !isStarLevelChest && Settings.GetInt(SkinData.SelectedKey) == StartingBall)
        {
            CasualUIManager.Current.OpenSkinShop(ETrackingEventActionFrom.MAINVIEW);
            NavBarManager.Instance?.SetFocusOn(NavBarButtonType.Skins, force: true);
        }
    }

    // A win: an interstitial, the level won, the leaderboard, the coin reward, the win panel and its trophy road's chest,
    // and the map. The chests of the map open on the same screen, and end in the same way.

    /// <summary>An interstitial, when one is ready, stands between the ball's arrival and the level won.</summary>
    public void BeforeWinScreens(Action completion) => AfterInterstitial("FSBeforeEndScreen", completion);

    /// <summary>A won mission is marked done, and its level handed back to the road.</summary>
    public void AfterWin()
    {
        if (!Settings.GetFlag(MISSION))
        {
            return;
        }

        if (RemoteConfigsLoader.QZRMissionConfig.Mission && MissionsManager.Current.featureActivated)
        {
            MissionsManager.Current.SetCurrentMissionCompleted();
        }

        MissionsManager.EndMissionLevel();
    }

    /// <summary>The backdrop comes in, and over it the leaderboard when it is on, or else the coin reward.</summary>
    public void Show(bool isBonus)
    {
        if (shown != WinScreen.None)
        {
            return;
        }

        _isBonus = isBonus;
        if (FeatureManager.Config.WorldLeaderboard.IsEnabled)
        {
            SuccessView.Current.ShowAtOnce();
            Climb();
        }
        else
        {
            SuccessView.Current.Show();
            CoinViewShow();
        }
    }

    private void Climb()
    {
        shown = WinScreen.Leaderboard;
        SuccessView.Current.ShowScore(false);
        Leaderboard.Next += NoThanksWorldLeaderboard;
        Leaderboard.RvWatch += AfterWorldLeaderboard;
        Leaderboard.ShowDynamicLeaderboard(mc.score);
        Leaderboard.Play();
    }

    /// <summary>A watched video climbs again; otherwise the leaderboard makes way for the coin reward.</summary>
    public void AfterWorldLeaderboard(bool rewarded)
    {
        if (shown != WinScreen.Leaderboard)
        {
            return;
        }

        Leaderboard.Next -= NoThanksWorldLeaderboard;
        Leaderboard.RvWatch -= AfterWorldLeaderboard;
        if (rewarded)
        {
            Climb();
        }
        else
        {
            Leaderboard.Hide();
            CoinViewShow();
        }
    }

    public void NoThanksWorldLeaderboard() => AfterWorldLeaderboard(rewarded: false);

    /// <summary>Those who add to the end of a level hear of the coin reward just before it comes.</summary>
    private void CoinViewShow()
    {
        shown = WinScreen.Coins;
        SuccessView.Current.ShowScore(true);
        (m_MCInstance ??= mc.Current).OnCoinViewShow?.Invoke();
        (m_WinCoinView ??= WinCoinView.Current).Show(_isBonus);
        SuccessView.Current.OfferVideo();
    }

    /// <summary>
    /// The win panel follows the coins. The first win of a level, unless it is a side level's, takes the trophy road a
    /// step, and a chest that this step reaches comes over the panel.
    /// </summary>
    private void OnWinCoinHide()
    {
        if (shown != WinScreen.Coins)
        {
            return;
        }

        shown = WinScreen.Panel;
        WinCoinView.OnHide -= OnWinCoinHide;
        if (Settings.GetInt(SPIREL_ALREADY_PLAYED_LEVEL) == 0 && !SideLevel.Boss.WasJustWon && !SideLevel.Bonus.WasJustWon)
        {
            m_TrophyRoadManager.ShowBanner();
        }

        m_WinPanelView.Show(m_TrophyRoadManager.IsChestComing);
    }

    /// <summary>Once the panel has been read, it goes on, but not while the shop that its skin button opens is over it.</summary>
    private void AfterWinPanelRead()
    {
        if (CasualUIManager.Current.IsOpen)
        {
            // The wait is the panel's, and ends with it.
            m_WinPanelView.After(Wait.Until(() => !CasualUIManager.Current.IsOpen), AfterWinPanelRead);
        }
        else
        {
            m_WinPanelView.OpenWayOn();
        }
    }

    /// <summary>The win panel's end is the end of the attempt.</summary>
    private static void AfterWinPanel() => GameManager.Current.RestartGame();

    /// <summary>With the chest road, a chest leads back to the map; otherwise its end is the end of the attempt.</summary>
    private void AfterChest()
    {
        if (ChestRoad.Enabled)
        {
            ReturnToMap();
        }
        else
        {
            m_TrophyRoadManager.FinishPresentation();
        }
    }

    /// <summary>The way on under a won skin goes the same way, without waiting for the end of the presentation.</summary>
    private static void AfterChestsNext()
    {
        if (ChestRoad.Enabled)
        {
            ReturnToMap();
        }
        else
        {
            GameManager.Current.RestartGame();
        }
    }

    private static void ReturnToMap()
    {
        SceneLoader.Current.FadeToSagaMapOver();
        ChestRoadManager.Current.SetPlayButtonVisibility(true);
    }

    // A loss: the death seen for a moment and the revive screen, which are the core's own, the restart, the chest room,
    // an interstitial, and the level again.

    /// <summary>
    /// The player gave the run up on the revive screen: a side level is given up, those who replay a mission hear of it,
    /// the screen goes, and the level is played again by way of the chest room.
    /// </summary>
    private void GiveUp()
    {
        if (SideLevel.Bonus.IsChosen || SideLevel.Boss.IsChosen)
        {
            SideLevel.GiveUp();
        }

        m_ReviveView.LeaveForRestart();
        VisitThen(m_ReviveView.Restart);
    }

    /// <summary>An interstitial, when one is ready, stands between a lost level and the next attempt at it.</summary>
    public void BeforeReplay(Action replay) => AfterInterstitial("FSOnFail", replay);

    // A mission's level: its own revive screen after a death, and its end screen after the finish. Each way out of them,
    // and leaving the mission, loads the scene anew; which level that is, the missions have said by then.

    /// <summary>
    /// A video on the mission's revive screen brings the ball and the camera back, as the common revive does, and takes
    /// away the common revive's video.
    /// </summary>
    private void AfterMissionRevive()
    {
        mc.Current.Revive();
        MainCamera.Current.OnReviveCallback();
        m_ReviveView.ManualRVButtonHide();
    }

    private static void AfterMission() => GameManager.Current.ReloadScene();

    // Either way.

    /// <summary>A won or lost run takes the mega fever's button away.</summary>
    public void AtEnd() => MegaFeverBoostManager.Current.Hide();

    /// <summary>Takes away the key that still waits in the tower, and those that were missed on the way to it.</summary>
    public void TakeKeys()
    {
        if (!ChestRoomAdapter.IsInAB())
        {
            return;
        }

        List<ChestRoomKey> keys = Scenes.FindAll<ChestRoomKey>();
        keys.ForEach(key => key.Object.Destroy());
        ChestRoomABManager.instance?.HideRibbon();
        if (keys.Count == 0)
        {
            Log.Info(nameof(GameManager), "No key found => the level holds none", GameManager.Instance);
        }
    }

    /// <summary>The chest room, when a level's keys open it, before the win of a bonus end and before a restart.</summary>
    public void VisitThen(Action next) => ChestRoomAdapter.VisitThen(next);

    /// <summary>A win goes back to the map, and a loss plays the level again.</summary>
    public void LevelOver(bool won) => SceneLoader.Current.LevelOver(won);

    /// <summary>The screens of a win go with the attempt.</summary>
    public void Hide() => SuccessView.Current.Hide();

    protected override void OnCreate()
    {
        (m_MCInstance, m_WinCoinView) = (mc.Instance, WinCoinView.Instance);
        m_DynamicLeaderboardView = DynamicLeaderboardController.Instance;
        (m_WinPanelView, m_TrophyRoadManager, m_ReviveView) = (WinPanelView.Current, TrophiesRoadManager.Current, ReviveView.Current);
        WinCoinView.OnHide += OnWinCoinHide;
        m_WinPanelView.Read += AfterWinPanelRead;
        m_WinPanelView.Next += AfterWinPanel;
        m_TrophyRoadManager.Closed += AfterChest;
        m_TrophyRoadManager.Next += AfterChestsNext;
        m_ReviveView.RestartClicked += GiveUp;
        m_MissionLevel = MissionLevelScreenManager.Current;
        m_MissionLevel.Left += AfterMission;
        m_MissionLevel.reviveScreen.Replay += AfterMission;
        m_MissionLevel.reviveScreen.Revived += AfterMissionRevive;
        m_MissionLevel.levelEndScreen?.Next += AfterMission;
    }

    protected override void OnDestroy()
    {
        WinCoinView.OnHide -= OnWinCoinHide;
        if (m_DynamicLeaderboardView.Alive() is { } leaderboard)
        {
            leaderboard.Next -= NoThanksWorldLeaderboard;
            leaderboard.RvWatch -= AfterWorldLeaderboard;
        }

        if (m_WinPanelView.Alive() is { } panel)
        {
            panel.Read -= AfterWinPanelRead;
            panel.Next -= AfterWinPanel;
        }

        if (m_TrophyRoadManager.Alive() is { } road)
        {
            road.Closed -= AfterChest;
            road.Next -= AfterChestsNext;
        }

        m_ReviveView.Alive()?.RestartClicked -= GiveUp;
        if (m_MissionLevel.Alive() is { } mission)
        {
            mission.Left -= AfterMission;
            mission.reviveScreen.Replay -= AfterMission;
            mission.reviveScreen.Revived -= AfterMissionRevive;
            mission.levelEndScreen?.Next -= AfterMission;
        }
    }

    private static void AfterInterstitial(string placement, Action next)
    {
        if (Pemmick.IsInterstitialAvailable())
        {
            SpirelAdsManager.Current.ShowInterstitial(next, placement);
        }
        else
        {
            next();
        }
    }
}
