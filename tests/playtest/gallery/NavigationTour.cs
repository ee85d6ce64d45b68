/*
 * Walks the level, the map and the hints in a first launch, then tunes the game to use the map as
 * its main menu and launches again. The tuning and the saved level are written before the launch
 * that should show them.
 */
namespace Spirel.Playtest;

/// <summary>The bar, the cloud and the introduction; then the map as the main menu, without the bar and through its zones.</summary>
public sealed class NavigationTour : ITour
{
    public void Walk(Driver driver, Action<string> shot)
    {
        var pilot = new Pilot(driver);
        driver.Launch();
        pilot.ReachLevel();
        driver.ShotAfter(0.6f, "nav-level", shot);
        driver.Tap("MapTab");
        // The wait is just 0.13 seconds because the cloud is a passing transition.
        driver.ShotAfter(0.13f, "nav-cloud", shot);
        driver.ShotAfter(1.5f, "nav-hint-scroll", shot);
        driver.Drag(new Vector2(540, 1000), new Vector2(540, 950), 0.3f);
        driver.ShotAfter(1.5f, "nav-hint-select", shot);
        // The level is an object in the world, so its position is projected to the screen to be
        // tapped.
        driver.Tap(Camera.Main!.ToScreen(SceneLoader.Current.currentSelectedLevelObject!.Object.Position));
        driver.ShotAfter(1, "nav-hint-play", shot);

        driver.Tune("""
            { "QZRCasualUIConfig": { "IsSagaMapMainMenu": true }, "QZRTransparentNavBarRemoteConfig": { "TransparentNavBar": false },
              "QZRSagaMapZoningConfig": { "SagaMapZoning": true } }
            """);
        driver.Launch();
        driver.Tap("Settings");
        driver.ShotAfter(1, "nav-main-menu", shot);
        driver.Tap("Play");
        pilot.ReachLevel();
        driver.ShotAfter(0.6f, "nav-level-without-bar", shot);
        for (int zone = 1; zone < 6; zone++)
        {
            // This is the first level past the given number of full zones. With 20 levels to a
            // zone, zone 1 gives level 21, pictured as nav-zone-2.
            Settings.SetInt(PlayerPrefsKeys.SPIREL_CURRENT_MAX_LEVEL, zone * SagaMapZoningManager.LevelsPerZone + 1);
            driver.Launch();
            driver.WaitFor("Play");
            driver.ShotAfter(1, $"nav-zone-{zone + 1}", shot);
        }
    }
}
