/*
 * Plays to the win panel in level 2, then reaches a chest twice through OpenChest, declining the
 * first offer and accepting the second, with timed shots along the way.
 */
namespace Spirel.Playtest;

/// <summary>The road on the win panel, and its chest claimed both ways; then the golden chest of the map.</summary>
public sealed class TrophyRoadTour : ITour
{
    public void Walk(Driver driver, Action<string> shot)
    {
        driver.OpenLevel(2);
        new Pilot(driver).PlayUntil(() => WinPanelView.Current.m_Visible);
        driver.ShotAfter(1.3f, "trophy-road", shot);

        OpenChest(4, "{}");
        driver.ShotAfter(2.5f, "chest", shot);
        driver.Tap("Decline");
        driver.ShotAfter(0.6f, "chest-coins", shot);

        OpenChest(9, """{ "QZRChestRoadImprovementsConfig": { "Enabled": true, "GoldenChestRoad": true } }""");
        driver.ShotAfter(0.6f, "chest-golden", shot);
        driver.Tap("Accept");
        driver.ShotAfter(1, "chest-video", shot);
        driver.ShotAfter(5.4f, "chest-opened", shot);

        void OpenChest(int level, string tuning)
        {
            driver.OpenLevel(level, tuning);
            // While there is no manager, the pattern is simply false. The pilot stops before it
            // plays another frame, so the choice between Decline and Accept is left to the caller.
            new Pilot(driver).PlayUntil(() => TrophiesRoadManager.Instance is { m_ClaimButton.Active: true });
        }
    }
}
