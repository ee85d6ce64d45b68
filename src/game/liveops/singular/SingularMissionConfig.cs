using System.Globalization;

namespace Ludrix.SingularMissions;

/// <summary>One kind of mission. Its counts and its reward are saved under its event.</summary>
public sealed class SingularMissionConfig(string missionEvent, string description, int minimum)
{
    public const int LeastReward = 75;

    private readonly string progressKey = $"SingularMissionProgress_{missionEvent}";
    private readonly string countKey = $"SingularMissionCurrentCount_{missionEvent}";
    private readonly string targetKey = $"SingularMissionTargetCount_{missionEvent}";
    private readonly string rewardKey = $"SingularMissionReward_{missionEvent}";

    public string Event => missionEvent;

    /// <summary>In English, with "{0}" for the target.</summary>
    public string Description => description;

    /// <summary>The description in the player's language, where there is one.</summary>
    public string? TextKey { get; init; }

    /// <summary>The target of the first mission of this kind.</summary>
    public int Minimum { get; set; } = minimum;

    /// <summary>The coins promised when the mission was set, kept so that a relaunch pays what the card showed.</summary>
    public int Reward
    {
        get => Math.Max(Settings.GetInt(rewardKey), LeastReward);
        set => Settings.SetInt(rewardKey, value);
    }

    /// <summary>Saves from before rewards were kept have none.</summary>
    public bool HasSavedReward => Settings.HasKey(rewardKey);

    /// <summary>How many missions of this kind have been completed.</summary>
    public int Progress
    {
        get => Settings.GetInt(progressKey);
        set => Settings.SetInt(progressKey, value);
    }

    public int CurrentCount
    {
        get => Settings.GetInt(countKey);
        set => Settings.SetInt(countKey, value);
    }

    public int TargetCount
    {
        get => Settings.GetInt(targetKey);
        set => Settings.SetInt(targetKey, value);
    }

    public bool IsComplete => CurrentCount >= TargetCount;

    public string FormattedDescription
    {
        get
        {
            string format = TextKey is null ? Description : Words.Counting(TextKey, TargetCount);
            try
            {
                string text = string.Format(CultureInfo.InvariantCulture, format, TargetCount);
                return TargetCount == 1 && format == Description ? EnglishSingular(text) : text;
            }
            catch (FormatException)
            {
                return Description;
            }
        }
    }

    public void SetCurrentCount(int value)
    {
        CurrentCount = value;
        if (IsComplete)
        {
            Settings.Increase(progressKey);
            Settings.Save();
        }
    }

    public void Complete() => SetCurrentCount(TargetCount);

    private static string EnglishSingular(string text) =>
        text.EndsWith("ies", StringComparison.Ordinal) ? text.Replace("ies", "y", StringComparison.Ordinal) : text.TrimEnd('s');
}
