/*
 * Sells a lottery draw for a rewarded video. A press calls ShowSkinVideo, OnRVEnd goes on to
 * BuySkin once the video is watched, and BuySkin starts the lottery and puts the button to rest.
 * While it rests, UpdateBuyTimer is fed the remaining time through the page's SkinButtonHolder,
 * and a negative value wakes the button.
 */
namespace Spirel;

/// <summary>A draw for a video, after which the button rests for a while and shows for how long.</summary>
public sealed class RVSkinBuyButton : LotteryButton
{
    private const string Placement = "SkinBuyRV";

    public required Button m_BuyButton { get; init; }

    public required Image m_RVImage { get; init; }

    public required Text m_UnlockTxt { get; init; }

    public required Text m_RVTimeText { get; init; }

    public required Animator m_ShineAnimator { get; init; }

    public void ShowSkinVideo()
    {
        if (SpirelAdsManager.Current.IsVideoReady())
        {
            SpirelAdsManager.Current.ShowVideo(OnRVEnd, Placement);
        }
    }

    public override void BuySkin()
    {
        base.BuySkin();
        ChangeButtonState(available: false);
    }

    public void ChangeButtonState(bool available)
    {
        SetButtonInteractability(available);
        ChangeRVState(available);
        // The flag is turned round: a resting button asks for the timer to run, an available one
        // for it to stop.
        m_SkinManager.LaunchRVTimer(!available);
    }

    public void UpdateBuyTimer(TimeSpan remaining)
    {
        // Exactly zero still counts as resting and shows 00:00.
        if (remaining < TimeSpan.Zero)
        {
            ChangeButtonState(available: true);
        }
        else
        {
            CheckTimeLeft(remaining);
        }
    }

    public void SetButtonInteractability(bool value) => m_BuyButton.Interactable = value;

    protected override void OnEnable()
    {
        if (m_SkinManager.ShouldUpdateRVTimer)
        {
            // Sets the resting look without ChangeButtonState, which would also call
            // LaunchRVTimer.
            SetButtonInteractability(false);
            ChangeRVState(available: false);
        }

        if (SpirelAdsManager.Current.IsVideoReady())
        {
            Pemmick.OnRewardedVideoButtonShown(Placement);
        }
        else
        {
            ActivateBuyButton(false);
        }
    }

    private void OnRVEnd(bool watched)
    {
        if (watched)
        {
            Pemmick.TrackCustomEvent("RVSkin");
            BuySkin();
        }
    }

    private void ChangeRVState(bool available)
    {
        // The icon and the word give way to the time, so the two faces never show together.
        m_ShineAnimator.Enabled = m_RVImage.Object.Active = m_UnlockTxt.Object.Active = available;
        m_RVTimeText.Object.Active = !available;
        m_BuyButton.Image?.Sprite = (available ? Tone.Video : Tone.Quiet).Face;
    }

    /// <summary>
    /// Hours appear when there are some: 75 seconds give 01:15, and 3725 seconds give 01:02:05.
    /// </summary>
    private void CheckTimeLeft(TimeSpan left) =>
        m_RVTimeText.Content = (left.Hours > 0 ? $"{left.Hours:D2}:" : "") + $"{left.Minutes:D2}:{left.Seconds:D2}";
}
