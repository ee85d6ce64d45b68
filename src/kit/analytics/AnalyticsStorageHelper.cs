namespace Spirel.Kit;

/// <summary>What the kit's analytics remember from one launch to the next.</summary>
public sealed class AnalyticsStorageHelper : IAnalyticStorage
{
    private const string GameCountKey = "kit:gameCount";

    public static IAnalyticStorage Instance { get; } = new AnalyticsStorageHelper();

    public int GetGameCount() => Settings.GetInt(GameCountKey);

    internal static void CountGame() => Settings.Increase(GameCountKey);
}
