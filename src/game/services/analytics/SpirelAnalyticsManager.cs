namespace Spirel;

/// <summary>Gathers an event's parameters, and hands them to the kit with its name.</summary>
public sealed class SpirelAnalyticsManager : SingletonMB<SpirelAnalyticsManager>
{
    public IReadOnlyList<Pemmick.AnalyticsProvider> providers { get; } = [Pemmick.AnalyticsProvider.OrleskAnalytics];

    /// <summary>Empty between events.</summary>
    public Dictionary<string, object> m_AnalyticsDict { get; } = [];

    /// <exception cref="ArgumentException">The key is pending already.</exception>
    public void AddNewEvent(string key, object value) => m_AnalyticsDict.Add(key, value is Enum named ? named.ToString() : value);

    public void SendCustomEvent(string eventName)
    {
        Pemmick.TrackCustomEvent(eventName, null, null, providers, m_AnalyticsDict);
        ClearAnalyticsDictionary();
    }

    /// <summary>Adds the parameters and sends the event in one go.</summary>
    public void Send(string eventName, params ReadOnlySpan<(string Key, object Value)> parameters)
    {
        foreach ((string key, object value) in parameters)
        {
            AddNewEvent(key, value);
        }

        SendCustomEvent(eventName);
    }

    public void ClearAnalyticsDictionary() => m_AnalyticsDict.Clear();

    protected override void OnCreate() => Object.SurviveSceneLoads();
}
