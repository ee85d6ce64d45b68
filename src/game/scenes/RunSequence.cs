namespace Spirel;

/// <summary>
/// What follows a win or a loss, in the order in which the player meets it, wherever that must know the features. The
/// core calls each step through <see cref="IRunSequence"/>, and goes by way of the chest room through it; how each
/// screen looks and moves is its feature's.
/// </summary>
public sealed class RunSequence : Component, IRunSequence, IFinishDetour
{
    /// <summary>The id of the ball that every player starts with.</summary>
    private const int StartingBall = 0;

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

    // A win: an interstitial, the level won, and the map.

    /// <summary>An interstitial, when one is ready, stands between the ball's arrival and the level won.</summary>
    public void BeforeWinScreens(Action won) => AfterInterstitial("FSBeforeEndScreen", won);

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

    // A loss: the level again, after an interstitial.

    /// <summary>An interstitial, when one is ready, stands between a lost level and the next attempt at it.</summary>
    public void BeforeReplay(Action replay) => AfterInterstitial("FSOnFail", replay);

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
