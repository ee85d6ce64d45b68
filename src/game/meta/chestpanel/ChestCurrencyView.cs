/*
 * Shows a currency's icon and the total it is given; the panel keeps the running sum, and its
 * particles fly to the icon.
 */
namespace Orlesk.Chest;

/// <summary>Counts what has been won of one currency.</summary>
public sealed class ChestCurrencyView : Component
{
    public required Image iconImage { get; init; }

    public required Text amountText { get; init; }

    public Element IconImageRectTransform => iconImage.Element;

    public void Init(Sprite? sprite)
    {
        iconImage.Sprite = sprite;
        SetAmount(0);
    }

    public void SetAmount(int amount) => amountText.ShowNumber(amount);
}
