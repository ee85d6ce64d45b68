namespace Spirel.Playtest;

/// <summary>
/// A picture of every screen. A label that does not fit, or has no text in the table, is an error, and so is a word on a
/// player's screen that is not in the player's language.
/// </summary>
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
            var walk = (ITour)Activator.CreateInstance(tour)!;
            walk.Walk(driver, name =>
            {
                shot(name);
                List<Text> labels = Sight.Labels();
                driver.Errors.AddRange(labels
                    .Where(label => label.Overflows || label.Content.Contains(LocalizationManager.NotFound))
                    .Select(label => $"In {name}, \"{label.Plain}\" does not fit or is missing at {label.Object.Path}."));
                if (walk.IsForPlayers)
                {
                    driver.Errors.AddRange(labels.SelectMany(label => Wording.Foreign(label).Select(word =>
                        $"In {name}, \"{word}\" of \"{label.Plain}\" is not in the player's language at {label.Object.Path}.")));
                }
            });
        }
        finally
        {
            driver.Quit();
            driver.Options = options;
        }
    }
}
