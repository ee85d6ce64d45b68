namespace Spirel.Kit;

public sealed class AnalyticsStorageHelper : IAnalyticStorage
{
    private const string GameCountKey = "Pemmick_GameCount";

    public static AnalyticsStorageHelper Instance { get; } = new();

    public int GetGameCount() => Settings.GetInt(GameCountKey);

    internal void CountGame() => Settings.Increase(GameCountKey);
}
