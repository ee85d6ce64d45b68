namespace Spirel;

/// <summary>The bar at the bottom of the map and of every level's menu. With the bar switched off there is no instance.</summary>
public sealed partial class NavBarManager : SingletonMB<NavBarManager>, INavigationBar
{
    private const float FadeSeconds = 0.4f;

    public event Action? onNavBarShowed;

    public event Action? onNavBarHided;

    public event Action? onNavBarManualRefresh;

    public static bool IsOn => RemoteConfigsLoader.QZRTransparentNavBarRemoteConfig.TransparentNavBar;

    public required NavBarCanvasSwitcher canvasSwitcher { get; init; }

    /// <summary>The hand that points at the play tab.</summary>
    public required SceneObject pressPlayIntro { get; init; }

    /// <summary>A ball that bounces while something loads. The bar's own moves are covered by the cloud, so it stays hidden.</summary>
    public required FadeGroup loadingVisual { get; init; }

    public required BouncingBallSpriteTween loadingAnimationTween { get; init; }

    public MissionNavBarButton? missionNavBarButton { get; init; }

    /// <summary>It starts as the one kind whose tab, when there is one, does nothing, so that the first press of any other tab counts.</summary>
    public NavBarButtonType currentlySelected { get; set; } = NavBarButtonType.Leaderboard;

    private FadeGroup navBarCanvas => canvasSwitcher.transparentCanvas_navBarCanvas;

    public bool IsOnSagaMap() => SceneLoader.Current.IsOnMap;

    public void ShowNavBar()
    {
        Fade(canvasSwitcher.GetCanvasGroup(), shown: true);
        if (Settings.GetFlag(RACE_JUST_FINISHED))
        {
            ShowRaceOverIcon();
        }

        onNavBarShowed?.Invoke();
    }

    public void HideNavBar() => FadeAway();

    public void CheatHideNavBar() => FadeAway().Kill(complete: true);

    SceneObject INavigationBar.NewMissionMark => canvasSwitcher.transparentCanvas_newChallengeAvailableObject;

    SceneObject INavigationBar.MissionsButton => canvasSwitcher.transparentCanvas_challengeButtonTransform;

    public void SetFocusOn(NavBarButtonType newButtonType, bool force)
    {
        missionNavBarButton?.CheckForNavBarMissionButton();
        if (force || newButtonType != currentlySelected)
        {
            currentlySelected = newButtonType;
            navBarCanvas.Object.GetAllInChildren<NavBarLegacyGenericButton>()
                .Find(tab => tab.buttonType == newButtonType)?.SetSelectedVisual();
        }
    }

    public void SetAllButtonUnfocus() =>
        navBarCanvas.Object.GetAllInChildren<NavBarLegacyGenericButton>().ForEach(tab => tab.ResetAnimationTween());

    public void ManualRefresh() => onNavBarManualRefresh?.Invoke();

    public void ShowRVIcon() => canvasSwitcher.ShowRVIcon();

    public void HideRVIcon() => canvasSwitcher.HideRVIcon();

    public void ShowRaceOverIcon() => canvasSwitcher.ShowRaceOverIcon();

    public void HideRaceOverIcon() => canvasSwitcher.HideRaceOverIcon();

    public void ShowIntroPlayHand() => pressPlayIntro.Active = true;

    public void HideIntroPlayHand() => pressPlayIntro.Active = false;

    protected override void OnCreate()
    {
        loadingVisual.Object.Active = false;
        loadingAnimationTween.Object.Active = false;
    }

    protected override void OnStart()
    {
        if (SagaMapMainMenuManager.IsMainMenu)
        {
            ShowNavBar();
            SetFocusOn(NavBarButtonType.Map, force: true);
        }
    }

    private static Tween Fade(FadeGroup group, bool shown)
    {
        // A fade-out that was left to finish would switch off a bar that has been shown since.
        group.KillTweens();
        (group.Interactable, group.BlocksPointer) = (shown, shown);
        return group.FadeTo(shown ? 1 : 0, FadeSeconds);
    }

    private Tween FadeAway() => Fade(navBarCanvas, shown: false).OnComplete(() =>
    {
        navBarCanvas.Object.Active = false;
        onNavBarHided?.Invoke();
    });
}
