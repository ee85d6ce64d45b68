namespace Spirel.Playtest;

/// <summary>The bar, the cloud and the introduction; then the map as the main menu, without the bar and through its zones.</summary>
public sealed class NavigationTour : ITour
{
    public void Walk(Driver driver, Action<string> shot)
    {
        var pilot = new Pilot(driver);
        driver.Launch();
        pilot.ReachLevel();
        ShotAfter(0.6f, "nav-level");
        driver.Tap("MapTab");
        ShotAfter(0.13f, "nav-cloud");
        ShotAfter(1.5f, "nav-hint-scroll");
        driver.Drag(new Vector2(540, 1000), new Vector2(540, 950), 0.3f);
        ShotAfter(1.5f, "nav-hint-select");
        driver.Tap(Camera.Main!.ToScreen(SceneLoader.Current.currentSelectedLevelObject!.Object.Position));
        ShotAfter(1, "nav-hint-play");

        driver.Tune("""
            { "QZRCasualUIConfig": { "IsSagaMapMainMenu": true }, "QZRTransparentNavBarRemoteConfig": { "TransparentNavBar": false },
              "QZRSagaMapZoningConfig": { "SagaMapZoning": true } }
            """);
        driver.Launch();
        driver.Tap("Settings");
        ShotAfter(1, "nav-main-menu");
        driver.Tap("Play");
        pilot.ReachLevel();
        ShotAfter(0.6f, "nav-level-without-bar");
        for (int zone = 1; zone < 6; zone++)
        {
            Settings.SetInt(PlayerPrefsKeys.SPIREL_CURRENT_MAX_LEVEL, zone * SagaMapZoningManager.LevelsPerZone + 1);
            driver.Launch();
            driver.WaitFor("Play");
            ShotAfter(1, $"nav-zone-{zone + 1}");
        }

        void ShotAfter(float seconds, string name)
        {
            driver.Wait(seconds);
            shot(name);
        }
    }
}
