using System.Globalization;

namespace Orlesk.DailyReward;

/// <summary>Where the player stands in the calendar of daily rewards.</summary>
public static class DailyRewardManager
{
    public const string LastRewardDatePlayerPrefKey = "orlesk:dailyReward:lastRewardDate";
    public const string LastRewardIndexPlayerPrefKey = "orlesk:dailyReward:index";

    /// <summary>The minimum date when none is known.</summary>
    public static DateTime LastRewardDate =>
        DateTime.TryParse(Settings.GetString(LastRewardDatePlayerPrefKey), CultureInfo.InvariantCulture, out DateTime date)
            ? date
            : default;

    /// <summary>The day last collected, counted from 0; −1 before the first.</summary>
    public static int LastRewardIndex => Settings.GetInt(LastRewardIndexPlayerPrefKey, -1);

    /// <summary>After the last day the calendar begins again.</summary>
    public static int NextRewardIndex => LastRewardIndex + 1 < TotalDays ? LastRewardIndex + 1 : 0;

    /// <summary>The time server's date for this launch.</summary>
    public static DateTime LastLaunchDate { get; private set; }

    public static int TotalDays { get; set; }

    public static void SetLaunchDate(DateTime date) => LastLaunchDate = date;

    public static void SetLastRewardDate(DateTime date)
    {
        Settings.SetString(LastRewardDatePlayerPrefKey, date.ToString(CultureInfo.InvariantCulture));
        Settings.Save();
    }

    public static void RewardDay()
    {
        Settings.SetInt(LastRewardIndexPlayerPrefKey, NextRewardIndex);
        SetLastRewardDate(LastLaunchDate);
        Log.Warning($"RewardDay: {LastRewardIndex + 1}, Date: {Settings.GetString(LastRewardDatePlayerPrefKey)}, TotalDays: {TotalDays}");
    }
}
