namespace Spirel;

/// <summary>A screen that may carry an extra video button, which is on offer only while its gauge runs down.</summary>
public abstract class ExtraVideoView<T> : View<T>
    where T : ExtraVideoView<T>
{
    private const float GreyedAlpha = 0.5f;

    private bool videoTimeUp;

    private List<Graphic> childrenRVButton = [];

    public Button? m_RVButton { get; init; }

    public Slider? m_VisualTimer { get; init; }

    /// <summary>The line over the greyed button that says why it does nothing.</summary>
    public Text? m_RVRefusalText { get; init; }

    public bool m_EnableRewardedVideo { get; set; }

    /// <summary>The seconds for which the gauge runs.</summary>
    public uint m_TimerRewardedVideoButton { get; init; } = 5;

    /// <summary>The button stays, greyed, once its time is up.</summary>
    public bool m_KeepRewardedVideoAfterTimerEnd { get; set; } = true;

    public void OnRVButton() => Pemmick.ShowRewardedVideo(OnRewardedVideoCompleted, null);

    /// <summary>A tap on the greyed button: it shakes, and a line tells that its time is up or that no video is ready.</summary>
    public void OnRefusedRVButton()
    {
        if (m_RVButton is null || m_RVRefusalText is null)
        {
            return;
        }

        Refusal.Tell(m_RVButton.Object, m_RVRefusalText, Words.Of(videoTimeUp ? "VIDEO_TIME_UP" : "VIDEO_NOT_READY"));
    }

    protected override void Init()
    {
        base.Init();
        m_VisualTimer?.Object.Active = false;
        if (m_RVButton is not null)
        {
            childrenRVButton = m_RVButton.Object.GetAllInChildren<Graphic>(includeInactive: true);
            List<Graphic> refusal = m_RVRefusalText?.Object.Parent?.GetAllInChildren<Graphic>(includeInactive: true) ?? [];
            childrenRVButton.RemoveAll(graphic => graphic == m_RVButton.Image || refusal.Contains(graphic));
        }
    }

    /// <summary>The video grants nothing unless a screen says so.</summary>
    protected virtual void OnRewardedVideoCompleted(bool _completed) { }

    protected virtual void UpdateRewardedVideoInteractivity(bool _value)
    {
        m_RVButton?.Interactable = _value;
        m_VisualTimer?.Object.Active = _value;
        childrenRVButton.ForEach(graphic => graphic.Color = graphic.Color.WithAlpha(_value ? 1 : GreyedAlpha));
    }

    protected virtual void OnRewardedVideoTimerEnd()
    {
        videoTimeUp = true;
        UpdateRewardedVideoInteractivity(false);
        m_RVButton?.Object.Active = m_KeepRewardedVideoAfterTimerEnd;
    }

    protected void CheckRVAvailability()
    {
        m_RVButton?.Object.Active = m_EnableRewardedVideo;
        if (m_RVButton is not null && m_EnableRewardedVideo)
        {
            StartRoutine(OfferVideo());
        }
    }

    private IEnumerator<Wait> OfferVideo()
    {
        if (!Pemmick.IsRewardedVideoAvailable())
        {
            UpdateRewardedVideoInteractivity(false);
            yield return Wait.Until(Pemmick.IsRewardedVideoAvailable);
        }

        UpdateRewardedVideoInteractivity(true);
        float left = m_TimerRewardedVideoButton;
        m_VisualTimer?.Max = left;
        do
        {
            left -= Time.Delta;
            m_VisualTimer?.Value = left;
            yield return Wait.Frame;
        }
        while (m_VisualTimer is not null && left >= 0);

        OnRewardedVideoTimerEnd();
    }
}
