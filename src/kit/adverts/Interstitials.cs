/*
 * Decides whether an interstitial may be shown, and if so restarts the pacing, logs it and puts up
 * the card. Either way onComplete runs, at once on a refusal.
 */
namespace Spirel.Kit;

/// <summary>The adverts between games, and the pacing that keeps them apart.</summary>
internal sealed class Interstitials(KitOptions options, Cards cards, AnalyticsLog analytics)
{
    private float restUntil = options.SecondsBeforeFirstInterstitial;
    /// <summary>
    /// Makes the time since the last advert infinite, so only restUntil can hold back the first.
    /// </summary>
    private float lastShownAt = float.NegativeInfinity;
    private int gamesSince;

    public bool IsAvailable => options.Interstitials && cards.HasRoom;

    private bool IsDue => Time.Real >= restUntil
        && (Time.Real - lastShownAt >= options.SecondsBetweenInterstitials || gamesSince >= options.GamesBetweenInterstitials);

    public void CountGame() => gamesSince++;

    /// <summary>
    /// A rest never gets shorter: one that lasts until 60 stays when a video ends at 10 and asks
    /// for 30 seconds.
    /// </summary>
    public void RestAfterVideo() => restUntil = Math.Max(restUntil, Time.Real + options.SecondsAfterVideo);

    public void Show(Action? onComplete, bool ignorePacing, string? placement)
    {
        if (!IsAvailable || !(ignorePacing || IsDue))
        {
            onComplete?.Invoke();
            return;
        }

        (lastShownAt, gamesSince) = (Time.Real, 0);
        analytics.Track("interstitial_shown", new() { ["placement"] = placement ?? "" });
        cards.ShowAdvert(isRewarded: false, _ => onComplete?.Invoke());
    }
}
