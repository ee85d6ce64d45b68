namespace Spirel;

// The end of a level: another attempt, or the way back to the map.
public sealed partial class SceneLoader
{
    /// <summary>From the request for the map until it is on screen.</summary>
    private bool isReturning;

    private static bool IsRetrying => GameManager.Instance is { mainSceneReloadInProgress: true };

    private bool HasArrivedInLevel => !gameplayLoadingInProgress && NavBarManager.Instance is not { IsCloudInTheWay: true };

    public void LevelOver(bool shouldShowSagaMap)
    {
        if (isReturning)
        {
            return;
        }

        isReturning = shouldShowSagaMap;
        if (!shouldShowSagaMap)
        {
            ReplaceGameplayScene();
        }
        else if (HasArrivedInLevel)
        {
            LeaveLevel();
        }
        else
        {
            After(Wait.Until(() => HasArrivedInLevel), LeaveLevel);
        }
    }

    /// <summary>Swaps the level for the map, and lets the cloud move on.</summary>
    public void FadeToSagaMapOver()
    {
        Scenes.Active = Object.Scene!;
        UnloadGameplayScene();
        NavBarManager.Instance?.FadeToSagaMapEnd();
    }

    public void CheckShouldShowSagaMap(Scene current, Scene next)
    {
        Log.Info(nameof(SceneLoader), $"CheckShouldShowSagaMap => {next.Name}", Object);
        if ((sagaMapScene.Is(next) && !IsRetrying) || CheckForNavBar())
        {
            sagaMapParent.Active = true;
            fadeOut.FadeTo(0).OnComplete(ArriveOnMap);
        }
    }

    /// <summary>The engine hands over to the scene that was loaded last, which is the bar's. Answers whether that was put right.</summary>
    public bool CheckForNavBar()
    {
        if (IsRetrying || !navBarScene.Is(Scenes.Active))
        {
            return false;
        }

        Log.Info(nameof(SceneLoader), "NavBar should never be the Active Scene", Object);
        Scenes.Active = Object.Scene!;
        return true;
    }

    private void LeaveLevel()
    {
        if (NavBarManager.Instance is { useLateralAnimation: true } bar)
        {
            bar.FadeToSagaMapStart();
        }
        else
        {
            FadeToSagaMapOver();
        }
    }

    private void ArriveOnMap()
    {
        NavBarManager.Instance?.ShowNavBar();
        NavBarManager.Instance?.SetFocusOn(NavBarButtonType.Map, force: false);
        (gameplayInProgress, isReturning) = (false, false);
        sagaMapView.UpdateCurrentMax(false);
        sagaMapShowed?.Invoke();
    }
}
