/*
 * Exercises the challenge shop and the achievements behind its balls. Shop tests enter through
 * OpenShop, which sets the coins and opens a tab, and then swipe, tap or buy; achievement tests
 * count on SkinAchievementManager directly or play a short tower. Purchases are checked after a
 * relaunch where they must have been saved.
 */
namespace Spirel.Tests;

public sealed class ChallengeShopTests : TowerTest
{
    private static SideScrollPanel Carousel => Scenes.Find<SideScrollPanel>()!;

    private static SkinAchievementManager Achievements => SkinAchievementManager.instance!;

    [Theory]
    [InlineData(1.4f, 1)]
    [InlineData(1.5f, 2)]
    [InlineData(2.5f, 2)]
    [InlineData(6, 3)]
    [InlineData(-2, 0)]
    public void TheCarouselSnapsToTheNearestItemAndAPreviewEndsWithTheShop(float swipe, int item)
    {
        OpenShop(coins: 0, "SHOP_SPLASHES");
        Driver.SwipeCarousel(swipe);
        // Halves go to the even item, so 1.5 and 2.5 both give 2, and swipes past the ends are
        // held to 0 and 3.
        Assert.Equal(item, Carousel.actualItemIndex);
        // Items lie 250 apart and the container moves left, so item 2 rests at -500.
        Assert.Equal(item * -250, Carousel.scrollableContainer.AnchoredPosition.X, 1f);
        Assert.Same(TowerArt.Splashes[item], colorSchemen.Current.spot.Sprite);
        Driver.Tap("Close");
        // The swipe merely tried the splash on; closing without a purchase returns to the default.
        Assert.Equal(0, SkinManager.Current.currentSkinPlatform);
    }

    [Theory]
    [InlineData(499, 499, 0)]
    [InlineData(520, 20, 2)]
    public void ABallIsSoldOnlyToWhoeverCanPayAndStaysOn(int coins, int left, int worn)
    {
        OpenShop(coins, "SHOP_BALLS");
        Driver.SwipeCarousel(2);
        Assert.Equal(coins != left, Sight.Button("Buy") is not null);
        Carousel.BuyItem();
        // The second call must not charge again: 520 coins less one price of 500 leaves 20.
        Carousel.BuyItem();
        Driver.LaunchAsDeveloper();
        Assert.Equal(
            (left, worn, worn != 0),
            (Ball.Currency, SkinManager.Current.currentSkin, ChallengeManager.Current.isChallengeDone(1)));
        Driver.OpenTool("Challenge shop");
        Assert.Equal(worn, Carousel.actualItemIndex);
    }

    [Theory]
    [InlineData(249, 0)]
    [InlineData(250, 20)]
    public void ATapBuysAndAppliesThePole(int coins, int pole)
    {
        OpenShop(coins, "SHOP_POLES");
        Driver.Tap("Pole20");
        Assert.Equal(pole, Settings.GetInt("currentSkinColumn"));
    }

    [Theory]
    [InlineData(9, 7, "7 / 30", false, 7)]
    [InlineData(9, 30, "30 / 30", true, 30)]
    [InlineData(6, 1, null, true, 1)]
    [InlineData(6, 2, null, false, 0)]
    [InlineData(3, 0, "0 / 2147483647", false, 0)]
    public void AchievementsAreCountedAndChecked(int challenge, int count, string? counter, bool isDone, int countAfter)
    {
        Enter();
        for (int i = 0; i < count; i++)
        {
            Achievements.IncreaseValue(challenge);
        }

        Assert.Equal(counter, Achievements.GetCounterString(challenge));
        Achievements.CheckResults();
        // Challenge 9 keeps its count until it reaches 30. Challenge 6 is met by a count of
        // exactly 1, and at 2 the check fails and sets it back to 0.
        Assert.Equal((isDone, countAfter), (Settings.GetFlag($"SCD_{challenge}"), Settings.GetInt($"SC_{(SkinChallenge)challenge}")));
        Achievements.ResetData();
        Assert.Equal((false, 0), (Achievements.IsChallengeDone(challenge), Achievements.GetValue(challenge)));
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void SixRingsInOneFallAreAnAchievement(int rings, bool isDone)
    {
        Enter();
        // The ball falls through the open rings and lands on the first solid one, so the number of
        // open rings is the length of the fall.
        Build([.. Enumerable.Repeat(Open, rings), Solid, Solid]);
        WaitForBounce();
        Assert.Equal(isDone, Achievements.IsChallengeDone(11));
    }

    private void OpenShop(int coins, string tab)
    {
        Driver.LaunchAsDeveloper(coins);
        Driver.OpenTool("Challenge shop");
        Driver.Tap(tab);
        Driver.Wait(0.2f);
    }
}
