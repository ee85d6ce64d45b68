namespace Orlesk.Optimisation.Brastel.Modules.ScreenspaceCurrency;

/// <summary>The scene's way to a <see cref="ScreenspaceCurrencyScreen"/>, whose own object is inactive between plays.</summary>
public sealed class ScreenspaceCurrencyController(ScreenspaceCurrencyScreen screenspaceCurrencyScreen)
    : global::Brastel.Assembly.Tools.SingletonMB<ScreenspaceCurrencyController>
{
    public ScreenspaceCurrencyScreen ScreenspaceCurrencyScreen => screenspaceCurrencyScreen;

    public Promise Play(int amount, Sprite sprite, Vector3 uiScreenPosition, Vector3 uiScreenEndPosition) =>
        screenspaceCurrencyScreen.Play(amount, sprite, uiScreenPosition, uiScreenEndPosition);
}
