namespace Spirel.Kit;

/// <summary>The kit's own settings: the member "kit" of a tuning file.</summary>
public sealed class KitOptions
{
    public VideoMode RewardedVideos = VideoMode.Watch;
    public bool Interstitials;
    public bool Banner;
    public bool CrossPromo;
    public bool NativeAds;

    public float SecondsBeforeFirstInterstitial;
    public float SecondsBetweenInterstitials = 30;

    /// <summary>So many games bring the next interstitial even before its seconds have passed.</summary>
    public int GamesBetweenInterstitials = 3;

    /// <summary>No interstitial follows a rewarded video within this time.</summary>
    public float SecondsAfterVideo = 30;

    /// <summary>Never, unless it is tuned: there is no store for a rating to go to.</summary>
    public int GamesBeforeRating = int.MaxValue;

    public string Cohort = "Default";
    public string[] AbTests = ["Default", "GAME_NEW_UI", "LIVE_OPS"];
    public string CountryLookupUri = "";
}
