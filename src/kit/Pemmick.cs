namespace Spirel.Kit;

/// <summary>The game's one door to adverts, analytics, tuning, cohorts and privacy. Nothing behind it leaves the machine.</summary>
public static class Pemmick
{
    public enum AnalyticsProvider
    {
        OrleskAnalytics = 0,
        GameAnalytics = 1,
        Mixpanel = 2,
        FirebaseAnalytics = 3,
        Adjust = 4,
    }

    /// <summary>Where the player's country may be looked up. Empty unless an installation names an address.</summary>
    public static string CountryLookupUri => Kit.Options.countryLookupUri;

    private static PemmickBehaviour Kit => PemmickBehaviour.Current;

    /// <summary>Runs the action at once if the kit is ready already.</summary>
    public static void SubscribeOnInitFinishedEvent(Action onInitFinished)
    {
        if (Kit.IsInitialized)
        {
            onInitFinished();
        }
        else
        {
            Kit.InitFinished += onInitFinished;
        }
    }

    public static void UnSubscribeOnInitFinishedEvent(Action onInitFinished) => Kit.InitFinished -= onInitFinished;

    public static T GetItemOrDefault<T>()
        where T : class, new() => Kit.Tuning.Read<T>(typeof(T).Name);

    public static void OnGameStarted(string levelNumber, Properties? eventProperties = null, Properties? eventContextProperties = null)
    {
        Kit.Analytics.Write(new AnalyticsEvent("game_started", eventProperties, eventContextProperties) { Level = levelNumber });
        Kit.Adverts.ShowBanner();
    }

    public static void OnGameFinished(
        bool levelComplete, float score, string levelNumber, Properties? eventProperties = null, Properties? eventContextProperties = null)
    {
        Kit.Analytics.Write(
            new AnalyticsEvent("game_finished", eventProperties, eventContextProperties) { Level = levelNumber, Win = levelComplete, Score = score });
        AnalyticsStorageHelper.Instance.CountGame();
        Kit.Adverts.CountGame();
        Kit.Rater.Consider();
    }

    public static void TrackCustomEvent(
        string eventName,
        Properties? eventProperties = null,
        string? type = null,
        IReadOnlyList<AnalyticsProvider>? analyticsProviders = null,
        Properties? eventContextProperties = null) =>
        Kit.Analytics.Write(new AnalyticsEvent(eventName, eventProperties, eventContextProperties) { Type = type, Providers = analyticsProviders });

    public static bool IsInterstitialAvailable() => Kit.Options.interstitials;

    public static void ShowInterstitial(Action? onComplete, bool ignoreConditions, string? interstitialType) =>
        Kit.Adverts.ShowInterstitial(onComplete, ignoreConditions, interstitialType);

    public static bool IsRewardedVideoAvailable() => Kit.Adverts.HasVideo;

    /// <summary>The callback is told whether the video was watched to its end.</summary>
    public static void ShowRewardedVideo(Action<bool> onComplete, string? rewardedType) => Kit.Adverts.ShowVideo(onComplete, rewardedType);

    public static void OnRewardedVideoButtonShown(string rewardedType) => Kit.Analytics.Write(new AnalyticsEvent("rv_button_shown") { Type = rewardedType });

    /// <summary>The listener hears of the present state at once, and then of every change.</summary>
    public static void SubscribeOnRewardedVideoLoaded(Action<bool> onRewardedVideoLoadComplete)
    {
        Kit.Adverts.AvailabilityChanged += onRewardedVideoLoadComplete;
        onRewardedVideoLoadComplete(IsRewardedVideoAvailable());
    }

    public static void UnSubscribeOnRewardedVideoLoaded(Action<bool> onRewardedVideoLoadComplete) =>
        Kit.Adverts.AvailabilityChanged -= onRewardedVideoLoadComplete;

    public static void HideBanner() => Kit.Adverts.HideBanner();

    public static void ShowCrossPromo(Action? onSuccess = null, Action? onFailure = null) => (Kit.Adverts.ShowCrossPromo() ? onSuccess : onFailure)?.Invoke();

    public static void HideCrossPromo() => Kit.Adverts.HideCrossPromo();

    public static void ShowGDPRSettings(Action? onSettingsClosed = null) => Kit.Tell(KitNotice.Privacy, onSettingsClosed);

    public static void RequestGdprApplicability(Action<bool> callback) => callback(true);

    public static void ShowSystemLeaderboard() => Kit.Tell(KitNotice.Leaderboard);

    public static string GetPlayerCohort() => Kit.Cohorts.Current;

    public static string[] GetAbTests() => Kit.Cohorts.Known;

    public static void SetPlayerCohort(string cohortName) => Kit.Cohorts.Current = cohortName;

    public static void ShowCohortDebugMenu() => Kit.Offer(
        $"Cohort: {GetPlayerCohort()}", GetAbTests().Select(name => new KitAction(name, () => SetPlayerCohort(name))));
}
