namespace Ludrix.SingularMissions;

/// <summary>What the ball reports to the running mission. The names are part of the saved keys.</summary>
public static class MissionEvents
{
    public const string Bounce = "BOUNCE_COUNT";
    public const string BreakPlatform = "BREAK_PLATFORMS";
    public const string CompleteLevel = "COMPLETE_LEVELS";
    public const string Score = "SCORE_POINTS";
    public const string UseBooster = "USE_BOOSTERS";

    /// <summary>Counts what the run does towards the running mission.</summary>
    public static void Listen(RunEvents run)
    {
        run.Scored += points => ReportInPlay(Score, points);
        run.Bounced += () => ReportInPlay(Bounce);
        run.RingBroken += () => ReportInPlay(BreakPlatform);
        run.BoostTaken += () => Report(UseBooster);
        run.Won += () => Report(CompleteLevel);
    }

    public static void Report(string missionEvent, int count = 1) =>
        SingularMissionsManager.Instance?.AddMissionProgress(missionEvent, count);

    /// <summary>For what also happens under the menu and in the bonus end, where it does not count.</summary>
    public static void ReportInPlay(string missionEvent, int count = 1)
    {
        if (FSMManager.Instance?.CurrentPhase == GamePhase.GAME)
        {
            Report(missionEvent, count);
        }
    }
}
