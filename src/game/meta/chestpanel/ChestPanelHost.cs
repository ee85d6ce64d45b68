/*
 * Stocks and opens the chest panel, and pays out when it reports what was won. The saved keys are
 * cleared only in Credit, so a run that is never closed leaves them in place.
 */
namespace Orlesk.Chest;

/// <summary>Opens the chest panel from the debug panel, with keys on the house, and credits what is won.</summary>
public static class ChestPanelHost
{
    private const int FewestKeys = 3;
    private const int Jackpot = 500;
    private const float TopWeight = 1;

    /// <summary>
    /// These eight and the top prize fill the nine cells. The weights sum to 41, or 42 with the top
    /// prize, whose chance on the first draw is thus 1 in 42.
    /// </summary>
    private static readonly (int Coins, float Weight)[] Purses = [(10, 8), (15, 8), (20, 6), (25, 6), (40, 4), (50, 4), (75, 3), (120, 2)];

    public static void Open()
    {
        while (ChestManager.Keys < FewestKeys)
        {
            ChestManager.RewardKey();
        }

        ChestPanelView panel = ChestPanelView.Instance ?? NewPanel();
        var coins = new ChestCurrency(IsConsumable: true, panel.CurrencyChestSprite, panel.CurrencyCollectSprite);
        // With no locked skin left to give, a purse of 500 takes its place. For a skin, the value
        // is its id, which Credit reads back.
        Chest top = SkinManager.Current.GetRandomLockedSkinDataByType(ESkinType.CURRENCY) is { } skin
            ? new Chest(new ChestCurrency(IsConsumable: false, skin.m_SkinSprite, null), skin.m_ID, skin.m_SkinName, TopWeight)
            : Purse(Jackpot, TopWeight);
        // The panel hides itself when created or closed, and Init expects it active.
        panel.Object.Active = true;
        panel.Init(ChestManager.Keys, [coins], [.. Purses.Select(purse => Purse(purse.Coins, purse.Weight)), top], top.Currency);

        Chest Purse(int amount, float weight) => new(coins, amount, "coins", weight);
    }

    private static ChestPanelView NewPanel()
    {
        ChestPanelView panel = ChestPanelScreen.Build();
        // Subscribed once per panel, not at each opening; a reused panel would otherwise pay out
        // twice.
        panel.OnComplete += Credit;
        panel.Object.Spawn();
        return panel;
    }

    private static void Credit(IReadOnlyList<Chest> won)
    {
        Prizes.Coins(won.Where(chest => chest.Currency.IsConsumable).Sum(chest => chest.Value));
        foreach (Chest chest in won.Where(chest => !chest.Currency.IsConsumable))
        {
            Prizes.Skin(chest.Value);
        }

        ChestManager.ConsumeKeys();
    }
}
