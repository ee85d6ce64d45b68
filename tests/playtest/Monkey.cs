namespace Spirel.Playtest;

/// <summary>Taps, drags and relaunches at random. Whatever state that leaves, the pilot must still win a level.</summary>
public sealed class Monkey(Driver driver)
{
    private const float LongestDrag = 0.6f;
    private const float LongestWait = 2;
    private const float LongestPlay = 15;

    // The game's own stream starts again at every launch.
    private readonly Random random = new(driver.Options.Seed);

    public Report Run(float minutes)
    {
        driver.Launch();
        for (DateTimeOffset end = driver.Calendar.Now.AddMinutes(minutes); driver.Calendar.Now < end;)
        {
            Act();
        }

        var pilot = new Pilot(driver);
        pilot.ReachLevel();
        pilot.Win();
        return [];
    }

    private void Act()
    {
        switch (random.Next(100))
        {
            case < 1: driver.Launch(); break;
            case < 5: PlayWell(); break;
            case < 20: driver.Wait(random.NextSingle() * LongestWait); break;
            case < 50 when Sight.Buttons() is { Count: > 0 } buttons: driver.Tap(buttons[random.Next(buttons.Count)]); break;
            case < 65: driver.Tap(AnyPoint()); break;
            default: driver.Drag(AnyPoint(), AnyPoint(), random.NextSingle() * LongestDrag); break;
        }
    }

    /// <summary>Chance alone would seldom see the screens that follow a win.</summary>
    private void PlayWell()
    {
        DateTimeOffset end = driver.Calendar.Now.AddSeconds(random.NextSingle() * LongestPlay);
        var pilot = new Pilot(driver) { Accepts = random.Next(2) == 0 };
        pilot.PlayUntil(() => driver.Calendar.Now >= end || mc.Instance is { winCheck: true });
    }

    private Vector2 AnyPoint() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;
}
