namespace OrleskPackages.Tech;

/// <summary>The backdrop of a won level. It leads from the leaderboard through the coin reward to the win panel.</summary>
public sealed class SuccessView : ExtraVideoView<SuccessView>
{
    private bool _isBonus;
    private mc? m_MCInstance;
    private WinCoinView? m_WinCoinView;
    private WinPanelView? m_WinPanelView;
    private DynamicLeaderboardController? m_DynamicLeaderboardView;

    /// <summary>Looked for again where the screen came to life without one.</summary>
    private DynamicLeaderboardController Leaderboard => m_DynamicLeaderboardView ??= DynamicLeaderboardController.Current;

    public override void Show() => Show(isBonus: false);

    public void Show(bool isBonus)
    {
        _isBonus = isBonus;
        base.Show();
        if (FeatureManager.Config.WorldLeaderboard.IsEnabled)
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

    protected override void OnDestroySpecific() => WinCoinView.OnHide -= OnWinCoinHide;

    private void Climb()
    {
        Leaderboard.Next += NoThanksWorldLeaderboard;
        Leaderboard.RvWatch += AfterWorldLeaderboard;
        Leaderboard.ShowDynamicLeaderboard(mc.score);
        Leaderboard.Play();
    }

    private void CoinViewShow()
    {
        (m_MCInstance ??= mc.Current).OnCoinViewShow?.Invoke();
        (m_WinCoinView ??= WinCoinView.Current).Show(_isBonus);
        CheckRVAvailability();
    }

    private void OnWinCoinHide()
    {
        WinCoinView.OnHide -= OnWinCoinHide;
        (m_WinPanelView ??= WinPanelView.Current).Show();
    }
}
