namespace Spirel;

/// <summary>Says that these skins come out of chests.</summary>
public sealed class TrophyRoadBuyButton : SkinBuyButton
{
    protected override void OnEnable() => m_BuyButtonTxt.Content = Words.Of("TR_OPEN_CHEST");
}
