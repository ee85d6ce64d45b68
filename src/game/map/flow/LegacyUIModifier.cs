namespace Spirel;

/// <summary>Completes the switch into a level from the level's side. It must stand first in its scene.</summary>
public sealed class LegacyUIModifier : Component
{
    public bool deactivateEverythingInList { get; init; } = true;

    /// <summary>The parts of the level's own menu that the bar stands in for.</summary>
    public IReadOnlyList<SceneObject> deactivateList { get; init; } = [];

    public void DeactivateLegacyMainMenu()
    {
        foreach (SceneObject part in deactivateEverythingInList ? deactivateList : [Object])
        {
            part.Active = false;
        }
    }

    // Whatever the level spawns joins the active scene, and has to go when the level does.
    protected override void OnCreate() => Scenes.Active = Object.Scene!;

    protected override void OnStart()
    {
        if (NavBarManager.Instance is { } bar)
        {
            DeactivateLegacyMainMenu();
            Greet(bar);
        }

        GameManager.Current.mainSceneReloadInProgress = false;
        if (SceneLoader.Instance is { } loader)
        {
            loader.gameplayLoadingInProgress = false;
            if (loader.shouldSkipLegacyMainMenu)
            {
                loader.shouldSkipLegacyMainMenu = false;
                DeactivateLegacyMainMenu();
            }
        }
    }

    private static void Greet(NavBarManager bar)
    {
        bar.FadeToPlayEnd();
        bar.ShowNavBar();
        if (SceneLoader.Current is { shouldAutoOpenShop: false, shouldAutoOpenSettings: false, shouldAutoOpenChallengesTab: false })
        {
            bar.SetFocusOn(NavBarButtonType.Play, force: true);
        }
    }
}
