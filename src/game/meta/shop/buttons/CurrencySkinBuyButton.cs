namespace Spirel;

/// <summary>A draw for coins, which gets dearer with the purchases.</summary>
public sealed class CurrencySkinBuyButton : LotteryButton
{
    private const string PurchasesKey = "Orlesk_SkinPriceFactor";
    private const float NoteSeconds = 1.6f;
    private const float ShakeSeconds = 0.4f;
    private static readonly Vector3 Shake = new(14, 0, 0);

    private int m_SkinPrice;
    private int m_SkinPriceFactorCount;

    public required CurrencyData m_CurrencyData { get; init; }

    /// <summary>Says why a press bought nothing. It pops up over the button for a moment.</summary>
    public SceneObject? m_NotEnoughCoinsNote { get; init; }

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
            ShowNotEnoughCoins();
            return;
        }

        base.BuySkin();
        mc.Current.AddMoney(-m_SkinPrice);
        CasualUIManager.Current.RefreshSkinShopCoinCounterText();
        Settings.SetInt(PurchasesKey, ++m_SkinPriceFactorCount);
        UpdateSkinPrice();
        UpdateCurrencyButtonText();
    }

    /// <summary>The price shakes, and a note tells that the balance falls short of it.</summary>
    private void ShowNotEnoughCoins()
    {
        if (m_BuyButtonTxt is { } price)
        {
            price.Object.KillTweens(complete: true);
            price.Object.ShakePosition(Shake, ShakeSeconds);
        }

        if (m_NotEnoughCoinsNote is { } note)
        {
            note.KillTweens();
            note.Active = true;
            note.Scaled(0).ScaleTo(1, 0.2f).Eased(Easing.OutBack);
            Tweens.After(note, NoteSeconds, () => note.Active = false);
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        UpdatePrice();
    }

    protected override void OnEnable() => UpdatePrice();
}
