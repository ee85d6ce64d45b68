/*
 * Holds one test group's conditions and answers two separate questions about them. CheckActive
 * asks whether the test runs now, by its switch, dates, configuration version and time zone;
 * CheckUser asks whether the device's language and platform are admitted. ABTManager puts the
 * first question on each Init, but the second only until an answer for the group has been stored.
 * Both work with an objection text, where null means passed, and Passes turns that into a bool and
 * logs the text when verbose.
 */
using System.Globalization;

namespace Orlesk.Config.Model;

/// <summary>A test group: who may join it, when, and with what chance. Every range includes its ends.</summary>
public class CMABTGroup : IConfigModel
{
    protected string? id;
    protected bool active;
    protected float rolloutPercentage;
    protected string? startDate;
    protected string? endDate;
    protected int minConfigVersion;
    protected int maxConfigVersion;
    protected string[]? languages;
    protected string[]? platforms;
    protected bool filterTimeZone;
    protected int minTimeZone;
    protected int maxTimeZone;

    public string Id => id ?? "";

    public bool Active => active;

    public float RolloutPercentage => rolloutPercentage;

    public string? StartDate => startDate;

    public string? EndDate => endDate;

    public int MinConfigVersion => minConfigVersion;

    public int MaxConfigVersion => maxConfigVersion;

    public string[]? Languages => languages;

    public string[]? Platforms => platforms;

    public bool FilterTimeZone => filterTimeZone;

    public int MinTimeZone => minTimeZone;

    public int MaxTimeZone => maxTimeZone;

    /// <summary>Whether the test is running here and now.</summary>
    public bool CheckActive(bool verbose) => Passes(verbose, WhyInactive());

    /// <summary>Whether this device may join.</summary>
    public bool CheckUser(bool verbose)
    {
        (string language, string platform) = (Device.Language.ToLowerInvariant(), Device.Platform.ToLowerInvariant());
        // Device gives the language's English name, so the list must hold names and not codes: a
        // device set to fr-CA is matched by "French" or "french", but not by "fr".
        if (!Admits(languages, language))
        {
            return Passes(verbose, "[CMABTGroup.CheckUser] user language " + language + " is not in group " + id + " language list");
        }

        return Admits(platforms, platform)
            || Passes(verbose, "[CMABTGroup.CheckUser] user platform " + platform + " is not in group " + id + " platform list");
    }

    /// <summary>An empty or missing list admits all.</summary>
    private static bool Admits(string[]? admitted, string name) =>
        admitted is not { Length: > 0 } || admitted.Contains(name, StringComparer.OrdinalIgnoreCase);

    /// <summary>
    /// Callers on a refusal path pass a text that is not null, so for them the result is always
    /// false.
    /// </summary>
    private static bool Passes(bool verbose, string? objection)
    {
        if (verbose && objection is not null)
        {
            Log.Info(objection);
        }

        return objection is null;
    }

    /// <summary>
    /// Returns the first objection found, or null if the group is running. The tests go from the
    /// switch to the time zone, so a group with several objections reports just one.
    /// </summary>
    private string? WhyInactive()
    {
        (int version, double offset) = (ConfigManager.Version, Device.UtcOffsetHours);
        if (!active)
        {
            return "[CMABTGroup.CheckActive] group " + id + " is not active";
        }

        // An empty date leaves start null, and a comparison with null is false, so it sets no
        // limit. An unreadable date makes the group inactive instead of unlimited. Inside the
        // branch a null start can therefore only mean unreadable, which is how the message is
        // chosen.
        if (!TryReadDate(startDate, out DateTimeOffset? start) || Time.UtcNow < start)
        {
            return "[CMABTGroup.CheckActive] group " + id + " start date " + startDate
                + (start is null ? " is unreadable" : " is in the future");
        }

        // An end date without a time of day is read as midnight, so the group stops as that day
        // begins, in UTC.
        if (!TryReadDate(endDate, out DateTimeOffset? end) || Time.UtcNow > end)
        {
            return "[CMABTGroup.CheckActive] group " + id + " end date " + endDate
                + (end is null ? " is unreadable" : " is in the past");
        }

        // Zero has no special meaning here: with a maximum left at 0, version 1 is already out of
        // range.
        if (version < minConfigVersion || version > maxConfigVersion)
        {
            return $"[CMABTGroup.CheckActive] config version {version} is not within group {id} version range";
        }

        // The offset can have a fraction while the limits are whole hours: at 5.5 a maximum of 5
        // refuses the device and 6 admits it.
        return filterTimeZone && (offset < minTimeZone || offset > maxTimeZone)
            ? $"[CMABTGroup.CheckActive] user time zone {offset} is not within group {id} time zone range"
            : null;
    }

    /// <summary>An empty text is no limit, and a text without a zone is in UTC.</summary>
    private bool TryReadDate(string? text, out DateTimeOffset? limit)
    {
        limit = DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out DateTimeOffset date)
            ? date
            : null;
        // A text of blanks only is not empty, so it counts as unreadable. The warning is logged
        // even when verbose is off.
        if (limit is null && !string.IsNullOrEmpty(text))
        {
            Log.Warning($"[CMABTGroup.CheckActive] group {id} has the unreadable date {text}");
            return false;
        }

        return true;
    }
}
