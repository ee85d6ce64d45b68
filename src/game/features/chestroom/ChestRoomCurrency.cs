/*
 * Writes the saved balance into the room's text whenever the component is enabled, falling back to
 * mc's Currency, or to 100 without an mc instance.
 */
namespace Spirel;

/// <summary>Starts the room's counter at the saved balance.</summary>
public sealed class ChestRoomCurrency(Text currencyText) : Component
{
    public void UpdateCurrencyText() => currencyText.ShowNumber(Settings.GetInt(SPIREL_CURRENCY, mc.Instance?.Currency ?? 100));

    public Text GetCurrencyText()
    {
        Log.Error("Get Text");
        return currencyText;
    }

    protected override void OnEnable() => UpdateCurrencyText();
}
