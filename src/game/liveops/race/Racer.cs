/*
 * Holds the countdown state of one racer and mirrors it to the settings under keys built from the
 * racer's index. Save writes the values, Load rebuilds a racer from them with fallbacks, IsSaved
 * looks for the name alone, and Delete clears the keys listed in Suffixes.
 */
using Assets.PlayerProfiles;

namespace Ludrix.RaceMode;

/// <summary>One simulated racer, who completes a level every so many seconds.</summary>
public sealed class Racer(int index, PlayerProfile profile)
{
    private const string RankSuffix = "_Rank";

    /// <summary>
    /// Delete goes by this list, so a value that Save writes under a new suffix must be added here
    /// too, or it outlives the race.
    /// </summary>
    private static readonly string[] Suffixes =
    [
        RACE_BOT_SUFFIX_TIMER_PER_LEVEL, RACE_BOT_SUFFIX_LEVEL_TIME_REMAINING, RACE_BOT_SUFFIX_LEVEL_REMAINING,
        RACE_BOT_SUFFIX_NAME, RACE_BOT_SUFFIX_COUNTRY, RankSuffix,
    ];

    public int Index => index;

    public PlayerProfile Profile { get; set; } = profile;

    public int TimePerLevel { get; set; }

    public int LevelTimeRemaining { get; set; }

    public int LevelRemaining { get; set; } = Race.raceLenght;

    /// <summary>0 until the racer has finished.</summary>
    public int Rank { get; set; }

    /// <summary>
    /// Runs from 0 at the start to Race.raceLenght once LevelRemaining is 0.
    /// </summary>
    public int Progress => Race.raceLenght - LevelRemaining;

    public static bool IsSaved(int index) => Settings.HasKey(Key(index, RACE_BOT_SUFFIX_NAME));

    public static void Delete(int index) => Array.ForEach(Suffixes, suffix => Settings.DeleteKey(Key(index, suffix)));

    /// <summary>Whatever is missing or out of range gets a value that keeps the race going.</summary>
    public static Racer Load(int index)
    {
        // The drawn time is only the fallback for a missing key. The floor of 1 turns a saved 0 or
        // negative time into one second per level.
        int timePerLevel = Math.Max(1, Settings.GetInt(Key(index, RACE_BOT_SUFFIX_TIMER_PER_LEVEL), Race.DrawTimePerLevel()));
        return new Racer(index, PlayerProfileGenerator.GetProfile(
            Settings.GetString(Key(index, RACE_BOT_SUFFIX_NAME), "Disconnected Player"),
            Settings.GetString(Key(index, RACE_BOT_SUFFIX_COUNTRY), CountryCodeProvider.DEFAULT_CODE)))
        {
            // A racer without a saved countdown starts a full level at this same time. The clamp
            // on LevelRemaining keeps Progress between 0 and Race.raceLenght: a saved -2 becomes
            // 0, no levels left.
            TimePerLevel = timePerLevel,
            LevelTimeRemaining = Math.Max(0, Settings.GetInt(Key(index, RACE_BOT_SUFFIX_LEVEL_TIME_REMAINING), timePerLevel)),
            LevelRemaining = Math.Clamp(Settings.GetInt(Key(index, RACE_BOT_SUFFIX_LEVEL_REMAINING), Race.raceLenght), 0, Race.raceLenght),
            Rank = Settings.GetInt(Key(index, RankSuffix)),
        };
    }

    public void Save()
    {
        Settings.SetInt(Key(index, RACE_BOT_SUFFIX_TIMER_PER_LEVEL), TimePerLevel);
        Settings.SetInt(Key(index, RACE_BOT_SUFFIX_LEVEL_TIME_REMAINING), LevelTimeRemaining);
        Settings.SetInt(Key(index, RACE_BOT_SUFFIX_LEVEL_REMAINING), LevelRemaining);
        Settings.SetString(Key(index, RACE_BOT_SUFFIX_NAME), Profile.Name);
        Settings.SetString(Key(index, RACE_BOT_SUFFIX_COUNTRY), Profile.Country?.Code ?? CountryCodeProvider.DEFAULT_CODE);
        Settings.SetInt(Key(index, RankSuffix), Rank);
    }

    private static string Key(int index, string suffix) => RACE_PREFIX_DATAS + index + suffix;
}
