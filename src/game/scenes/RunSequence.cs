namespace Spirel;

/// <summary>
/// What follows each step of an attempt at a level, where it must know the features: the menu, the end of the run, a
/// win, and the way out of the scene. The steps themselves are <see cref="GameManager"/>'s.
/// </summary>
public sealed class RunSequence : IRunSequence
{
    /// <summary>The id of the ball that every player starts with.</summary>
    private const int StartingBall = 0;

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

    /// <summary>A won or lost run takes the mega fever's button away.</summary>
    public void AtEnd() => MegaFeverBoostManager.Current.Hide();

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

    /// <summary>A win goes back to the map, and a loss plays the level again.</summary>
    public void LevelOver(bool won) => SceneLoader.Current.LevelOver(won);
}
