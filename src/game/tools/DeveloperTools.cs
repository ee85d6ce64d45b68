using Orlesk.Chest;
using Orlesk.Config;

namespace Spirel;

/// <summary>All that a developer's launch has and a player's has not.</summary>
public static class DeveloperTools
{
    /// <summary>The debug panel's list of tools, a line for each.</summary>
    public static IEnumerable<KitAction> Menu() =>
    [
        new("Cohorts", () => Scenes.Find<CohortDebugLaunch>()?.LaunchDebugMenu()),
        new("Inspector", InspectorScreen.Open),
        new("Configuration", ConfigModelConsole.Open),
        .. OverLevel(
            new("Tuning menu", () => TuningMenuHost.Current.Open()),
            new("Level maker", () => LevelGenerator.Current.OpenLevelMaker()),
            new("Daily reward", DailyRewardHost.Open),
            new("Chest panel", ChestPanelHost.Open),
            new("Challenge shop", ChallengeShopScreen.Open)),
    ];

    /// <summary>The objects that last the whole launch.</summary>
    public static IEnumerable<Entity> ForLaunch() => Runtime.Options.Dev
        ? [new SceneObject("Cheats").With(new CheatsManager(CheatWidgets.All), new CohortDebugLaunch())]
        : [];

    public static IEnumerable<Entity> ForGameplay(GameplayInterface screens, Backdrop sky) => Runtime.Options.Dev
        ? [new SceneObject("DeveloperTools").With(new AutoPlayer(), new ScreenShotMaker(), new TuningMenuHost(screens, sky))]
        : [];

    /// <summary>These work on the ball and the tower, so from the map each first opens the level at the player's place.</summary>
    private static KitAction[] OverLevel(params KitAction[] tools) => GameManager.Instance is null && SceneLoader.Instance is { } map
        ? [.. tools.Select(tool => new KitAction(tool.Label, () => OpenOverLevel(map, tool.Run)))]
        : tools;

    private static void OpenOverLevel(SceneLoader map, Action open)
    {
        CheatsManager cheats = CheatsManager.Current;
        cheats.CloseDebugger();
        map.LoadSelectedLevel();
        cheats.StartRoutine(OnceInLevel(open));
    }

    private static IEnumerator<Wait> OnceInLevel(Action open)
    {
        yield return Wait.Until(() => GameManager.Instance is not null && Base.Instance is { platforms.Count: > 0 });
        yield return Wait.Frame;
        open();
    }
}
