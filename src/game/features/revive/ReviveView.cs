using Orlesk.Events;

namespace Spirel;

/// <summary>The screen after a death: one second chance a scene, for a video, and the way to start over.</summary>
public class ReviveView : ExtraVideoView<ReviveView>, IRevive
{
    public const string Placement = "ReviveRV";
    public const int OfferSeconds = 4;

    private const float MostSecondsComingIn = 1;
    private const float HeartbeatScale = 1.15f;
    private const float HeartbeatSeconds = 0.5f;

    private bool m_HasRevive;
    private bool m_reviveUsed;
    private bool m_lossReported;
    private bool m_wasHiddenOnce;
    private Tween? m_ReviveTimerTween;
    private SpirelAdsManager? _mSpirelAdsManager;
    private SpirelAnalyticsManager? _mSpirelAnalyticsManager;

    public event Action? OnRevive;

    public event Action? OnRestart;

    /// <summary>The video was not watched to its end.</summary>
    public event Action? OnReviveAdError;

    /// <summary>The restart button was tapped, and the loss reported. What follows is for the gameplay scene to say.</summary>
    public event Action? RestartClicked;

    /// <summary>The player gave the run up, before the screen goes and the level is played again.</summary>
    public event Action? RestartChosen;

    public required SceneObject m_EventButtons { get; init; }

    public required SceneObject m_NonEventButtons { get; init; }

    public required Window m_ReviveButton { get; init; }

    public required Window m_RestartButton { get; init; }

    public required Image m_ReviveFillImage { get; init; }

    public SceneObject? m_ContinueButton { get; init; }

    /// <summary>Seconds before the continue button shows.</summary>
    public uint m_TimerContinueButton { get; init; } = 2;

    public StepFill? m_StepFillCp { get; init; }

    public IReadOnlyList<AnimatorEnabling> m_ReviveStepPart { get; init; } = [];

    public SceneObject? m_sparkleParticlesObject { get; init; }

    public SceneObject? m_heartObject { get; init; }

    public SceneObject? m_topBarObject { get; init; }

    public override void Show()
    {
        base.Show();
        (m_reviveUsed, m_lossReported) = (false, false);
        if (m_HasRevive)
        {
            GiveUpOffer();
        }
        else
        {
            ShowFirstFailure();
        }

        m_topBarObject?.Active = false;
        if (m_ContinueButton is not null)
        {
            BringUpContinueButton(m_ContinueButton);
            CheckRVAvailability();
        }
    }

    public override void Hide()
    {
        StopAllRoutines();
        base.Hide();
        m_sparkleParticlesObject?.Active = false;
        if (!m_wasHiddenOnce)
        {
            m_topBarObject?.Active = true;
        }

        m_wasHiddenOnce = true;
        if (m_ContinueButton is not null)
        {
            m_ContinueButton.Active = false;
            m_RVButton?.Object.Active = false;
        }
    }

    public void ShowEventButtons()
    {
        base.Show();
        bool hasVideo = SpirelAdsManager.Current.IsVideoReady();
        (m_NonEventButtons.Active, m_EventButtons.Active) = (!hasVideo, hasVideo);
        if (!hasVideo)
        {
            m_RestartButton.Show();
        }
    }

    /// <summary>No revive is offered in this scene, as after the failure that gives up a side level.</summary>
    public void WithholdRevive() => m_HasRevive = true;

    public void ManualRVButtonHide() => m_ReviveButton.Object.Active = false;

    public void Revive()
    {
        m_reviveUsed = true;
        if (_mSpirelAdsManager is { } ads && ads.IsVideoReady())
        {
            ads.ShowVideo(OnReviveVideoClosed, Placement);
        }
    }

    public void OnRestartButtonClicked()
    {
        ReportLoss();
        RestartClicked?.Invoke();
    }

    /// <summary>Tells that the player gave the run up, and goes.</summary>
    public void LeaveForRestart()
    {
        RestartChosen?.Invoke();
        Hide();
    }

    /// <summary>The level is to be played again.</summary>
    public void Restart() => OnRestart?.Invoke();

    protected override void OnCreate()
    {
        base.OnCreate();
        _mSpirelAdsManager = SpirelAdsManager.Instance;
        _mSpirelAnalyticsManager = SpirelAnalyticsManager.Instance;
    }

    protected virtual void OnContinueButtonTimerEnd() => m_ContinueButton?.Active = true;

    private void ShowFirstFailure()
    {
        m_HasRevive = true;
        if (Pemmick.GetPlayerCohort() == "GAME_NEW_UI")
        {
            m_RestartButton.Hide();
        }
        else
        {
            m_RestartButton.Show();
        }

        OfferRevive();
        Pemmick.OnRewardedVideoButtonShown(Placement);
        m_heartObject?.ScaleTo(HeartbeatScale, HeartbeatSeconds).Eased(Easing.InSine).Looped(kind: LoopKind.BackAndForth);
    }

    private void OfferRevive()
    {
        m_EventButtons.Active = false;
        if (Pemmick.GetPlayerCohort() == "LIVE_OPS" && EventManager.HasEvent("liveops"))
        {
            m_NonEventButtons.Active = false;
        }
        else if (_mSpirelAdsManager?.IsVideoReady() == true)
        {
            m_sparkleParticlesObject?.Active = true;
            m_ReviveButton.Show();
            StartRoutine(CountDownOnceIn());
        }
        else
        {
            ShowRestartOnly();
        }
    }

    /// <summary>
    /// The seconds of the offer are all the player's to read and to tap: they begin once the screen and the offer have
    /// faded in and take taps, or after a moment at most, should the game's time stand still.
    /// </summary>
    private IEnumerator<Wait> CountDownOnceIn()
    {
        m_ReviveFillImage.FillAmount = 1;
        float shown = Time.Real;
        yield return Wait.Until(() =>
            (m_Group.Interactable && m_ReviveButton.m_Group.Interactable) || Time.Real - shown >= MostSecondsComingIn);
        m_ReviveTimerTween = Tweens.After(this, OfferSeconds, GiveUpOffer);
        m_ReviveTimerTween.OnUpdate(() => ShowTimeLeft(1 - m_ReviveTimerTween.Progress));
    }

    private void ShowTimeLeft(float share)
    {
        m_ReviveFillImage.FillAmount = share;
        if (m_StepFillCp is { } steps && steps.HasReachedStep(share))
        {
            m_ReviveStepPart[steps.CurrentStepIndex++].ActivateAnimator(true);
        }
    }

    private void GiveUpOffer()
    {
        m_sparkleParticlesObject?.Active = false;
        ShowRestartOnly();
        ReportLoss();
    }

    private void ShowRestartOnly()
    {
        m_ReviveButton.Hide();

        // Showing it anew would make it blink, and drop a tap that is on its way.
        if (!m_RestartButton.m_Visible)
        {
            m_RestartButton.Show();
        }
    }

    /// <summary>Once a showing: the offer running out and the restart are the same loss.</summary>
    private void ReportLoss()
    {
        if (!m_reviveUsed && !m_lossReported)
        {
            m_lossReported = true;
            mc.Current.LevelFinishTracking(false);
        }
    }

    private void BringUpContinueButton(SceneObject button)
    {
        button.Active = m_TimerContinueButton == 0 || !button.Active;
        if (!button.Active)
        {
            After(Wait.Seconds(m_TimerContinueButton), OnContinueButtonTimerEnd);
        }
    }

    private void OnReviveVideoClosed(bool watched)
    {
        if (!watched)
        {
            OnReviveAdError?.Invoke();
            return;
        }

        if (_mSpirelAnalyticsManager is { } analytics)
        {
            analytics.AddNewEvent("event_category", "GAMEPLAY");
            analytics.AddNewEvent("event_name", "LevelRetried");
            analytics.AddNewEvent("LevelNumber", Base.LevelNumber);
            analytics.SendCustomEvent("LevelRetried");
        }

        m_ReviveButton.Hide();
        Hide();
        OnRevive?.Invoke();
    }
}
