namespace Spirel.Kit;

// Every request for a full-screen advert ends in its callback: inside the call when nothing is shown.
public static partial class Pemmick
{
    public static bool IsInterstitialAvailable() => Kit.Interstitials.IsAvailable;

    public static void ShowInterstitial(Action? onComplete, bool ignoreConditions = false, string? interstitialType = null) =>
        Kit.Interstitials.Show(onComplete, ignoreConditions, interstitialType);

    public static bool IsRewardedVideoAvailable() => Kit.Videos.IsAvailable;

    /// <summary>Calls back with true only for a video that was watched to its end.</summary>
    public static void ShowRewardedVideo(Action<bool> onComplete, string? rewardedType = null) => Kit.Videos.Show(onComplete, rewardedType);

    public static void OnRewardedVideoButtonShown(string rewardedType) => Kit.Videos.ReportButton(rewardedType);

    /// <summary>Tells the listener whether a video is available: now, and on every change.</summary>
    public static void SubscribeOnRewardedVideoLoaded(Action<bool> onRewardedVideoLoadComplete)
    {
        Kit.Videos.AvailabilityChanged += onRewardedVideoLoadComplete;
        onRewardedVideoLoadComplete(Kit.Videos.IsAvailable);
    }

    public static void UnSubscribeOnRewardedVideoLoaded(Action<bool> onRewardedVideoLoadComplete) =>
        Kit.Videos.AvailabilityChanged -= onRewardedVideoLoadComplete;

    /// <summary>The banner comes back with the next game.</summary>
    public static void HideBanner() => Kit.Banner.Hide();

    public static void ShowCrossPromo(Action? onSuccess = null, Action? onFailure = null) =>
        (Kit.CrossPromo.Show() ? onSuccess : onFailure)?.Invoke();

    public static void HideCrossPromo() => Kit.CrossPromo.Hide();
}
