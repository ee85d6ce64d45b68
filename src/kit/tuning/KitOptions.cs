namespace Spirel.Kit;

/// <summary>The "kit" member of a tuning file.</summary>
public sealed class KitOptions
{
    public VideoMode rewardedVideos = VideoMode.Watch;
    public bool interstitials;
    public bool banner;
    public bool crossPromo;
    public bool nativeAds;
    public bool ratingPrompt;

    /// <summary>The least time since the launch, or since any advert, before an interstitial.</summary>
    public float secondsBetweenInterstitials = 30;

    public int gamesBetweenInterstitials = 2;
    public string cohort = Cohorts.Default;
    public string countryLookupUri = "";
}
