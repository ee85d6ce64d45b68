namespace OrleskPackages.Tech;

/// <summary>The backdrop of a won level. It leads from the leaderboard through the coin reward to the win panel.</summary>
public sealed class SuccessView : ExtraVideoView<SuccessView>
{
    private bool _isBonus;

    private static DynamicLeaderboardController Leaderboard => DynamicLeaderboardController.Current;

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
        mc.Current.OnCoinViewShow?.Invoke();
        WinCoinView.Current.Show(_isBonus);
        CheckRVAvailability();
    }

    private void OnWinCoinHide()
    {
        WinCoinView.OnHide -= OnWinCoinHide;
        WinPanelView.Current.Show();
    }
}
