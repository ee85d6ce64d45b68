namespace Spirel.Tests;

public sealed class MapPlayButtonTests : FlowTest
{
    /// <summary>Level 5 is where the shop would introduce itself, and with the chest road its chest stands there too.</summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void PlayOnTheMapPlaysEvenWhereTheShopWouldIntroduceItself(bool chestRoad, bool equipFirst)
    {
        Driver.OpenMap(4, $$"""{ "QZRChestRoadImprovementsConfig": { "Enabled": {{(chestRoad ? "true" : "false")}} } }""");
        if (equipFirst)
        {
            Driver.Tap("Accept");
            Driver.Tap("Equip");
            Driver.WaitUntil(() => Loader.IsOnMap);
        }
        else if (chestRoad)
        {
            Driver.Tap("Decline");
            Driver.WaitUntil(() => Loader.IsOnMap);
        }

        Driver.Wait(1);
        Driver.Tap("Play");
        Driver.Wait(3);
        Assert.Empty(Driver.Events("NewSkinShop"));
        Assert.False(CasualUIManager.Current.IsOpen);
        Assert.Equal(4, Base.currentLevel);
    }

    [Fact]
    public void TheShopStillIntroducesItselfOverTheLevelsOwnMenu()
    {
        Launch(mapIsMenu: false, hasBar: false, saved: new { currentMaxLevel = 4, currentLevel = 4 });
        Driver.Wait(1);
        Assert.True(CasualUIManager.Current.IsOpen);
    }
}
