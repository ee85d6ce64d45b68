namespace Spirel.Playtest;

/// <summary>The pilot wins level after level, and stops at the start of the next.</summary>
public static class Campaign
{
    public static Report Run(Driver driver, int levels, bool accepts)
    {
        var pilot = new Pilot(driver) { Accepts = accepts };
        int won = 0;
        Report report = Report.Attempt(() =>
        {
            driver.Launch();
            for (; won < levels; won++)
            {
                pilot.Win();
            }

            pilot.ReachLevel();
            return [];
        });
        (report["levelsWon"], report["deaths"]) = (won, pilot.Deaths);
        return report;
    }
}
