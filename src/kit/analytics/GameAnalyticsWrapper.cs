namespace Spirel.Kit;

/// <summary>The provider of design events, which are a name and nothing else. They wait until it has been initialised.</summary>
public static class GameAnalyticsWrapper
{
    private static readonly Queue<string> Waiting = [];
    private static bool isInitialised;

    public static void Initialize()
    {
        isInitialised = true;
        SendWaiting();
    }

    public static void TrackDesignEvent(string eventName)
    {
        Waiting.Enqueue(eventName);
        SendWaiting();
    }

    private static void SendWaiting()
    {
        while (isInitialised && Waiting.TryDequeue(out string? eventName))
        {
            Pemmick.TrackCustomEvent(eventName, type: "design", analyticsProviders: [Pemmick.AnalyticsProvider.GameAnalytics]);
        }
    }
}
