/*
 * Turns a press on a tab into an action chosen by its kind. OnStart binds two delegates, one for
 * the map and one for a level. ButtonPressed records the selection on NavBarManager, changes the
 * look through the other half of the class, and runs the delegate that fits the screen. From the
 * map, the shop, settings and missions are reached by setting a flag on the scene loader and
 * loading the selected level.
 */
namespace Spirel;

/// <summary>A tab of the bar. What it does depends on its kind, and on whether the map or a level is on screen.</summary>
public sealed partial class NavBarLegacyGenericButton : Component
{
    public required NavBarButtonType buttonType { get; init; }

    /// <summary>
    /// When false, a press still selects the tab and runs its action, but leaves the look alone.
    /// </summary>
    public bool ChangeNavBarButtonVisualOnSelect { get; init; } = true;

    private static SceneLoader Loader => SceneLoader.Current;

    private SpirelAnalyticsManager? analytics;

    /// <summary>What a press does while the map is on screen; bound from the kind on the first frame.</summary>
    private Action? sagaMapOpenedAction;

    /// <summary>What a press does while a level is on screen, or on its way.</summary>
    private Action? sagaMapClosedAction;

    public void ButtonPressed()
    {
        NavBarManager bar = NavBarManager.Current;
        // The selection is shared through the bar, so a second press on the same tab does nothing
        // until currentlySelected has changed.
        if (bar.currentlySelected == buttonType)
        {
            return;
        }

        // Recorded before the look and the action, so that code they call already sees the new
        // selection.
        bar.currentlySelected = buttonType;
        if (ChangeNavBarButtonVisualOnSelect)
        {
            SetSelectedVisual();
        }

        (bar.IsOnSagaMap() ? sagaMapOpenedAction : sagaMapClosedAction)?.Invoke();
    }

    protected override void OnStart()
    {
        // Taken once, and it may be null, in which case Report sends nothing for this tab.
        analytics = SpirelAnalyticsManager.Instance;
        (sagaMapOpenedAction, sagaMapClosedAction) = buttonType switch
        {
            NavBarButtonType.Skins => ((Action?, Action?))(OpenShopFromMap, OpenShopInLevel),
            NavBarButtonType.Center => (PlayFromMap, BackFromCenter),
            NavBarButtonType.Settings => (OpenSettingsFromMap, OpenSettingsInLevel),
            NavBarButtonType.Play => (PressPlayOnMap, PressPlayInLevel),

            // The map's tab has nothing to do while the map is shown.
            NavBarButtonType.Map => (null, BackFromMapTab),
            NavBarButtonType.Challenges => (OpenMissionsFromMap, OpenMissionsInLevel),
            _ => (TellUnavailable, TellUnavailable),
        };
    }

    private void Report(string press)
    {
        if (analytics is not null)
        {
            analytics.AddNewEvent("NavBarButtonType", press);
            analytics.SendCustomEvent("NavBar");
        }
    }

    /// <summary>
    /// Serves the kinds that OnStart does not list, such as the leaderboard. By the time it logs,
    /// the tab has already been marked as selected.
    /// </summary>
    private void TellUnavailable() => Log.Info(nameof(NavBarLegacyGenericButton), "Leaderboard not available", Object);

    private void OpenShopFromMap()
    {
        Object.Require<SagaMapShopButton>().OpenShopMenu();
        Report("SkinsSagaMapOpened");
    }

    private void OpenShopInLevel()
    {
        // The missions tab is closed before the shop opens, and a manager that is absent is passed
        // over. One press sends two reports here, so adding up events counts it twice.
        MissionsManager.Instance?.missionsTab.CloseMissionTab(lockNavBarFocus: true);
        MainMenuView.Instance?.OnSkinButtonClicked();
        Report("SkinsButton");
        Report("SkinsSagaMapClosed");
    }

    private void PlayFromMap()
    {
        Loader.LoadSelectedLevel();
        Report("CenterSagaMapOpened");
    }

    private void BackFromCenter()
    {
        Object.Require<SagaMapButton>().GoToSagaMap();
        Report("CenterSagaMapClosed");
    }

    private void OpenSettingsFromMap()
    {
        // Set ahead of the load, so that the flag is in place whenever loading comes to read it.
        Loader.shouldAutoOpenSettings = true;
        Loader.LoadSelectedLevel();
    }

    private void OpenSettingsInLevel()
    {
        UI.Instance?.SettingsClicked();
        Report("SettingsButton");
    }

    private void PressPlayOnMap()
    {
        Report("PlaySagaMapOpened");
        NavBarManager.Current.HideIntroPlayHand();
        Loader.LoadSelectedLevel();
    }

    private void PressPlayInLevel()
    {
        Report("PlaySagaMapClosed");
        // Play in a level closes the skin shop and the missions tab rather than loading anything.
        // It passes false for lockNavBarFocus, where the way to the shop passes true.
        CasualUIManager.Instance?.CloseSkinShop();
        MissionsManager.Instance?.missionsTab.CloseMissionTab(lockNavBarFocus: false);
        Report("PlayButton");
    }

    private void BackFromMapTab()
    {
        Report("MapSagaMapClosed");
        Object.Require<SagaMapButton>().GoToSagaMap();
    }

    private void OpenMissionsFromMap()
    {
        // As with the settings, the flag goes first and the load follows.
        Loader.shouldAutoOpenChallengesTab = true;
        Loader.LoadSelectedLevel();
        Report("ChallengesSagaMapOpened");
    }

    private void OpenMissionsInLevel()
    {
        MissionsManager.Instance?.missionsTab.OpenMissionTab();
        Report("ChallengesSagaMapClosed");
    }
}
