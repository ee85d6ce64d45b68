namespace Spirel;

/// <summary>Says that these skins come out of chests.</summary>
public sealed class TrophyRoadBuyButton : SkinBuyButton
{
    public override void LaunchOpenAnimation()
    {
        base.LaunchOpenAnimation();
        m_BuyButtonTxt?.Content = Words.Of("TR_OPEN_CHEST");
    }
}
