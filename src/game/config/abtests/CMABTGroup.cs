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
    public bool CheckActive(bool verbose)
    {
        (int version, double offset) = (ConfigManager.Version, Device.UtcOffsetHours);
        return Passes(nameof(CheckActive), verbose, active switch
        {
            false => $"group {id} is not active",
            _ when !TryReadDate(startDate, out DateTimeOffset? start) || Time.UtcNow < start =>
                $"group {id} start date {startDate} is {(start is null ? "unreadable" : "in the future")}",
            _ when !TryReadDate(endDate, out DateTimeOffset? end) || Time.UtcNow > end =>
                $"group {id} end date {endDate} is {(end is null ? "unreadable" : "in the past")}",
            _ when version < minConfigVersion || version > maxConfigVersion =>
                $"config version {version} is not within group {id} version range",
            _ when filterTimeZone && (offset < minTimeZone || offset > maxTimeZone) =>
                $"user time zone {offset} is not within group {id} time zone range",
            _ => null,
        });
    }

    /// <summary>Whether this device may join.</summary>
    public bool CheckUser(bool verbose) => Passes(
        nameof(CheckUser), verbose, Refusal("language", languages, Device.Language) ?? Refusal("platform", platforms, Device.Platform));

    private static bool Passes(string check, bool verbose, string? objection)
    {
        if (verbose && objection is not null)
        {
            Log.Info($"[CMABTGroup.{check}] {objection}");
        }

        return objection is null;
    }

    private string? Refusal(string kind, string[]? admitted, string name) =>
        admitted is { Length: > 0 } && !admitted.Contains(name, StringComparer.OrdinalIgnoreCase)
            ? $"user {kind} {name.ToLowerInvariant()} is not in group {id} {kind} list"
            : null;

    /// <summary>An empty text is no limit, and a text without a zone is in UTC.</summary>
    private bool TryReadDate(string? text, out DateTimeOffset? limit)
    {
        limit = DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out DateTimeOffset date)
            ? date
            : null;
        if (limit is null && !string.IsNullOrEmpty(text))
        {
            Log.Warning($"[CMABTGroup.CheckActive] group {id} has the unreadable date {text}");
            return false;
        }

        return true;
    }
}
