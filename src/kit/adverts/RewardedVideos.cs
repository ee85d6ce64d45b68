/*
 * Offers one rewarded video at a time and tells its listeners when that offer changes. Show
 * withdraws the offer, plays the card, and on closing logs the result, raises Ended, loads the
 * next and answers the caller.
 */
namespace Spirel.Kit;

/// <summary>The videos that a player may watch for a reward. The next is loaded as soon as one has closed.</summary>
internal sealed class RewardedVideos(KitOptions options, Cards cards, AnalyticsLog analytics)
{
    public event Action<bool>? AvailabilityChanged;

    public event Action? Ended;

    public bool IsAvailable
    {
        get;
        private set
        {
            // Listeners hear only real changes, so a repeated Load is silent.
            if (field != value)
            {
                field = value;
                AvailabilityChanged?.Invoke(value);
            }
        }
    }

    public void Load() => IsAvailable = options.RewardedVideos != VideoMode.None;

    public void ReportButton(string placement) => analytics.Track("video_button_shown", new() { ["placement"] = placement });

    public void Show(Action<bool> onComplete, string? placement)
    {
        if (!IsAvailable || !cards.HasRoom)
        {
            onComplete(false);
            return;
        }

        IsAvailable = false;
        cards.ShowAdvert(isRewarded: true, reachedEnd =>
        {
            // Closing early gives false, and so does a full play in Fail mode.
            bool watched = reachedEnd && options.RewardedVideos == VideoMode.Watch;
            analytics.Track("video_closed", new() { ["placement"] = placement ?? "", ["watched"] = watched });
            Ended?.Invoke();
            Load();
            // Comes last, so a callback may already show the next video.
            onComplete(watched);
        });
    }
}
