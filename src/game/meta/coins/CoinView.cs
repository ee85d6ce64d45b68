namespace Spirel;

/// <summary>The balance in the corner of the screen. It comes and goes with the phase, and any change brings it into sight.</summary>
public sealed class CoinView : View<CoinView>
{
    private const float PulseScale = 1.2f;
    private const float PulseSeconds = 0.15f;

    /// <summary>Whether the counter belongs on the main menu.</summary>
    public static bool IsActive => FeatureManager.Config.SingularMissions.IsEnabled;

    /// <summary>The last coin of a reward has flown into the counter. The screens that fly coins raise it.</summary>
    public static event Action? CoinRewardLanded;

    public required Text m_CurrencyTxtNew { get; init; }

    public Text Text => m_CurrencyTxtNew;

    public static void RaiseCoinRewardLanded() => CoinRewardLanded?.Invoke();

    public void SetCurrency()
    {
        if (mc.Instance is { } ball)
        {
            SetCurrency(ball.Currency, scaleFeedback: true);
        }
    }

    public void SetCurrency(int value, bool scaleFeedback)
    {
        UpdateText(value);
        m_Group.Alpha = 1;
        if (scaleFeedback)
        {
            // A pulse that began halfway through another would come to rest too large.
            Object.KillTweens();
            Object.Scaled(1).ScaleTo(PulseScale, PulseSeconds).Looped(2, LoopKind.BackAndForth);
        }
    }

    public void UpdateText(int value) => Text.ShowNumber(value);

    protected override void OnEnable() => SetCurrency();

    protected override void OnStart()
    {
        CoinRewardLanded += SetCurrency;
        FSMManager.onGamePhaseChanged += OnGamePhaseChanged;
        SetShown(IsActive);
    }

    protected override void OnDestroySpecific()
    {
        CoinRewardLanded -= SetCurrency;
        FSMManager.onGamePhaseChanged -= OnGamePhaseChanged;
    }

    /// <summary>Back to what the phase asks for, once a screen that brought the counter into sight has gone.</summary>
    public void Settle()
    {
        if (FSMManager.Instance is { } flow)
        {
            OnGamePhaseChanged(flow.CurrentPhase, flow.CurrentPhase);
        }
        else
        {
            Hide();
        }
    }

    private void OnGamePhaseChanged(GamePhase oldPhase, GamePhase newPhase) =>
        SetShown(newPhase == GamePhase.MAIN_MENU ? IsActive : newPhase is not (GamePhase.GAME or GamePhase.FAILURE));

    public void SetShown(bool shown)
    {
        if (shown && !m_Visible)
        {
            Show();
        }
        else if (!shown)
        {
            // A counter that only a change of balance brought into sight has no fade to take back.
            m_Group.Alpha = m_Visible ? m_Group.Alpha : 0;
            Hide();
        }
    }
}
