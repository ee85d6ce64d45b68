namespace Spirel;

/// <summary>
/// The last screen of a won level. With the world leaderboard on, or where the level ends when the reward's coins have
/// landed, it closes by itself; otherwise it waits for a tap.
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

    private TrophiesRoadManager m_TrophyRoadManager => field ??= TrophiesRoadManager.Current;

    private static bool ClosesItself =>
        FeatureManager.Config.WorldLeaderboard.IsEnabled || RemoteConfigsLoader.QZRChestRoadImprovementsConfig.Enabled;

    /// <summary>Faded in, and its way on, when it shows one, past its settling: a tap on it now counts.</summary>
    private bool TakesTaps => m_Group.Interactable && !(m_SkipButton.Active && !m_SkipButton.Require<Button>().IsUsable);

    public override void Show()
    {
        base.Show();
        lastWasExotic = SideLevel.Boss.WasJustWon || SideLevel.Bonus.WasJustWon;
        if (Settings.GetInt(SPIREL_ALREADY_PLAYED_LEVEL) != 0)
        {
            m_TimerContinueButton /= 2;
        }
        else if (!lastWasExotic)
        {
            m_TrophyRoadManager.ShowBanner();
        }

        // The shop would cover the chest.
        if (m_WinButtons.Count > 0 && !m_TrophyRoadManager.IsChestComing)
        {
            ActivateWinButton(m_WinButtonData.GetRandomButtonType());
        }

        StartContinueTimer();

        // Skipping the last hop would lose the chest.
        m_SkipButton.Active = ClosesItself && !m_TrophyRoadManager.IsChestComing;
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
            OpenWayOn();
        }
    }

    public void ShowEventButtons() => (m_ContinueButton.Active, m_EventContinueButton.Active) = (false, true);

    public virtual void OnContinueButtonTimerEnd()
    {
        hadItsTime = true;
        if (ClosesItself && lastWasExotic)
        {
            Tweens.After(this, ExoticExtraSeconds, OpenWayOn);
        }
        else
        {
            OpenWayOn();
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
            OpenWayOn();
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

    private void OpenWayOn()
    {
        if (CasualUIManager.Current.IsOpen)
        {
            After(Wait.Until(() => !CasualUIManager.Current.IsOpen), OpenWayOn);
        }
        else if (ClosesItself || wayOnAsked)
        {
            ActivateWinButton(EButtonType.NONE);
            GameManager.Current.RestartGame();
        }
        else
        {
            (m_ContinueButton.Active, m_EventContinueButton.Active) = (true, false);
        }
    }
}
