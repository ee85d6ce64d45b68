namespace Spirel.Playtest;

/// <summary>
/// The shop introducing itself, a lottery, its five pages, the skin in play and on the map, a banner and a chest's skin; in
/// other languages, the shop and its word for a balance that falls short.
/// </summary>
public sealed class ShopTour : ITour
{
    public void Walk(Driver driver, Action<string> shot)
    {
        driver.OpenLevel(4, prepare: () => Settings.SetInt(SPIREL_CURRENCY, 1250));
        driver.ShotAfter(2, "shop", shot);
        driver.Tap("Unlock");
        driver.ShotAfter(1, "shop-lottery", shot);
        driver.WaitFor("Tab1");
        driver.ShotAfter(1, "shop-won", shot);
        for (int page = 1; page < 5; page++)
        {
            driver.Tap($"Tab{page}");
            driver.ShotAfter(0.5f, $"shop-page-{page + 1}", shot);
        }

        driver.Tap("PlayTab");
        driver.ShotAfter(1, "skin-in-level", shot);
        new Pilot(driver).PlayUntil(() => TrophiesRoadManager.Instance is { m_ClaimButton.Active: true });
        driver.Tap("Accept");
        driver.ShotAfter(5.4f, "chest-skin", shot);
        driver.Tap("Equip");
        driver.WaitFor("Play");
        driver.ShotAfter(1.3f, "skin-on-map", shot);

        LaunchOptions options = driver.Options;
        foreach (string language in (string[])["de", "ru", "ja"])
        {
            driver.Options = options with { Language = language };
            driver.OpenLevel(1, prepare: () => Settings.SetInt(SPIREL_CURRENCY, 100));
            driver.Tap("SkinsTab");
            driver.ShotAfter(1, $"shop-{language}", shot);
            driver.Tap("Unlock");
            driver.ShotAfter(0.3f, $"shop-short-{language}", shot);
        }

        driver.Options = options;
        driver.OpenLevel(1);
        new Pilot(driver).ReachLevel();
        ChallengeManager.Current.ChallengePointsEarned(CT_Level, 30, overwrite: true);
        driver.ShotAfter(1, "challenge-banner", shot);
    }
}
