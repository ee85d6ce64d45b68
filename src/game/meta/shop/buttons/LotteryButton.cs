namespace Spirel;

public abstract class LotteryButton : SkinBuyButton
{
    public override void BuySkin()
    {
        ActivateBuyButton(false);
        SkinManager.Current.StopSkinSelection();
        CasualUIManager.Current.StartSkinShopLottery(SkinType);
    }
}
