namespace Spirel.Playtest;

/// <summary>A picture of every screen. A label that does not fit, or has no text in the table, is an error.</summary>
public static class Gallery
{
    public static IEnumerable<Type> Tours =>
        typeof(ITour).Assembly.GetTypes().Where(type => type.IsClass && type.IsAssignableTo(typeof(ITour))).OrderBy(type => type.Name);

    public static Report Run(Driver driver, string folder, string? only)
    {
        int shots = 0;
        foreach (Type tour in Tours.Where(tour => tour.Name.Contains(only ?? "", StringComparison.OrdinalIgnoreCase)))
        {
            Walk(driver, tour, name =>
            {
                driver.Shot(Path.Combine(folder, $"{name}.png"));
                shots++;
            });
        }

        return new Report { ["shots"] = shots };
    }

    public static void Walk(Driver driver, Type tour, Action<string> shot)
    {
        LaunchOptions options = driver.Options;
        using var scratch = new ScratchFolder();
        try
        {
            driver.Options = options with { DataFolder = scratch.Path };
            ((ITour)Activator.CreateInstance(tour)!).Walk(driver, name =>
            {
                shot(name);
                driver.Errors.AddRange(Sight.Labels()
                    .Where(label => label.Overflows || label.Content.Contains(LocalizationManager.NotFound))
                    .Select(label => $"In {name}, \"{label.Plain}\" does not fit or is missing at {label.Object.Path}."));
            });
        }
        finally
        {
            driver.Quit();
            driver.Options = options;
        }
    }
}
