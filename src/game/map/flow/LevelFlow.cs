namespace Spirel;

/// <summary>The gameplay scene's share in the way to and from the map.</summary>
public static class LevelFlow
{
    /// <summary>Stands first in the scene. It also gives the level's menu a button for the map, for when there is no bar.</summary>
    public static SceneObject Arrival(GameplayInterface screens)
    {
        var way = new SagaMapButton();
        Button map = IconButton("Map", Icons.Pin, Tone.Blue, 150).Anchored(1, 0, -130, 150).With(way, new HideIfNavBar()).Calls(way.GoToSagaMap);
        screens.Menu.Holding(map);
        return new SceneObject("Arrival").With(new LegacyUIModifier { deactivateList = [screens.ShopButton] });
    }

    /// <summary>
    /// Stands last in the scene, so that the screens which it opens and hides have started. <paramref name="opener"/> takes
    /// up what the map asked of the scene.
    /// </summary>
    public static SceneObject Requests(GameplayInterface screens, Component opener) => new SceneObject("Requests").With(
        new GameMainMenuManager { SettingsMenuObject = screens.SettingsButton, CoinCounterObject = screens.Counter },
        opener,
        new ShopMenuAutoOpener());
}
