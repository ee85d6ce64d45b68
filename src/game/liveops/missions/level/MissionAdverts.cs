namespace Ludrix.Missions;

public static class MissionAdverts
{
    /// <summary>Goes on after an interstitial, or at once if none is wanted or to be had.</summary>
    public static void Before(Action goOn, bool isWanted, string placement)
    {
        if (isWanted && Pemmick.IsInterstitialAvailable())
        {
            SpirelAdsManager.Current.ShowInterstitial(goOn, placement);
        }
        else
        {
            goOn();
        }
    }

    /// <summary>Does nothing when no video is ready.</summary>
    public static void Video(Action<bool> onClosed, string placement)
    {
        if (SpirelAdsManager.Current.IsVideoReady())
        {
            SpirelAdsManager.Current.ShowVideo(onClosed, placement);
        }
    }
}
