/*
 * Decides whether an interstitial request reaches the kit, and passes rewarded videos straight on.
 * ShowInterstitial calls back at once during onboarding or while adverts are unavailable;
 * otherwise it asks the kit, ignoring the kit's conditions when the current data forces adverts.
 */
namespace Spirel;

/// <summary>Requests adverts, and spares a new player the interstitials.</summary>
public sealed class SpirelAdsManager : SingletonMB<SpirelAdsManager>
{
    public static bool isAdsAvailable { get; set; }

    public required AdData m_BaseAdData { get; init; }

    public AdData m_CurrentAdData
    {
        // Falls back to the base data until something else is assigned.
        get => field ?? m_BaseAdData;
        set;
    }

    /// <summary>Always calls back, and may do so before it returns.</summary>
    public void ShowInterstitial(Action onComplete, string adTag)
    {
        // With a limit of 3, a current level of 2 skips the advert and a level of 3 can have one.
        if (Base.currentLevel < m_CurrentAdData.m_OnBoardingMaxLevel || !isAdsAvailable)
        {
            onComplete();
        }
        else if (m_CurrentAdData.m_ForceAd)
        {
            ShowForcedInterstitial(onComplete, adTag);
        }
        else
        {
            Pemmick.ShowInterstitial(onComplete, ignoreConditions: false, adTag);
        }
    }

    public void ShowForcedInterstitial(Action onComplete, string adTag)
    {
        Log.Error("--- Forced Interstitial");
        Pemmick.ShowInterstitial(onComplete, ignoreConditions: true, adTag);
    }

    public bool IsVideoReady() => Pemmick.IsRewardedVideoAvailable();

    public void ShowVideo(Action<bool> callback, string? id) => Pemmick.ShowRewardedVideo(callback, id);

    /// <summary>
    /// The flag is static and outlives the instance, so each new manager turns it on again.
    /// </summary>
    protected override void OnCreate() => isAdsAvailable = true;

    protected override void OnStart()
    {
        if (isAdsAvailable)
        {
            Pemmick.HideBanner();
        }
    }
}
