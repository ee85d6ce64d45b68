/*
 * Pays coins for a rewarded video. A press reaches IncreaseCoinOnRV, which shows the video if one
 * is ready, and OnRVFinished then pays the gain set in the data.
 */
namespace Spirel;

/// <summary>Coins for a video.</summary>
public sealed class CurrencyRVBuyButton : SkinBuyButton
{
    public required CurrencyRVData m_CurrencyRvData { get; init; }

    public void IncreaseCoinOnRV()
    {
        if (SpirelAdsManager.Current.IsVideoReady())
        {
            SpirelAdsManager.Current.ShowVideo(OnRVFinished, "CurrencyBuyRV");
        }
    }

    public override void LaunchOpenAnimation()
    {
        base.LaunchOpenAnimation();
        UpdateBuyText();
    }

    protected override void OnEnable()
    {
        // Readiness is looked at as the button is enabled; with no video ready it hides itself.
        if (!SpirelAdsManager.Current.IsVideoReady())
        {
            ActivateBuyButton(false);
        }
    }

    private void UpdateBuyText() => m_BuyButtonTxt?.Content = $"+{m_CurrencyRvData.m_GainCurrency}";

    private void OnRVFinished(bool watched)
    {
        if (!watched)
        {
            // No event is sent here, and the balance stays as it was.
            return;
        }

        const string Event = "AddCurrencyInShopAfterRV";
        SpirelAnalyticsManager.Current.Send(
            Event,
            ("event_category", $"{ETrackingEventCategory.METAUSAGE}"),
            ("event_name", "AddCurrency"),
            ("CurrencyAmount", m_CurrencyRvData.m_GainCurrency),
            ("Action", Event));
        // The balance grows before the counter's animation is launched.
        mc.Current.AddMoney(m_CurrencyRvData.m_GainCurrency);
        CasualUIManager.Current.LaunchSkinShopCoinCounterRewardAnimation();
    }
}
