namespace Spirel;

/// <summary>Sends an event to two back-ends, and a copy with its properties folded into its name to a third.</summary>
public static class OrleskEventTrackWrapper
{
    public static IReadOnlyList<Pemmick.AnalyticsProvider> AnalyticsProviders { get; } =
        [Pemmick.AnalyticsProvider.FirebaseAnalytics, Pemmick.AnalyticsProvider.OrleskAnalytics];

    public static void TrackCustomEvent(string eventName, Dictionary<string, object> eventProperties)
    {
        Pemmick.TrackCustomEvent(eventName, eventProperties, null, AnalyticsProviders, null);
        GameAnalyticsWrapper.TrackDesignEvent(eventName + string.Concat(eventProperties.Select(entry => $":{entry.Key}_{entry.Value}")));
    }
}
