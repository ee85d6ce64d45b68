namespace Spirel;

/// <summary>The course of one attempt at a level: its start, its outcome, and the way out of the scene.</summary>
public sealed class GameManager : SingletonMB<GameManager>
{
    private readonly Dictionary<string, object> m_AnalyticsDict = [];
    private bool isRestarting;
    private bool isReloading;
    private IEndPresentation m_TrophyRoadManager = null!;
    private mc m_MCInstance = null!;
    private FSMManager m_FsmManager = null!;
    private IRevive m_ReviveView = null!;

    public event Action? OnRestart;

    /// <summary>What follows each step, where it must know the features.</summary>
    public required IRunSequence Sequence { get; init; }

    public required IRunLinks Links { get; init; }

    public event Action? onLevelStart;

    public event Action? onLevelWon;

    public event Action? onLevelFail;

    public event Action? onGamePhaseChangedRelay;

    public bool currentLevelWon { get; set; }

    /// <summary>The scene is going in order to be played again, so the map must not show itself meanwhile.</summary>
    public bool mainSceneReloadInProgress { get; set; }

    /// <summary>The scene was opened only to show a chest from the map.</summary>
    public bool isStarLevelChest { get; set; }

    public bool isFromWorldLeaderboard { get; set; }

    public bool finished { get; private set; }

    public GamePhase currentPhase { get; private set; }

    /// <summary>The run has started.</summary>
    public bool playClicked { get; private set; }

    /// <summary>Starts the run, whichever of its triggers comes first.</summary>
    public void OnPlayClicked()
    {
        Sequence.Play();
        if (playClicked)
        {
            return;
        }

        playClicked = true;
        m_FsmManager.ChangePhase(GamePhase.GAME);
        ReportStart();
        m_MCInstance.isGameStarted = true;
        Pemmick.HideCrossPromo();
    }

    public void LevelWon()
    {
        SideLevel.Boss.RecordWin();
        SideLevel.Bonus.RecordWin();
        onLevelWon?.Invoke();
        Sequence.AfterWin();
        CheckForKeyAndDelete();
    }

    public void LevelFailed()
    {
        onLevelFail?.Invoke();
        if (!playClicked)
        {
            OnPlayClicked();
        }

        CheckForKeyAndDelete();
    }

    /// <summary>Takes away the key that still waits in the tower, and those that were missed on the way to it.</summary>
    public void CheckForKeyAndDelete() => Sequence.TakeKeys();

    /// <summary>Ends the attempt, by way of whatever is due first.</summary>
    public void RestartGame() => Links.Finish.VisitThen(ManualRestartGame);

    public void ManualRestartGame()
    {
        // A timer and a button can both ask for it.
        if (isRestarting)
        {
            return;
        }

        isRestarting = true;
        OnRestart?.Invoke();
        m_MCInstance.ResetManager();
        CheckAdsConditions();
    }

    /// <summary>Ends the attempt at once.</summary>
    public void ReloadScene()
    {
        if (isReloading)
        {
            return;
        }

        isReloading = true;
        Pemmick.HideBanner();
        m_FsmManager.ChangePhase(GamePhase.END);
        FSMManager.onGamePhaseChanged -= OnGamePhaseChanged;
        m_TrophyRoadManager.onPresentationFinished -= RestartGame;
        mainSceneReloadInProgress |= !currentLevelWon;
        Sequence.LevelOver(currentLevelWon);
    }

    protected override void OnCreate()
    {
        (m_TrophyRoadManager, m_MCInstance) = (Links.Presentation, mc.Current);
        (m_FsmManager, m_ReviveView) = (FSMManager.Current, Links.Revive);
    }

    protected override void OnStart()
    {
        FSMManager.onGamePhaseChanged += OnGamePhaseChanged;
        m_FsmManager.ChangePhase(GamePhase.MAIN_MENU);
        m_ReviveView.OnReviveAdError += RestartGame;
        m_ReviveView.OnRestart += RestartGame;
        m_TrophyRoadManager.onPresentationFinished += RestartGame;
    }

    protected override void OnDestroySpecific()
    {
        FSMManager.onGamePhaseChanged -= OnGamePhaseChanged;
        if (m_TrophyRoadManager is { IsAlive: true })
        {
            m_TrophyRoadManager.onPresentationFinished -= RestartGame;
        }
    }

    private void OnGamePhaseChanged(GamePhase oldPhase, GamePhase newPhase)
    {
        currentPhase = newPhase;
        onGamePhaseChangedRelay?.Invoke();
        switch (newPhase)
        {
            case GamePhase.MAIN_MENU:
                After(Wait.Frame, IntroduceShop);
                break;
            case GamePhase.GAME:
                finished = false;
                onLevelStart?.Invoke();
                break;
            case GamePhase.SUCCESS or GamePhase.FAILURE:
                finished = true;
                Sequence.AtEnd();
                break;
        }
    }

    private void IntroduceShop() => Sequence.AtMenu(isStarLevelChest);

    private void ReportStart()
    {
        LevelManager levels = LevelManager.Current;
        m_AnalyticsDict["LevelType"] = levels.levelType.ToString();
        if (levels.IsExotic)
        {
            m_AnalyticsDict["ExoticLevelNumber"] = levels.exoticLevelNumber + 1;
        }

        m_AnalyticsDict["coin_balance"] = Settings.GetInt(SPIREL_CURRENCY);
        m_AnalyticsDict["SkinName"] = Settings.GetString(SPIREL_SKIN_CURRENT, "ball");
        m_AnalyticsDict["automatic_equip"] = Settings.GetString(SPIREL_SKIN_AUTO_EQUIPED, "True");
        Pemmick.OnGameStarted($"{Base.LevelNumber}", null, m_AnalyticsDict);
    }

    private void CheckAdsConditions()
    {
        if (m_MCInstance.winCheck || isStarLevelChest)
        {
            (isStarLevelChest, isFromWorldLeaderboard) = (false, false);
            ReloadScene();
        }
        else
        {
            Sequence.BeforeReplay(ReloadScene);
        }
    }
}
