/*
 * Switches the menu's advert slot on and off. If the remote configuration allows it, the slot is
 * first tried a quarter of a second after start. A covering screen clears CanShow and hides the
 * slot, then sets CanShow and calls ShowNativeAd again when it goes.
 */
namespace Spirel;

/// <summary>The advert slot of the main menu.</summary>
public sealed class NativeAdController : SingletonMB<NativeAdController>
{
    private const float ShowDelay = 0.25f;

    public required SceneObject _mainMenuNativeAd { get; init; }

    public bool IsEnabled { get; private set; }

    /// <summary>Cleared by a screen for as long as it covers the menu.</summary>
    public bool CanShow { get; set; } = true;

    public void ShowNativeAd()
    {
        // Checked on each call, since the phase or a covering screen may have changed during the
        // delay.
        if (RemoteConfigsLoader.NativeAdsConfig.IsEnabled && AdsManager.NativeAds.IsEnabled() && CanShow
            && FSMManager.Instance is { CurrentPhase: GamePhase.MAIN_MENU } && LevelManager.Current.levelType != LevelType.MISSION)
        {
            Pemmick.HideCrossPromo();
            _mainMenuNativeAd.Active = true;
        }
    }

    public void HideNativeAd() => _mainMenuNativeAd.Active = false;

    public bool IsActive() => _mainMenuNativeAd.Active;

    protected override void OnStart()
    {
        IsEnabled = RemoteConfigsLoader.NativeAdsConfig.IsEnabled;
        if (IsEnabled)
        {
            After(Wait.Seconds(ShowDelay), ShowNativeAd);
        }
    }
}
