namespace Spirel.Tests;

public sealed class TrophyRoadTests : DrivenTest
{
    private static TrophiesRoadManager Road => TrophiesRoadManager.Current;

    private static int Coins => Settings.GetInt(SPIREL_CURRENCY);

    private static SceneObject? Clouds => Road.newChestScreen_FX!.Children.FirstOrDefault(child => child.Name == "Clouds");

    [Fact]
    public void EveryFifthWinOpensAChestThatWaitsAndPaysOnce()
    {
        int before = ReachChest("""{ "kit": { "rewardedVideos": "none" } }""");
        Driver.Wait(10);
        Assert.Null(Sight.Button("Accept"));

        Driver.Tap("Decline");
        Assert.Equal((false, true), (Road.newChestScreen_ChestVisualClosed.Active, Clouds is { Active: true }));
        Road.OpenChest(false);
        Road.OnRewardedChest(true);
        Driver.WaitFor("Play");
        Assert.Equal(before + 100, Coins);
    }

    [Fact]
    public void OnlyAWatchedVideoPays()
    {
        int before = ReachChest("""{ "kit": { "rewardedVideos": "fail" } }""");
        Driver.Tap("Accept");
        Driver.Wait(10);
        Assert.Equal(before, Coins);
        Assert.NotNull(Sight.Button("Accept"));
    }

    [Fact]
    public void TheVideosDoubledCoinsSurviveTheWindowClosing()
    {
        int before = ReachChest("{}");
        SkinManager.Current.GetSkinDataByType(ESkinType.TROPHYROAD)!.ForEach(skin => skin.Unlock());
        Road.OnRewardedChest(true);
        Driver.Launch();
        Assert.Equal(before + 200, Coins);
    }

    [Fact]
    public void AVideoOpensTheLidAndItsCoinsComeWithoutClouds()
    {
        int before = ReachChest("{}");
        SkinManager.Current.GetSkinDataByType(ESkinType.TROPHYROAD)!.ForEach(skin => skin.Unlock());
        Driver.Tap("Accept");
        Driver.Wait(8);
        Assert.Equal((false, true), (Road.newChestScreen_ChestVisualClosed.Active, Road.newChestScreen_ChestVisualOpenned.Active));
        Assert.Null(Clouds);
        Assert.Equal(before + 200, Coins);
    }

    [Fact]
    public void OnTheChestRoadTheChestOpensFromTheMapAndLeadsBackToIt()
    {
        int before = ReachChest("""{ "QZRChestRoadImprovementsConfig": { "Enabled": true } }""");
        Assert.True(GameManager.Current.isStarLevelChest);
        Driver.Tap("Decline");
        Driver.Tap("Play");
        new Pilot(Driver).ReachLevel();
        Assert.Equal(before + 100, Coins);
    }

    [Fact]
    public void AChestWhosePlatformIsTakenAwayWhileItOpensStillLeadsToItsReward()
    {
        Driver.OpenMap(9, """{ "QZRChestRoadImprovementsConfig": { "Enabled": true } }""");
        SagaMapLevelObject platform = MapPlay.View.PlatformOf(9)!;
        Driver.WaitUntil(() => platform.IsChestOpening);
        platform.VisualSetup(20, unlocked: false, chestLevel: false, bonusLevel: false, bossLevel: false);
        Driver.Tap("Decline");
        new Pilot(Driver).ReachLevel();
        Assert.InRange(Coins, 200, 300);
    }

    /// <summary>Answers the balance with which the chest is met.</summary>
    private int ReachChest(string tuning)
    {
        Driver.OpenLevel(4, tuning);
        new Pilot(Driver).PlayUntil(() => TrophiesRoadManager.Instance is { m_BaseCanvas.Active: false });
        Road.m_SoftCurrencyGain = new Vector2(95, 105);
        return Coins;
    }
}
