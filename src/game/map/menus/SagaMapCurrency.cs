namespace Spirel;

/// <summary>The balance in the corner of the map.</summary>
public sealed class SagaMapCurrency : SingletonMB<SagaMapCurrency>
{
    private const int StartingBalance = 100;

    public required Text currencyText { get; init; }

    public void UpdateCurrencyText() => currencyText.ShowNumber(Settings.GetInt(SPIREL_CURRENCY, StartingBalance));

    /// <summary>The map comes back into sight with the balance that the level left, before it has settled.</summary>
    protected override void OnEnable() => UpdateCurrencyText();

    protected override void OnStart()
    {
        UpdateCurrencyText();
        SceneLoader.Current.sagaMapShowed += UpdateCurrencyText;
    }

    protected override void OnDestroySpecific() => SceneLoader.Instance?.sagaMapShowed -= UpdateCurrencyText;
}
