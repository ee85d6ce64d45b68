namespace Spirel.Playtest;

/// <summary>Steps that only a developer's launch allows.</summary>
public static class DevPlay
{
    private const int MostScrolls = 12;

    public static void LaunchAsDeveloper(this Driver driver)
    {
        driver.Options = driver.Options with { Dev = true };
        driver.Launch();
        new Pilot(driver).ReachLevel();
    }

    /// <summary>The same, with exactly this balance.</summary>
    public static void LaunchAsDeveloper(this Driver driver, int coins)
    {
        driver.LaunchAsDeveloper();
        mc.Current.SetMoney(coins);
    }

    /// <summary>Opens the debug panel and presses these of its buttons.</summary>
    public static void Cheat(this Driver driver, params string[] buttons)
    {
        foreach (string button in buttons.Prepend("Debug"))
        {
            driver.Tap(button);
            driver.Wait(0.5f);
        }
    }

    public static void OpenTool(this Driver driver, string tool) => driver.Cheat("Tools", tool);

    /// <summary>Pulls a list on a low card up by its left edge, where no slider is, until a button shows.</summary>
    public static void ScrollTo(this Driver driver, string button)
    {
        for (int scrolls = 0; scrolls < MostScrolls && Sight.Button(button) is null; scrolls++)
        {
            driver.Drag(new Vector2(200, 200), new Vector2(200, 600), 1);
            driver.Wait(1);
        }
    }

    /// <summary>Drags the challenge shop's carousel on by so many items, and lets it settle.</summary>
    public static void SwipeCarousel(this Driver driver, float items)
    {
        driver.Drag(new Vector2(800, 580), new Vector2(800 - items * SideScrollPanel.Pitch / 2, 580), 0.2f);
        driver.Wait(0.6f);
    }
}
