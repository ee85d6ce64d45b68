namespace OrleskPackages.Tech;

/// <summary>Keeps the phase of an attempt and shows the screen that belongs to it. Any phase may follow any other.</summary>
public sealed class FSMManager : SingletonMB<FSMManager>
{
    public delegate void OnGamePhaseChanged(GamePhase _OldPhase, GamePhase _NewPhase);

    /// <summary>Raised while <see cref="CurrentPhase"/> is still the old one, and also when both are the same.</summary>
    public static event OnGamePhaseChanged? onGamePhaseChanged;

    private IMenuScreen m_MainMenuView = null!;
    private IWinScreen m_SuccessView = null!;
    private IRevive m_ReviveView = null!;

    public required IRunLinks Links { get; init; }

    public GamePhase CurrentPhase { get; private set; }

    public void ChangePhase(GamePhase _GamePhase, bool isBonus = false)
    {
        switch (_GamePhase)
        {
            case GamePhase.MAIN_MENU:
                m_MainMenuView.Show(Base.LevelNumber);
                break;
            case GamePhase.GAME:
                m_MainMenuView.Hide();
                break;
            case GamePhase.SUCCESS:
                mc.Current.LevelFinishTracking(true);
                m_SuccessView.Show(isBonus);
                break;
            case GamePhase.FAILURE:
                After(Wait.Seconds(mc.DeathSeconds), ShowFailure);
                break;
            case GamePhase.END:
                m_ReviveView.Hide();
                m_SuccessView.Hide();
                break;
        }

        onGamePhaseChanged?.Invoke(CurrentPhase, _GamePhase);
        CurrentPhase = _GamePhase;
    }

    /// <summary>The ball's death is seen before the screen covers it, unless the attempt is already over by then.</summary>
    private void ShowFailure()
    {
        if (CurrentPhase != GamePhase.END)
        {
            m_ReviveView.Show();
        }
    }

    protected override void OnCreate() =>
        (m_MainMenuView, m_SuccessView, m_ReviveView) = (Links.Menu, Links.Success, Links.Revive);

    protected override void OnStart() => ChangePhase(GamePhase.MAIN_MENU);
}
