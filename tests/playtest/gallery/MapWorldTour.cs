/*
 * Opens the map afresh for each picture at a chosen level, with short waits that catch an
 * animation partway.
 */
namespace Spirel.Playtest;

/// <summary>The map's lands, with a chest bursting open, side levels and a race.</summary>
public sealed class MapWorldTour : ITour
{
    public void Walk(Driver driver, Action<string> shot)
    {
        driver.OpenMap(0);
        shot("world-first-level");

        driver.OpenMap(5);
        driver.Wait(1.75f);
        shot("world-chest");

        // The level opened and the platform looked up must agree, here 10.
        driver.OpenMap(10, MapPlay.SideLevels);
        driver.Wait(4);
        driver.Tap(MapPlay.View.PlatformOf(10)!.bonusLevelPlatform);
        driver.Wait(0.9f);
        shot("world-bonus-level");

        // The saved race runs from 17 to 20, so a map opened at 18 shows it under way.
        driver.OpenMap(18, prepare: () =>
        {
            Settings.SetFlag(PlayerPrefsKeys.RACE_IN_PROGRESS, true);
            Settings.SetInt(PlayerPrefsKeys.RACE_START_LEVEL, 17);
            Settings.SetInt(PlayerPrefsKeys.RACE_END_LEVEL, 20);
        });
        shot("world-race");

        driver.OpenMap(22, MapPlay.SideLevels);
        driver.ScrollMap(900);
        shot("world-ahead");
    }
}
