namespace Spirel.Kit;

/// <summary>Stands in for an advert network with cards of its own, one at a time.</summary>
public sealed class AdsManager
{
    private readonly PemmickBehaviour kit;
    private SceneObject? banner;
    private SceneObject? crossPromo;
    private bool isShowing;
    private float lastShownAt;
    private int gamesSinceInterstitial;

    internal AdsManager(PemmickBehaviour kit) => this.kit = kit;

    internal event Action<bool>? AvailabilityChanged;

    public static NativeAds NativeAds => new(PemmickBehaviour.Current.Options);

    internal bool HasVideo => Options.rewardedVideos != VideoMode.None && !isShowing;

    private KitOptions Options => kit.Options;

    private bool IsDue => gamesSinceInterstitial >= Options.gamesBetweenInterstitials && Time.Real - lastShownAt >= Options.secondsBetweenInterstitials;

    internal void CountGame() => gamesSinceInterstitial++;

    internal void ShowInterstitial(Action? onComplete, bool ignoreConditions, string? placement)
    {
        if (!Options.interstitials || isShowing || !(ignoreConditions || IsDue))
        {
            onComplete?.Invoke();
            return;
        }

        gamesSinceInterstitial = 0;
        Show("interstitial", isRewarded: false, placement, _ => onComplete?.Invoke());
    }

    internal void ShowVideo(Action<bool> onComplete, string? placement)
    {
        if (HasVideo)
        {
            Show("rewarded_video", isRewarded: true, placement, ranOut => onComplete(ranOut && Options.rewardedVideos == VideoMode.Watch));
        }
        else
        {
            onComplete(false);
        }
    }

    internal void ShowBanner() => ShowWidget(ref banner, Options.banner, kit.Screens.Banner);

    internal void HideBanner() => banner?.Active = false;

    internal bool ShowCrossPromo() => ShowWidget(ref crossPromo, Options.crossPromo, kit.Screens.CrossPromo);

    internal void HideCrossPromo() => crossPromo?.Active = false;

    private bool ShowWidget(ref SceneObject? widget, bool isOn, Func<SceneObject> build)
    {
        if (isOn)
        {
            kit.Object.Holding(widget ??= build());
            widget.Active = true;
        }

        return isOn;
    }

    private void Show(string kind, bool isRewarded, string? placement, Action<bool> closed)
    {
        kit.Analytics.Write(new AnalyticsEvent(kind) { Type = placement });
        SetShowing(true);
        AdvertClock? clock = null;
        kit.Cover(
            close => kit.Screens.Advert(isRewarded, close, out Text countdown).With(clock = new AdvertClock(countdown, close)),
            () =>
            {
                lastShownAt = Time.Real;
                SetShowing(false);
                closed(clock!.HasRunOut);
            });
    }

    private void SetShowing(bool showing)
    {
        bool hadVideo = HasVideo;
        isShowing = showing;
        if (HasVideo != hadVideo)
        {
            AvailabilityChanged?.Invoke(HasVideo);
        }
    }
}
