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
                // Every level start is drawn, as a player sees it.
                bool isEarly = won >= SettledLevel && won < SettledLevel + Samples;
                if (levels >= SettledLevel + 2 * Samples)
                {
                    pilot.ReachLevel();
                    int? textures = driver.GlanceAfresh();
                    (isEarly ? settled : won >= levels - Samples ? late : null)?.Add(Holdings.Take(textures));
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
