namespace Spirel.Kit;

/// <summary>The advert modules that the game asks directly.</summary>
public static class AdsManager
{
    public static class NativeAds
    {
        public static bool IsEnabled() => ServicesKit.Current.Options.NativeAds;
    }
}
