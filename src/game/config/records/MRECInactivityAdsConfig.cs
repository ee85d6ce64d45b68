/*
 * Starts switched off, though a duration of 6 is already set.
 */
namespace RemoteConfig;

public sealed class MRECInactivityAdsConfig
{
    public bool IsEnabled;
    public float InactityScreenMrecDuration = 6;
}
