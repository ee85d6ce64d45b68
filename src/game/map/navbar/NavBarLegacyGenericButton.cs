namespace Spirel;

/// <summary>A tab of the bar. What it does depends on its kind, and on whether the map or a level is on screen.</summary>
public sealed partial class NavBarLegacyGenericButton : Component
{
    public required NavBarButtonType buttonType { get; init; }

    public bool ChangeNavBarButtonVisualOnSelect { get; init; } = true;

    private static SceneLoader Loader => SceneLoader.Current;

    public void ButtonPressed()
    {
        NavBarManager bar = NavBarManager.Current;
        if (bar.currentlySelected == buttonType)
        {
            return;
        }

        bar.currentlySelected = buttonType;
        if (ChangeNavBarButtonVisualOnSelect)
        {
            SetSelectedVisual();
        }

        if (buttonType == NavBarButtonType.Leaderboard)
        {
            Log.Info(nameof(NavBarLegacyGenericButton), "Leaderboard not available", Object);
        }
        else if (bar.IsOnSagaMap())
        {
            ActOnMap();
        }
        else
        {
            ActInLevel();
        }
    }

    private static void Report(string press)
    {
        if (SpirelAnalyticsManager.Instance is { } analytics)
        {
            analytics.AddNewEvent("NavBarButtonType", press);
            analytics.SendCustomEvent("NavBar");
        }
    }

    private void ActOnMap()
    {
        switch (buttonType)
        {
            case NavBarButtonType.Skins:
                Object.Require<SagaMapShopButton>().OpenShopMenu();
                Report("SkinsSagaMapOpened");
                break;
            case NavBarButtonType.Center:
                Loader.LoadSelectedLevel();
                Report("CenterSagaMapOpened");
                break;
            case NavBarButtonType.Settings:
                Loader.shouldAutoOpenSettings = true;
                Loader.LoadSelectedLevel();
                break;
            case NavBarButtonType.Play:
                Report("PlaySagaMapOpened");
                NavBarManager.Current.HideIntroPlayHand();
                Loader.LoadSelectedLevel();
                break;
            case NavBarButtonType.Challenges:
                Loader.shouldAutoOpenChallengesTab = true;
                Loader.LoadSelectedLevel();
                Report("ChallengesSagaMapOpened");
                break;
        }
    }

    private void ActInLevel()
    {
        switch (buttonType)
        {
            case NavBarButtonType.Skins:
                MissionsManager.Instance?.missionsTab.CloseMissionTab(lockNavBarFocus: true);
                MainMenuView.Instance?.OnSkinButtonClicked();
                Report("SkinsButton");
                Report("SkinsSagaMapClosed");
                break;
            case NavBarButtonType.Center:
                Object.Require<SagaMapButton>().GoToSagaMap();
                Report("CenterSagaMapClosed");
                break;
            case NavBarButtonType.Settings:
                UI.Instance?.SettingsClicked();
                Report("SettingsButton");
                break;
            case NavBarButtonType.Play:
                Report("PlaySagaMapClosed");
                CasualUIManager.Instance?.CloseSkinShop();
                MissionsManager.Instance?.missionsTab.CloseMissionTab(lockNavBarFocus: false);
                Report("PlayButton");
                break;
            case NavBarButtonType.Map:
                Report("MapSagaMapClosed");
                Object.Require<SagaMapButton>().GoToSagaMap();
                break;
            case NavBarButtonType.Challenges:
                MissionsManager.Instance?.missionsTab.OpenMissionTab();
                Report("ChallengesSagaMapClosed");
                break;
        }
    }
}
