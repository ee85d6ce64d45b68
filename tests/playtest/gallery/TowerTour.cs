/*
 * Plays level after level with one pilot and takes a shot the first time each condition in a
 * shared table holds. A condition leaves the table with its shot, so one missed in an early level
 * stays open for later ones. Whatever remains after the last level makes the tour fail.
 */
namespace Spirel.Playtest;

/// <summary>Nine levels, and so all nine schemes, with the ball's powers and the bonus end as they come up.</summary>
public sealed class TowerTour : ITour
{
    public void Walk(Driver driver, Action<string> shot)
    {
        var pilot = new Pilot(driver);
        // The boost limit grows with the level: in level 3, scoreInRow must pass 12.
        Dictionary<string, Func<mc, bool>> moments = new()
        {
            ["tower-fever"] = ball => ball.m_OnFever && !ball.isInBoost,
            ["tower-boost"] = ball => ball.isInBoost && ball.scoreInRow > 4 * Base.LevelNumber,
            ["tower-shield"] = ball => ball.isInShield && ball.m_rigidbody.Velocity is > 0 and < 30,
            ["tower-pickup-fever"] = ball => ball.isInFever && ball.m_rigidbody.Velocity is > 0 and < 30,
            ["tower-finish"] = ball => !ball.isBonusEndStarted && ball.Object.Position.Y < Base.Current.finishCoordY + 20,
            ["tower-bonus-end"] = ball => ball.isBonusEndStarted && ball.m_rigidbody.Velocity < -65,
        };
        driver.Launch();
        for (int scheme = 1; scheme <= colorSchemen.SchemeCount; scheme++)
        {
            pilot.ReachLevel();
            if (scheme == colorSchemen.SchemeCount)
            {
                mc.Current.Fever();
            }

            moments[$"tower-scheme-{scheme}"] = ball => ball.currentPlatformId > 1 && ball.m_rigidbody.Velocity is > 0 and < 25;
            // PlayUntil tests its condition before playing a frame, so a moment left in the table
            // would be due again at once, without end. When winCheck is false, a stop means that
            // some moment holds, so First finds one.
            for (pilot.PlayUntil(IsDue); !mc.Current.winCheck; pilot.PlayUntil(IsDue))
            {
                string name = moments.First(moment => moment.Value(mc.Current)).Key;
                moments.Remove(name);
                shot(name);
            }

            pilot.Win();
        }

        if (moments.Count > 0)
        {
            throw Driver.Stuck($"Never seen: {string.Join(", ", moments.Keys)}");
        }

        bool IsDue() => mc.Instance is { } ball && (ball.winCheck || moments.Values.Any(moment => moment(ball)));
    }
}
