/*
 * Plays one long session in which each part leaves the game ready for the next. The tuning turns
 * on missions, boosters and hearts at the start. Mission 1 is then played twice, once to win after
 * a revive and once to miss, and the boosters follow in ordinary levels.
 */
using Ludrix.Missions;

namespace Spirel.Playtest;

/// <summary>A player meets missions, wins one and misses one, spends boosters and loses a heart.</summary>
public sealed class MissionsTour : ITour
{
    public void Walk(Driver driver, Action<string> shot)
    {
        var pilot = new Pilot(driver);
        driver.OpenLevel(6, """
            { "QZRMissionConfig": { "Mission": true, "ShowCompleted": false, "CanRVBuyBoosters": true },
              "QZRLifeSystemConfig": { "EnabledForNormal": true } }
            """);
        driver.WaitFor("Continue");
        ShotAfter(1, "missions-onboarding");
        driver.Tap("Continue");
        driver.WaitFor("Mission1");
        ShotAfter(1.4f, "missions-tab");

        driver.StartMission(1);
        ShotAfter(0.8f, "mission-start");
        // Six pickups are in hand before the pilot loses, so the revive has progress to keep.
        pilot.PlayUntil(() => MissionLevelScreenManager.Current.GetCurrentCollectibleCount() == 6);
        shot("mission-play");
        pilot.Lose();
        ShotAfter(0.7f, "mission-revive");
        driver.Tap("Revive");
        pilot.PlayUntil(() => MissionLevelScreenManager.Current.collectionProgressionCompleteObject.Active);
        // The picture waits for a velocity above 0 and below 20, after the collection is complete.
        pilot.PlayUntil(() => mc.Current.m_rigidbody.Velocity is > 0 and < 20);
        shot("mission-collected");
        pilot.FinishMission();
        ShotAfter(1, "mission-won");
        driver.Tap("Continue");

        driver.StartMission(1);
        // Without pickups the pilot reaches the end with the goal unmet. The switch goes back on
        // at once, since the same pilot plays the later levels.
        pilot.TakesPickups = false;
        pilot.FinishMission();
        pilot.TakesPickups = true;
        ShotAfter(1.6f, "mission-missed");
        driver.Tap("Accept");
        driver.WaitFor("Continue");
        driver.Wait(1);
        driver.Tap("Continue");

        driver.OpenBoosterPopup();
        ShotAfter(0.6f, "boosters");
        driver.Tap("Fever");
        ShotAfter(0.7f, "booster-fever");
        driver.Wait(0.5f);
        // The button stays held through the picture, and Lift must come before the pilot plays on.
        driver.HoldFeverButton(0.6f);
        shot("booster-fever-held");
        driver.Lift();
        pilot.LoseFirstLife();
        ShotAfter(0.4f, "heart-lost");
        pilot.Win();

        pilot.ReachLevel();
        driver.OpenBoosterPopup();
        // The first tap gets the booster and the second uses it, so the wait between them must see
        // it owned.
        driver.Tap("MidasHand");
        driver.WaitUntil(() => BoostersManager.Current.HasBooster(BoostersManager.BoosterType.MidasHand));
        driver.Tap("MidasHand");
        driver.Wait(2.2f);
        pilot.PlayUntil(() => MidasHandBoostManager.Current.colectedCoint == 2);
        ShotAfter(0.1f, "booster-midas");

        void ShotAfter(float seconds, string name) => driver.ShotAfter(seconds, name, shot);
    }
}
