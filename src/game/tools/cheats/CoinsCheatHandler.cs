/*
 * Changes the balance by 10000 a press through CheatsManager, then writes the label from the
 * balance read back, so a limit applied there shows too.
 */
namespace Spirel;

public sealed class CoinsCheatHandler : Component
{
    private const int Handful = 10000;

    public required Text CoinText { get; init; }

    public void OnPlusClicked() => Pay(Handful);

    public void OnLessClicked() => Pay(-Handful);

    protected override void OnEnable() => Show();

    private void Pay(int coins)
    {
        CheatsManager.Current.AddCoins(coins);
        Show();
    }

    private void Show() => CoinText.Content = $"Coins {CheatsManager.Current.GetCurrentCoins()}";
}
