/*
 * Keeps the names of live events in memory and two bonus counters in Settings, so the names have
 * to be added again on each launch while the counters stay. Names are put in lower case before
 * they are stored, searched for or removed, which makes "Sale" and "SALE" one event.
 */
namespace Orlesk.Events;

/// <summary>The live events that are on during this launch. Their names know no letter case.</summary>
public static class EventManager
{
    private const string BonusPointsKey = "EVENT_BONUS_POINTS";
    private const string HeldBonusPointsKey = "EVENT_HELD_BONUS_POINTS";

    /// <summary>
    /// Code that adds to this list directly has to use lower case, or HasEvent will not find the
    /// name.
    /// </summary>
    public static List<string> events { get; } = [];

    public static int BonusPoints
    {
        get => ReadOrCreate(BonusPointsKey);
        set => Settings.SetInt(BonusPointsKey, value);
    }

    public static int HeldBonusPoints
    {
        get => ReadOrCreate(HeldBonusPointsKey);
        set => Settings.SetInt(HeldBonusPointsKey, value);
    }

    public static void AddEvent(string? name)
    {
        if (string.IsNullOrWhiteSpace(name))
        {
            Log.Warning("[EventManager.AddEvent] missing event name");
        }
        else if (HasEvent(name))
        {
            Log.Warning($"[EventManager.AddEvent] event {name.ToLowerInvariant()} was already added");
        }
        else
        {
            events.Add(name.ToLowerInvariant());
        }
    }

    public static void RemoveEvent(string? name)
    {
        if (string.IsNullOrWhiteSpace(name))
        {
            Log.Warning("[EventManager.RemoveEvent] missing event name");
        }
        else if (!events.Remove(name.ToLowerInvariant()))
        {
            Log.Warning($"[EventManager.RemoveEvent] missing event {name.ToLowerInvariant()}");
        }
    }

    /// <summary>
    /// Takes no null, unlike AddEvent and RemoveEvent, which test for it first.
    /// </summary>
    public static bool HasEvent(string name) => events.Contains(name.ToLowerInvariant());

    /// <summary>
    /// Reading a counter for the first time also writes it as 0, so the key exists from then on.
    /// </summary>
    private static int ReadOrCreate(string key)
    {
        if (!Settings.HasKey(key))
        {
            Settings.SetInt(key, 0);
        }

        return Settings.GetInt(key);
    }
}
