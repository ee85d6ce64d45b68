/*
 * Opens reward chests with keys and checks the draw, the keys bought by a video and what is
 * finally credited. The first test runs the panel from the developer tools with the game's own
 * rewards; the others use Begin, which fills it with coin chests of known value and weight.
 */
using Orlesk.Chest;
using Chest = Orlesk.Chest.Chest;

namespace Spirel.Tests;

public sealed class ChestPanelTests : TowerTest
{
    private static readonly ChestCurrency Coins = new(IsConsumable: true, Icons.Coin, Icons.Coin);

    private static ChestPanelView Panel => ChestPanelView.Instance!;

    [Fact]
    public void OneVideoBuysThreeKeysAndOnlyWhatKeysOpenedIsCredited()
    {
        Driver.LaunchAsDeveloper(coins: 0);
        Driver.OpenTool("Chest panel");
        IReadOnlyList<Chest> won = [];
        Panel.OnComplete += chests => won = chests;
        Tap("Chest1 Chest2 Chest3");
        // The three starting keys are spent, so the closed chests stop being buttons.
        Assert.Null(Sight.Button("Chest4"));
        Tap("MoreKeys Chest4 Chest5 Chest6");
        Assert.Null(Sight.Button("MoreKeys"));
        Tap("CloseChests");
        // Closing reveals the unopened chests too, which is why the credit is compared with the
        // reported chests instead of the opened cells.
        Assert.All(Panel.chestItemViews, cell => Assert.True(cell.Opened));
        Driver.WaitUntil(() => !Panel.Object.Active);

        Driver.LaunchAsDeveloper();
        Assert.Equal(6, won.Distinct().Count());
        Assert.Equal((won.Where(chest => chest.Currency.IsConsumable).Sum(chest => chest.Value), 0), (Ball.Currency, ChestManager.Keys));
        Assert.All(won.Where(chest => !chest.Currency.IsConsumable), chest => Assert.True(SkinManager.Current.IsUnloked(chest.Value)));
    }

    [Fact]
    public void TheDrawFollowsTheWeightsAndTheRestAreRevealedLastFirst()
    {
        Begin(keys: 1, 0, 0, 5, 0);
        Tap("Chest2 CloseChests");
        // Only the 3 has any weight, so it is drawn first, under Chest2. The rest, 1, 2 and 4,
        // fill the other cells from the highest down.
        Assert.Equal(["4", "3", "2", "1"], Panel.chestItemViews.Take(4).Select(cell => cell.rewardText.Content));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    public void WithNoClosedChestLeftOnlyTheWayOutIsOffered(int keys)
    {
        Begin(keys, 1, 1);
        Tap("Chest1 Chest2");
        Driver.WaitFor("CloseChests");
        // Buttons outside the panel are left out. In the second case three keys remain, and they
        // must not keep a chest or a video on offer.
        Assert.Equal(
            ["CloseChests"],
            Sight.Buttons().Where(button => button.Object.IsWithin(Panel.Object)).Select(button => button.Object.Name));
    }

    /// <summary>The chests hold 1, 2, 3… coins.</summary>
    private void Begin(int keys, params float[] weights)
    {
        Enter();
        ChestPanelScreen.Build().Object.Spawn().Active = true;
        Panel.Init(keys, [Coins], weights.Select((weight, index) => new Chest(Coins, index + 1, "", weight)), null);
        Driver.Wait(0.5f);
    }

    private void Tap(string buttons) => Array.ForEach(buttons.Split(' '), Driver.Tap);
}
