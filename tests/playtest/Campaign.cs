namespace Spirel.Playtest;

/// <summary>The pilot wins level after level, and stops at the start of the next.</summary>
public static class Campaign
{
    /// <summary>By this level every screen has been seen, so whatever grows after it leaks.</summary>
    private const int SettledLevel = 20;

    /// <summary>
    /// Holdings are taken at the starts of this many levels in a row, and the least of each kept: a level's own rings and
    /// whatever a moment happens to hold in passing differ from start to start, where a leak only grows.
    /// </summary>
    private const int Samples = 5;

    public static Report Run(Driver driver, int levels, bool accepts)
    {
        var pilot = new Pilot(driver) { Accepts = accepts };
        int won = 0;
        List<Holdings> settled = [], late = [];
        Report report = Report.Attempt(() =>
        {
            driver.Launch();
            for (; won < levels; won++)
            {
                if (levels >= SettledLevel + 2 * Samples)
                {
                    pilot.ReachLevel();
                    (won < SettledLevel + Samples ? settled : late).Add(Holdings.Take(driver.GlanceAfresh()));
                    settled.RemoveAll(_ => won < SettledLevel);
                    late.RemoveRange(0, Math.Max(0, late.Count - Samples));
                }

                pilot.Win();
            }

            pilot.ReachLevel();
            return settled.Count == 0
                ? []
                : new Report { [$"atLevel{SettledLevel}"] = Holdings.Least(settled), ["atTheEnd"] = Holdings.Least(late) };
        });
        (report["levelsWon"], report["deaths"]) = (won, pilot.Deaths);
        return report;
    }
}
