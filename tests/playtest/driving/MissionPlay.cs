using Ludrix.Missions;

namespace Spirel.Playtest;

/// <summary>The moves of a player among missions, boosters and lives.</summary>
public static class MissionPlay
{
    /// <summary>Enough to start the run, but neither to reach the gap nor to close the booster popup.</summary>
    private const float NudgeDegrees = 32;

    /// <summary>Chooses a row of the tab, counted from 1, and waits for its level.</summary>
    public static void StartMission(this Driver driver, int row)
    {
        if (!MissionsManager.Current.missionsTab.missionTabOpen)
        {
            driver.Tap(NavBarManager.IsOn ? "ChallengesTab" : "Missions");
        }

        driver.Wait(0.6f);
        driver.Tap($"Mission{row}");
        driver.WaitUntil(() => MissionsManager.Instance is { missionRibbon.Active: true });
    }

    /// <summary>Plays down to the mission's end screen.</summary>
    public static void FinishMission(this Pilot pilot) => pilot.PlayUntil(() =>
        MissionLevelScreenManager.Instance?.levelEndScreen is { infosObject.Active: true } or { missedPickupScene.Active: true });

    public static void LoseFirstLife(this Pilot pilot) => pilot.SeekDangerUntil(() => LifeSystemManager.Instance is { LivesUsed: 1 });

    public static void OpenBoosterPopup(this Driver driver)
    {
        driver.Wait(1);
        Vector2 grip = Screen.Size / 2;
        for (int step = 0; !GameManager.Current.playClicked && step <= NudgeDegrees; step++)
        {
            driver.Touch(grip + Vector2.UnitX * step * Screen.Width / Base.Current.rotateSpeed);
        }

        driver.Lift();
        driver.WaitFor("Shield");
    }

    /// <summary>Leaves the finger down.</summary>
    public static void HoldFeverButton(this Driver driver, float seconds)
    {
        driver.Touch(Scenes.Find<MegaFeverBoosterButtonUI>()!.container.ScreenRect.Center);
        driver.Wait(seconds);
    }
}
