/*
 * Carries a single switch, which is off until something sets it.
 */
namespace RemoteConfig;

public sealed class NativeAdsConfig
{
    public bool IsEnabled;
}
