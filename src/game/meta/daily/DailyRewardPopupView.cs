/*
 * Runs the popup from opening to collection. Init stores the rewards, lays out a cell for each,
 * opens the popup and, for a consumable, waits for a rewarded video to become available. Either
 * button locks both, raises OnCollect (the video button only once the video has closed) and then
 * hides the popup. The position in the calendar comes from DailyRewardManager.NextRewardIndex, so
 * TotalDays must be set before Init.
 */
namespace Orlesk.DailyReward;

/// <summary>The calendar, with today's gift to collect. Crediting it is left to whoever listens to <see cref="OnCollect"/>.</summary>
public sealed class DailyRewardPopupView : Component
{
    private const string Placement = "DailyRewardRV";
    private const float VideoCheckSeconds = 1;

    private static DailyRewardPopupView? instance;

    private readonly List<DailyRewardItemView> rewardViews = [];
    private IReadOnlyList<Reward> rewards = [];

    /// <summary>All the days, and whether a video was watched to multiply the selected one.</summary>
    public event Action<IReadOnlyList<Reward>, bool>? OnCollect;

    public static DailyRewardPopupView? Instance => instance.Alive();

    public required SceneObject popupCanvas { get; init; }
    public required SceneObject rewardItemViewport { get; init; }
    public required Template DayTemplate { get; init; }
    public required Button CollectButton { get; init; }
    public required Button VideoButton { get; init; }
    public required Text collectRVText { get; init; }

    public int rvMultiplier { get; private set; }

    /// <summary>
    /// The video button starts locked and is offered only for a consumable, as a skin has no amount
    /// to multiply. WaitForVideo unlocks it later.
    /// </summary>
    public void Init(IReadOnlyList<Reward> rewards, int rvMultiplier)
    {
        (this.rewards, this.rvMultiplier) = (rewards, rvMultiplier);
        int today = DailyRewardManager.NextRewardIndex;
        LayOutDays(today);
        collectRVText.Content = $"{Words.Of("DAILY_COLLECT_TIMES")}{rvMultiplier}";
        (VideoButton.Interactable, CollectButton.Interactable) = (false, true);
        Show();
        VideoButton.Object.Active = rewards[today].Currency.IsConsumable;
        if (VideoButton.Object.Active)
        {
            StartRoutine(WaitForVideo());
        }
    }

    /// <summary>
    /// Cross promotion is hidden here and brought back by Hide, so the two calls belong in pairs.
    /// </summary>
    public void Show()
    {
        Pemmick.HideCrossPromo();
        Pemmick.TrackCustomEvent("daily_reward_open_popup");
        popupCanvas.Active = true;
    }

    public void Hide(bool sendEvent)
    {
        if (sendEvent)
        {
            Pemmick.TrackCustomEvent("daily_reward_close_popup");
        }

        popupCanvas.Active = false;
        Pemmick.ShowCrossPromo();
    }

    public void OnCollectButtonClicked()
    {
        LockButtons();
        Pemmick.TrackCustomEvent("daily_reward_collect");
        OnCollect?.Invoke(rewards, false);
        Hide(sendEvent: true);
    }

    public void OnCollectRVButtonClicked()
    {
        LockButtons();
        Pemmick.ShowRewardedVideo(OnVideoClosed, Placement);
    }

    protected override void OnCreate() => FirstInstance.Claim(ref instance, this);

    /// <summary>
    /// Old cells are destroyed first, so a second Init does not add to them. The flags are written
    /// on the shared Reward objects before the cell reads them, and listeners to OnCollect receive
    /// those same objects. With today = 2, days 0 and 1 are collected, and day 2 is selected and
    /// shows the number 3.
    /// </summary>
    private void LayOutDays(int today)
    {
        rewardViews.ForEach(view => view.Object.DestroyNow());
        rewardViews.Clear();
        foreach ((int index, Reward reward) in rewards.Index())
        {
            (reward.IsCollected, reward.IsSelected) = (index < today, index == today);
            DailyRewardItemView view = DayTemplate.Spawn(rewardItemViewport).Require<DailyRewardItemView>();
            view.Init(reward, index + 1);
            rewardViews.Add(view);
        }
    }

    private IEnumerator<Wait> WaitForVideo()
    {
        while (!Pemmick.IsRewardedVideoAvailable())
        {
            yield return Wait.Seconds(VideoCheckSeconds);
        }

        VideoButton.Interactable = true;
    }

    /// <summary>
    /// The routines are stopped as well, or WaitForVideo could unlock the video button again after
    /// a choice was made.
    /// </summary>
    private void LockButtons()
    {
        StopAllRoutines();
        (VideoButton.Interactable, CollectButton.Interactable) = (false, false);
    }

    /// <summary>
    /// A video that did not succeed still raises OnCollect, with false, so listeners are told of
    /// the collection either way.
    /// </summary>
    private void OnVideoClosed(bool success)
    {
        OnCollect?.Invoke(rewards, success);
        Pemmick.TrackCustomEvent("daily_reward_rv_collect", new Dictionary<string, object> { ["success"] = success });
        Hide(sendEvent: true);
    }
}
