/*
 * Follows one continuous play from level 5, where a race is accepted, through the win, the map,
 * the letter and the podium to the finished word. The order of the waits follows the order in
 * which the game shows these things. The stale race is a separate pair of openings at level 25.
 */
namespace Spirel.Playtest;

/// <summary>A race from its offer to the podium, one gone stale, a word being spelt, and the leaderboard's climb.</summary>
public sealed class LiveOpsTour : ITour
{
    public void Walk(Driver driver, Action<string> shot)
    {
        var pilot = new Pilot(driver);
        driver.OpenLevel(5);
        driver.ShotAfter(1.5f, "race-offer", shot);
        driver.Tap("Accept");
        driver.ShotAfter(1, "race-strip", shot);
        pilot.PlayUntil(() => mc.Current.Completion > 0.3f);
        shot("race-in-level");
        pilot.Win();
        driver.ShotAfter(0.9f, "leaderboard-climbing", shot);
        driver.ShotAfter(2.5f, "leaderboard", shot);
        pilot.PlayUntil(() => SceneLoader.Current.IsOnMap);
        driver.ShotAfter(1.5f, "race-on-map", shot);

        // The distance is measured to the letter's first child, and must be under 8.
        pilot.PlayUntil(() => Scenes.Find<LetterPickUp>() is { } letter
            && Vector3.Distance(mc.Current.Object.Position, letter.Object.Children[0].Position) < 8);
        shot("letter");
        pilot.PlayUntil(() => Scenes.Find<LatterCollectionBannerUI>() is { Body.Active: true });
        driver.ShotAfter(1.1f, "letter-banner", shot);
        pilot.PlayUntil(() => RaceModeManager.Instance is { IsShowingResult: true });
        driver.ShotAfter(4, "race-podium", shot);
        pilot.PlayUntil(() => Scenes.Find<LatterCollectionBannerUI>() is { openChest.Active: true });
        driver.ShotAfter(0.7f, "word-complete", shot);

        driver.OpenLevel(25);
        driver.Tap("Accept");
        // The calendar moves after the race is accepted and before the level is reopened, so the
        // race is a week old.
        driver.Calendar.Now += TimeSpan.FromDays(7);
        driver.OpenLevel(25);
        driver.ShotAfter(4, "race-stale", shot);
    }
}
