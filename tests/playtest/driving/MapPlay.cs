namespace Spirel.Playtest;

/// <summary>Working the level map.</summary>
public static class MapPlay
{
    /// <summary>A tuning with both kinds of side level.</summary>
    public const string SideLevels = """{ "QZRRemoteConfig": { "BonusLevels": true, "BossLevels": true } }""";

    public static SagaMapView View => Scenes.Find<SagaMapView>() ?? throw Driver.Stuck("The map is not on screen");

    /// <summary>Launches straight into the map of a player who has come this far and knows the map.</summary>
    public static void OpenMap(this Driver driver, int maxLevel, string tuning = "{}", Action? prepare = null)
    {
        driver.Tune(tuning);
        driver.Launch(options =>
        {
            Game.Start(options);
            Settings.SetInt(PlayerPrefsKeys.SPIREL_CURRENT_MAX_LEVEL, maxLevel);
            Settings.SetInt(PlayerPrefsKeys.SAGAMAP_INTRO_DONE, 2);
            Settings.SetFlag(PlayerPrefsKeys.SAGAMAP_SKIP_NEXT_AUTOSTART, true);
            prepare?.Invoke();
        });
        driver.WaitUntil(() => SceneLoader.Instance is not null);
        driver.Wait(0.5f);
    }

    /// <summary>Drags towards higher levels, or lower ones for a negative distance, and lets the camera settle.</summary>
    public static void ScrollMap(this Driver driver, float distance)
    {
        Vector2 middle = Screen.Size / 2;
        driver.Drag(middle + Vector2.UnitY * distance / 2, middle - Vector2.UnitY * distance / 2, 0.5f);
        driver.Wait(1.5f);
    }

    public static void Tap(this Driver driver, MapStop stop) =>
        driver.Tap(Camera.Main!.ToScreen(stop.Object.Position + Vector3.UnitY * PlatformModels.Top));
}
