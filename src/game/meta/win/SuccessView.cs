namespace OrleskPackages.Tech;

/// <summary>
/// The backdrop of a won level. It leads from the leaderboard through the coin reward to the win panel, always in that
/// order and each once: a second call, or a late event of a screen that has already been left, changes nothing.
/// </summary>
public sealed class SuccessView : ExtraVideoView<SuccessView>, IWinScreen
{
    private bool _isBonus;
    private Stage stage;
    private mc? m_MCInstance;
    private WinCoinView? m_WinCoinView;
    private WinPanelView? m_WinPanelView;
    private DynamicLeaderboardController? m_DynamicLeaderboardView;

    private enum Stage
    {
        None,
        Leaderboard,
        Coins,
        Panel,
    }

    /// <summary>The run's score over the backdrop. It stands aside while the leaderboard is up, which has its own.</summary>
    public SceneObject? m_ScoreEcho { get; init; }

    /// <summary>Looked for again where the screen came to life without one.</summary>
    private DynamicLeaderboardController Leaderboard => m_DynamicLeaderboardView ??= DynamicLeaderboardController.Current;

    public override void Show() => Show(isBonus: false);

    public void Show(bool isBonus)
    {
        if (stage != Stage.None)
        {
            return;
        }

        _isBonus = isBonus;
        bool ranking = FeatureManager.Config.WorldLeaderboard.IsEnabled;

        // The ranking comes in at once, so its backdrop does too: the tower and its score never show around it.
        Show(ranking ? 0 : m_FadeInDuration);
        if (ranking)
        {
            Climb();
        }
        else
        {
            CoinViewShow();
        }
    }

    public void AfterWorldLeaderboard(bool rewarded)
    {
        if (stage != Stage.Leaderboard)
        {
            return;
        }

        Leaderboard.Next -= NoThanksWorldLeaderboard;
        Leaderboard.RvWatch -= AfterWorldLeaderboard;
        if (rewarded)
        {
            Climb();
        }
        else
        {
            Leaderboard.Hide();
            CoinViewShow();
        }
    }

    public void NoThanksWorldLeaderboard() => AfterWorldLeaderboard(rewarded: false);

    public override void Hide()
    {
        StopAllRoutines();
        base.Hide();
        m_RVButton?.Object.Active = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (m_MCInstance, m_WinCoinView, m_WinPanelView) = (mc.Instance, WinCoinView.Instance, WinPanelView.Instance);
        m_DynamicLeaderboardView = DynamicLeaderboardController.Instance;
    }

    protected override void OnStart() => WinCoinView.OnHide += OnWinCoinHide;

    protected override void OnDestroySpecific()
    {
        WinCoinView.OnHide -= OnWinCoinHide;
        if (m_DynamicLeaderboardView.Alive() is { } leaderboard)
        {
            leaderboard.Next -= NoThanksWorldLeaderboard;
            leaderboard.RvWatch -= AfterWorldLeaderboard;
        }
    }

    private void Climb()
    {
        stage = Stage.Leaderboard;
        m_ScoreEcho?.Active = false;
        Leaderboard.Next += NoThanksWorldLeaderboard;
        Leaderboard.RvWatch += AfterWorldLeaderboard;
        Leaderboard.ShowDynamicLeaderboard(mc.score);
        Leaderboard.Play();
    }

    private void CoinViewShow()
    {
        stage = Stage.Coins;
        m_ScoreEcho?.Active = true;
        (m_MCInstance ??= mc.Current).OnCoinViewShow?.Invoke();
        (m_WinCoinView ??= WinCoinView.Current).Show(_isBonus);
        CheckRVAvailability();
    }

    private void OnWinCoinHide()
    {
        if (stage != Stage.Coins)
        {
            return;
        }

        stage = Stage.Panel;
        WinCoinView.OnHide -= OnWinCoinHide;
        (m_WinPanelView ??= WinPanelView.Current).Show();
    }
}
