/*
 * Launches once as a developer and goes from tool to tool in that one session, so each screen is
 * closed or left before the next is opened. TapAndShoot serves the screens that one button brings
 * up, and longer waits let a panel finish before another tool opens.
 */
using Orlesk.DailyReward;

namespace Spirel.Playtest;

/// <summary>The debug panel, its tools, and the three screens that only it opens.</summary>
public sealed class DeveloperToolsTour : ITour
{
    public bool IsForPlayers => false;

    public void Walk(Driver driver, Action<string> shot)
    {
        driver.LaunchAsDeveloper();
        driver.Cheat("CoinsUp", "Frame rate");
        shot("dev-panel");
        TapAndShoot("Tools", "dev-tools");
        TapAndShoot("Inspector", "dev-inspector");
        driver.Tap("Close");
        driver.OpenTool("Cohorts");
        shot("dev-cohorts");
        driver.Tap("Close");
        driver.Cheat("Frame rate", "Tools", "Level maker");
        driver.Tap("Close");
        driver.Wait(2);

        // The picture is taken before Collect is tapped, and only when the next reward has index
        // 2. If the index starts at 0 and rises by one per Collect, the passes see 0, 1 and 2, and
        // the third is pictured.
        for (int day = 0; day < 3; day++)
        {
            driver.OpenTool("Daily reward");
            if (DailyRewardManager.NextRewardIndex == 2)
            {
                shot("daily-reward");
            }

            driver.Tap("Collect");
        }

        driver.OpenTool("Chest panel");
        TapAndShoot("Chest5", "chest-panel");
        driver.Tap("Chest1");
        TapAndShoot("Chest9", "chest-panel-no-keys");
        TapAndShoot("CloseChests", "chest-panel-revealed");
        driver.Wait(4);

        driver.OpenTool("Challenge shop");
        driver.SwipeCarousel(2);
        shot("challenge-shop-balls");
        driver.Tap("SHOP_SPLASHES");
        driver.Wait(0.3f);
        driver.SwipeCarousel(1);
        TapAndShoot("Buy", "challenge-shop-splashes");
        TapAndShoot("SHOP_POLES", "challenge-shop-poles");
        driver.Tap("Close");

        driver.OpenTool("Tuning menu");
        TapAndShoot("Background", "dev-tuning");
        driver.Tap("Background");
        driver.ScrollTo("Reset Turn X");
        shot("dev-tuning-camera");
        driver.Cheat("AutoPlay");
        driver.Wait(1);
        shot("dev-auto-play");

        // The 0.7 seconds let the tapped screen settle before its picture.
        void TapAndShoot(string button, string name)
        {
            driver.Tap(button);
            driver.Wait(0.7f);
            shot(name);
        }
    }
}
