/*
 * Plays with one pilot from the first level until the mission is paid, and takes its pictures as
 * the mission's own state changes. The tuning comes before the launch and sets a minimum of 8 for
 * the platforms to break.
 */
namespace Spirel.Playtest;

/// <summary>The first mission from its card to its payment, and the card of the next.</summary>
public sealed class SingularMissionTour : ITour
{
    /// <summary>
    /// Null until the manager exists, which the pattern below treats as not yet reached.
    /// </summary>
    private static SingularMissionConfig? Mission => SingularMissionsManager.Instance?.CurrentMission;

    public void Walk(Driver driver, Action<string> shot)
    {
        var pilot = new Pilot(driver);
        driver.Tune("""{"SingularMissionsConfig": {"IsEnabled": true, "FirstTimeAppearLevel": 1, "BreakPlatformsOverrideMinimum": 8}}""");
        driver.Launch();
        pilot.ReachLevel();
        ShotAfter(1.2f, "singular-mission");
        pilot.PlayUntil(() => Mission is { CurrentCount: >= 5 });
        shot("singular-mission-in-play");
        pilot.PlayUntil(() => SingularMissionProgressView.Instance is { isVisible: true, CompletedState.Active: true });
        shot("singular-mission-completed");
        // Index 1 is the second mission, so the first is over by now.
        pilot.PlayUntil(() => SingularMissionsConfiguration.CurrentMissionIndex == 1);
        ShotAfter(0.9f, "singular-mission-paid");
        ShotAfter(2, "singular-mission-next");

        void ShotAfter(float seconds, string name)
        {
            driver.Wait(seconds);
            shot(name);
        }
    }
}
