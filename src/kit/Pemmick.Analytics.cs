/*
 * Reports the start and end of each game, and events the game names itself, to the analytics log.
 * The two game reports also drive other modules: a start brings up the banner, while a finish
 * advances the interstitials' pacing and the stored game count.
 */
namespace Spirel.Kit;

// The dictionaries stay the caller's: they are copied during the call.
public static partial class Pemmick
{
    public enum AnalyticsProvider
    {
        OrleskAnalytics,
        GameAnalytics,
        Mixpanel,
        FirebaseAnalytics,
        Adjust,
    }

    public static void OnGameStarted(
        string levelNumber,
        Dictionary<string, object>? eventProperties = null,
        Dictionary<string, object>? eventContextProperties = null)
    {
        // Set after the copy, so it replaces a "level" entry of the caller's.
        Kit.Analytics.Track("game_started", new(eventProperties ?? []) { ["level"] = levelNumber }, eventContextProperties);
        // A banner that is already up is kept, so later games do not lay out another.
        Kit.Banner.Show();
    }

    public static void OnGameFinished(
        bool levelComplete,
        float score,
        string levelNumber,
        Dictionary<string, object>? eventProperties = null,
        Dictionary<string, object>? eventContextProperties = null)
    {
        Dictionary<string, object> report = new(eventProperties ?? [])
        {
            ["level"] = levelNumber,
            ["win"] = levelComplete,
            ["score"] = score,
        };
        Kit.Analytics.Track("game_finished", report, eventContextProperties);
        Kit.Interstitials.CountGame();
        AnalyticsStorageHelper.CountGame();
        // A lost game is counted above but asks for no rating; after a win, the stored count
        // already includes this game.
        if (levelComplete)
        {
            Scenes.Find<AppRater>()?.AskIfDue();
        }
    }

    /// <summary>Without a list of providers the event goes to the default ones.</summary>
    public static void TrackCustomEvent(
        string eventName,
        Dictionary<string, object>? eventProperties = null,
        string? type = null,
        IReadOnlyList<AnalyticsProvider>? analyticsProviders = null,
        Dictionary<string, object>? eventContextProperties = null) =>
        Kit.Analytics.Track(eventName, eventProperties, eventContextProperties, analyticsProviders, type);
}
