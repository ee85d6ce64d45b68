namespace OrleskPackages.Tech;

/// <summary>Keeps the phase of an attempt and shows the screen that belongs to it. Any phase may follow any other.</summary>
public sealed class FSMManager : SingletonMB<FSMManager>
{
    public delegate void OnGamePhaseChanged(GamePhase _OldPhase, GamePhase _NewPhase);

    /// <summary>Raised while <see cref="CurrentPhase"/> is still the old one, and also when both are the same.</summary>
    public static event OnGamePhaseChanged? onGamePhaseChanged;

    public GamePhase CurrentPhase { get; private set; }

    public void ChangePhase(GamePhase _GamePhase, bool isBonus = false)
    {
        switch (_GamePhase)
        {
            case GamePhase.MAIN_MENU:
                MainMenuView.Current.Show(Base.LevelNumber);
                break;
            case GamePhase.GAME:
                MainMenuView.Current.Hide();
                break;
            case GamePhase.SUCCESS:
                mc.Current.LevelFinishTracking(true);
                SuccessView.Current.Show(isBonus);
                break;
            case GamePhase.FAILURE:
                ReviveView.Current.Show();
                break;
            case GamePhase.END:
                ReviveView.Current.Hide();
                SuccessView.Current.Hide();
                break;
        }

        onGamePhaseChanged?.Invoke(CurrentPhase, _GamePhase);
        CurrentPhase = _GamePhase;
    }

    protected override void OnStart() => ChangePhase(GamePhase.MAIN_MENU);
}
