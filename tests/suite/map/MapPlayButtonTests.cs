namespace Spirel.Tests;

public sealed class MapPlayButtonTests : DrivenTest
{
    private const string ChestRoad = """{ "QZRChestRoadImprovementsConfig": { "Enabled": true } }""";

    private static SceneLoader Loader => SceneLoader.Current;

    /// <summary>
    /// With the chest road the first chest stands on level 5, where a player who never opened the shop is shown it. One
    /// who has just put on the chest's ball is past that: PLAY plays. One who took the coins is still shown the shop.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AfterEquippingAChestsBallPlayOnTheMapPlays(bool equips, bool shopIntroduced)
    {
        Driver.OpenMap(4, ChestRoad);
        Driver.Tap(equips ? "Accept" : "Decline");
        if (equips)
        {
            Driver.Tap("Equip");
        }

        Driver.WaitUntil(() => Loader.IsOnMap);
        Driver.Wait(1);
        Driver.Tap("Play");
        Driver.Wait(3);
        Assert.Equal(shopIntroduced, Driver.Events("NewSkinShop").Count > 0);
        Assert.Equal((shopIntroduced, 4), (CasualUIManager.Current.IsOpen, Base.currentLevel));
    }
}
