namespace Spirel;

/// <summary>A draw for coins, which gets dearer with the purchases.</summary>
public sealed class CurrencySkinBuyButton : LotteryButton
{
    private const string PurchasesKey = "Orlesk_SkinPriceFactor";

    private int m_SkinPrice;
    private int m_SkinPriceFactorCount;

    public required CurrencyData m_CurrencyData { get; init; }

    /// <summary>The other coin page may have sold one since this one last looked.</summary>
    public void UpdatePrice()
    {
        m_SkinPriceFactorCount = Settings.GetInt(PurchasesKey);
        UpdateSkinPrice();
        UpdateCurrencyButtonText();
    }

    public void UpdateSkinPrice() => m_SkinPrice = m_CurrencyData.PriceAfter(m_SkinPriceFactorCount);

    public void UpdateCurrencyButtonText() => m_BuyButtonTxt?.ShowNumber(m_SkinPrice);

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
        Settings.SetInt(PurchasesKey, ++m_SkinPriceFactorCount);
        UpdateSkinPrice();
        UpdateCurrencyButtonText();
    }

    protected override void OnStart()
    {
        base.OnStart();
        UpdatePrice();
    }

    protected override void OnEnable() => UpdatePrice();
}
