namespace OrleskPackages.Tech;

/// <summary>The backdrop of a won level. It leads from the coin reward on to the win panel.</summary>
public sealed class SuccessView : ExtraVideoView<SuccessView>
{
    private bool _isBonus;

    public override void Show() => Show(isBonus: false);

    public void Show(bool isBonus)
    {
        _isBonus = isBonus;
        base.Show();
        CoinViewShow();
    }

    public override void Hide()
    {
        StopAllRoutines();
        base.Hide();
        m_RVButton?.Object.Active = false;
    }

    protected override void OnStart() => WinCoinView.OnHide += OnWinCoinHide;

    protected override void OnDestroySpecific() => WinCoinView.OnHide -= OnWinCoinHide;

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
