namespace Spirel;

/// <summary>A draw for coins, which gets dearer with the purchases.</summary>
public sealed class CurrencySkinBuyButton : LotteryButton
{
    private const string PurchasesKey = "Orlesk_SkinPriceFactor";

    public required CurrencyData m_CurrencyData { get; init; }

    private static int m_SkinPriceFactorCount => Settings.GetInt(PurchasesKey);

    private int m_SkinPrice => m_CurrencyData.PriceAfter(m_SkinPriceFactorCount);

    public void UpdatePrice() => m_BuyButtonTxt.ShowNumber(m_SkinPrice);

    public override void BuySkin()
    {
        if (mc.Current.Currency < m_SkinPrice)
        {
            LaunchLockedAnimation();
            CasualUIManager.Current.LaunchSkinShopCoinCounterLockedAnimation();
            return;
        }

        base.BuySkin();
        mc.Current.AddMoney(-m_SkinPrice);
        CasualUIManager.Current.RefreshSkinShopCoinCounterText();
        Settings.Increase(PurchasesKey);
        UpdatePrice();
    }

    protected override void OnEnable() => UpdatePrice();
}
