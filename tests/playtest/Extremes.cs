/*
 * Checks that the game still reaches play when its saved store or its tuning holds absurd values.
 * Run plays a few levels to fill the store, keeps that store and the tuning as baselines, and
 * hands Try one altered copy per case. The failures go back into driver.Errors only at the end,
 * because Try empties that list after each case.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Spirel.Playtest;

/// <summary>Sets one saved key or one tuning field after another to an extreme. Each time, the game must reach a playable level.</summary>
public sealed class Extremes(Driver driver)
{
    private const int LevelsPlayedFirst = 7;

    private static readonly JsonNode[] Values = [-7, 0, int.MaxValue, int.MinValue, "", "nonsense", true];

    private readonly List<string> failures = [];
    private string saved = "";
    private int cases;

    private string Store => Path.Combine(driver.Options.DataFolder, "settings.json");

    public Report Run()
    {
        JsonNode tuning = driver.Options.TuningFile is { } file
            ? JsonNode.Parse(File.ReadAllText(file), documentOptions: new() { CommentHandling = JsonCommentHandling.Skip })!
            : new JsonObject();

        // Stopping in the middle of a race leaves the most keys behind.
        Campaign.Run(driver, LevelsPlayedFirst, accepts: true);
        string[] keys = [.. Settings.Keys.Union(typeof(PlayerPrefsKeys).GetFields().Select(key => key.GetValue(null)).OfType<string>())];
        driver.Quit();
        driver.Options = driver.Options with { TuningFile = null };
        saved = File.ReadAllText(Store);

        // Leaves out the last value, true, because StoreWith files a value under either strings or
        // ints.
        foreach ((string key, JsonNode value) in keys.SelectMany(key => Values.SkipLast(1).Select(value => (key, value))))
        {
            Try($"{key} = {value.ToJsonString()}", StoreWith(key, value), tuning);
        }

        foreach ((FieldInfo field, JsonNode value) in TuningFields().SelectMany(field => Values.Select(value => (field, value))))
        {
            // A fresh copy per case keeps changes from piling up. The value is cloned too, since a
            // JsonNode can have only one parent.
            JsonNode changed = tuning.DeepClone();
            (changed[field.DeclaringType!.Name] ??= new JsonObject())[field.Name] = value.DeepClone();
            Try($"{field.DeclaringType.Name}.{field.Name} = {value.ToJsonString()}", saved, changed);
        }

        driver.Errors.AddRange(failures);
        return new Report { ["cases"] = cases };
    }

    private static IEnumerable<FieldInfo> TuningFields() =>
        typeof(RemoteConfigsLoader).GetProperties(BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly)
            .SelectMany(record => record.PropertyType.GetFields());

    private string StoreWith(string key, JsonNode value)
    {
        JsonObject store = JsonNode.Parse(saved)!.AsObject();
        // Takes the key out of every section first, so that a key saved as an int and now set to
        // "nonsense" stands under strings alone.
        store.ToList().ForEach(section => section.Value!.AsObject().Remove(key));
        store[value.GetValueKind() == JsonValueKind.String ? "strings" : "ints"]![key] = value.DeepClone();
        return store.ToJsonString();
    }

    private void Try(string change, string store, JsonNode tuning)
    {
        cases++;
        driver.Quit();
        File.WriteAllText(Store, store);
        driver.Tune(tuning.ToJsonString());
        try
        {
            driver.Launch();
            new Pilot(driver).PlayUntil(() => GameManager.Instance is { playClicked: true } && mc.Current.currentPlatformId > 0);
        }
        catch (StuckException stuck)
        {
            driver.Errors.Add(stuck.Message);
        }

        // Keeps the first error alone, cut to three lines and joined into one. A StuckException is
        // added last, so an error logged before it is the one reported.
        failures.AddRange(driver.Errors.Take(1).Select(error => $"{change}: {string.Join(' ', error.Split('\n').Take(3))}"));
        driver.Errors.Clear();
    }
}
