namespace Spirel.Playtest;

/// <summary>The pilot wins level after level, and stops at the start of the next.</summary>
public static class Campaign
{
    /// <summary>By this level every screen has been seen, so whatever grows after it leaks.</summary>
    private const int SettledLevel = 20;

    public static Report Run(Driver driver, int levels, bool accepts)
    {
        var pilot = new Pilot(driver) { Accepts = accepts };
        int won = 0;
        Holdings? settled = null;
        Report report = Report.Attempt(() =>
        {
            driver.Launch();
            for (; won < levels; won++)
            {
                if (levels > SettledLevel)
                {
                    pilot.ReachLevel();
                    int? textures = driver.Glance();
                    settled = won == SettledLevel ? Holdings.Take(textures) : settled;
                }

                pilot.Win();
            }

            pilot.ReachLevel();
            return settled is null
                ? []
                : new Report { [$"atLevel{SettledLevel}"] = settled, ["atTheEnd"] = Holdings.Take(driver.Glance()) };
        });
        (report["levelsWon"], report["deaths"]) = (won, pilot.Deaths);
        return report;
    }
}
