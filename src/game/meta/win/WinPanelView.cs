namespace Spirel;

/// <summary>
/// The last screen of a won level. With the world leaderboard on, or where the level ends when the reward's coins have
/// landed, it closes by itself; otherwise it waits for a tap. It tells when it has been read and when it is left, and
/// the gameplay scene says what follows.
/// </summary>
public class WinPanelView : View<WinPanelView>
{
    private const float ExoticExtraSeconds = 2;

    private bool lastWasExotic;

    /// <summary>Something asked for the level to end; it ends once the panel has had its time on screen.</summary>
    private bool wayOnAsked;

    /// <summary>The panel has been fully in and taking taps for its whole time.</summary>
    private bool hadItsTime;

    public required SceneObject m_ContinueButton { get; init; }

    public required SceneObject m_SkipButton { get; init; }

    public required SceneObject m_EventContinueButton { get; init; }

    public WinButtonData m_WinButtonData { get; set; } = new([]);

    public IReadOnlyList<WinButton> m_WinButtons { get; init; } = [];

    /// <summary>Seconds before the way on opens.</summary>
    public uint m_TimerContinueButton { get; set; } = 2;

    /// <summary>The panel has had its time on screen, or was asked to go on once it had.</summary>
    public event Action? Read;

    /// <summary>The panel is left: by itself, or by its way on.</summary>
    public event Action? Next;

    private static bool ClosesItself =>
        FeatureManager.Config.WorldLeaderboard.IsEnabled || RemoteConfigsLoader.QZRChestRoadImprovementsConfig.Enabled;

    /// <summary>Faded in, and its way on, when it shows one, past its settling: a tap on it now counts.</summary>
    private bool TakesTaps => m_Group.Interactable && !(m_SkipButton.Active && !m_SkipButton.Require<Button>().IsUsable);

    public override void Show() => Show(chestComing: false);

    /// <summary>A chest that is coming over the panel takes the place of its skin button and of its skip.</summary>
    public void Show(bool chestComing)
    {
        base.Show();
        lastWasExotic = SideLevel.Boss.WasJustWon || SideLevel.Bonus.WasJustWon;
        if (Settings.GetInt(SPIREL_ALREADY_PLAYED_LEVEL) != 0)
        {
            m_TimerContinueButton /= 2;
        }

        // The shop would cover the chest.
        if (m_WinButtons.Count > 0 && !chestComing)
        {
            ActivateWinButton(m_WinButtonData.GetRandomButtonType());
        }

        StartContinueTimer();

        // Skipping the last hop would lose the chest.
        m_SkipButton.Active = ClosesItself && !chestComing;
    }

    public override void Hide()
    {
        base.Hide();
        m_ContinueButton.Active = false;
    }

    /// <summary>Ends the level, but not before the panel has been readable for its time.</summary>
    public void GoOnWhenRead()
    {
        wayOnAsked = true;
        if (hadItsTime)
        {
            Read?.Invoke();
        }
    }

    public void ShowEventButtons() => (m_ContinueButton.Active, m_EventContinueButton.Active) = (false, true);

    public virtual void OnContinueButtonTimerEnd()
    {
        hadItsTime = true;
        if (ClosesItself && lastWasExotic)
        {
            Tweens.After(this, ExoticExtraSeconds, () => Read?.Invoke());
        }
        else
        {
            Read?.Invoke();
        }
    }

    protected override void OnStart() => ActivateWinButton(EButtonType.NONE);

    private void ActivateWinButton(EButtonType type)
    {
        WinButton? chosen = type == EButtonType.NONE ? null : m_WinButtons.FirstOrDefault(button => button.m_ButtonType == type);
        foreach (WinButton button in m_WinButtons)
        {
            button.Object.Active = button == chosen;
        }
    }

    private void StartContinueTimer()
    {
        if (m_TimerContinueButton == 0)
        {
            hadItsTime = true;
            Read?.Invoke();
            return;
        }

        m_ContinueButton.Active = false;

        // A panel that goes on by itself counts its time from when it can be read and tapped, not while it comes in.
        StartRoutine(ContinueTimer(ClosesItself));
    }

    private IEnumerator<Wait> ContinueTimer(bool fromFullyIn)
    {
        if (fromFullyIn && !TakesTaps)
        {
            yield return Wait.Until(() => TakesTaps);
        }

        yield return Wait.Seconds(m_TimerContinueButton);
        OnContinueButtonTimerEnd();
    }

    /// <summary>Goes on at once where it closes by itself or was asked to go on; otherwise opens its way on for a tap.</summary>
    public void OpenWayOn()
    {
        if (ClosesItself || wayOnAsked)
        {
            ActivateWinButton(EButtonType.NONE);
            Next?.Invoke();
        }
        else
        {
            (m_ContinueButton.Active, m_EventContinueButton.Active) = (true, false);
        }
    }

    /// <summary>The way on was tapped.</summary>
    public void GoOn() => Next?.Invoke();
}
