/*
 * Hides the button and stops skin selection before starting the lottery for its type.
 */
namespace Spirel;

public abstract class LotteryButton : SkinBuyButton
{
    public override void BuySkin()
    {
        ActivateBuyButton(false);
        m_SkinManager.StopSkinSelection();
        CasualUIManager.Current.StartSkinShopLottery(SkinType);
    }
}
