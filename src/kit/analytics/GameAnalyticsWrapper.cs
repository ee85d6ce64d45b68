namespace Spirel.Kit;

public static class GameAnalyticsWrapper
{
    public static void TrackDesignEvent(string eventName) =>
        Pemmick.TrackCustomEvent(eventName, type: "design", analyticsProviders: [Pemmick.AnalyticsProvider.GameAnalytics]);
}
