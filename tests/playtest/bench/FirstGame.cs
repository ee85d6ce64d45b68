namespace Spirel.Playtest;

/// <summary>
/// The screens that a first game opens, each named as it is reached: the main menu and its settings, a win and a death,
/// then the map, the shop, the trophy road, a race and its leaderboard.
/// </summary>
public static class FirstGame
{
    /// <summary>Begins with the game closed, on a data folder of its own.</summary>
    public static void Walk(Driver driver, Action<string> reached)
    {
        LaunchOptions options = driver.Options;
        using var scratch = new ScratchFolder();
        try
        {
            driver.Options = options with { DataFolder = scratch.Path };
            WalkFromStart(driver, reached);
        }
        finally
        {
            driver.Quit();
            driver.Options = options;
        }
    }

    private static void WalkFromStart(Driver driver, Action<string> reached)
    {
        new ScreensTour().Walk(driver, reached);

        var pilot = new Pilot(driver);
        pilot.ReachLevel();
        driver.Tap("MapTab");
        driver.WaitUntil(() => SceneLoader.Current.IsOnMap);
        driver.ShotAfter(1.5f, "map", reached);
        driver.Tap("SkinsTab");
        driver.ShotAfter(1, "shop", reached);

        driver.OpenLevel(2);
        pilot = new Pilot(driver);
        pilot.PlayUntil(() => WinPanelView.Current.m_Visible);
        driver.ShotAfter(1.3f, "trophy-road", reached);

        driver.OpenLevel(5);
        pilot = new Pilot(driver);
        driver.ShotAfter(1.5f, "race", reached);
        driver.Tap("Accept");
        pilot.Win();
        driver.ShotAfter(2.5f, "leaderboard", reached);
    }
}
