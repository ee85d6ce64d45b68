/*
 * Launches twice with different tuning, since the native slot and the banner are pictured in
 * separate sessions. In the second, the notices are opened by direct calls, and the rating and the
 * video follow from a win and a loss.
 */
namespace Spirel.Playtest;

/// <summary>The services kit's screens, with its adverts and its rating prompt turned on.</summary>
public sealed class ServicesTour : ITour
{
    public void Walk(Driver driver, Action<string> shot)
    {
        var pilot = new Pilot(driver);
        Launch("""{ "NativeAdsConfig": { "IsEnabled": true }, "kit": { "nativeAds": true } }""");
        shot("kit-native-slot");

        Launch("""{ "kit": { "banner": true, "crossPromo": true, "gamesBeforeRating": 1 } }""");
        shot("kit-cross-promotion");
        UI.Current.ShowGDPR();
        Look("kit-privacy", "PrivacyClose");
        Pemmick.ShowSystemLeaderboard();
        Look("kit-leaderboard-notice", "NoticeClose");

        pilot.Win();
        Look("kit-rating", "RatingLater");
        // Reviving starts the video, pictured after 1.2 seconds. The banner is pictured 2.2
        // seconds later.
        pilot.Lose();
        driver.Tap("Revive");
        driver.Wait(1.2f);
        shot("kit-video");
        driver.Wait(2.2f);
        shot("kit-banner");

        void Launch(string tuning)
        {
            driver.Tune(tuning);
            driver.Launch();
            pilot.ReachLevel();
            driver.Wait(1);
        }

        // Closing the screen clears the way for the next.
        void Look(string name, string closeButton)
        {
            driver.WaitFor(closeButton);
            driver.ShotAfter(0.6f, name, shot);
            driver.Tap(closeButton);
        }
    }
}
