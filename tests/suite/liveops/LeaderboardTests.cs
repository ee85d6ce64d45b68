namespace Spirel.Tests;

public sealed class LeaderboardTests : DrivenTest
{
    private static int Rank => Settings.GetInt("Orlesk_DynamicLeaderboard_CurrentRank");

    private static int Total => Settings.GetInt("Orlesk_DynamicLeaderboard_CurrentScore");

    [Theory]
    [InlineData("watch", 2)]
    [InlineData("fail", 1)]
    public void AWinClimbsAndOnlyAWatchedVideoClimbsAgain(string videos, int climbs)
    {
        Driver.OpenLevel(0, $$"""{ "kit": { "rewardedVideos": "{{videos}}" } }""");
        new Pilot(Driver).Win();
        (int score, int rank) = (mc.score, Rank);
        Assert.InRange(rank, 1, 14999);

        Driver.Tap("Accept");
        Driver.Wait(3.5f);
        Assert.Equal((climbs * score, climbs > 1), (Total, Rank < rank));
        new Pilot(Driver).ReachLevel();
        Assert.Equal(150, mc.Current.Currency);
    }

    [Fact]
    public void TheCountryIsAskedForOnlyWhereAnAddressIsNamed()
    {
        using var server = new LoopbackServer(request => LoopbackServer.Reply(request, """{"countryCode":"FR"}"""u8.ToArray()));
        Driver.OpenLevel(0, $$"""{ "kit": { "countryLookupUri": "{{server.Address}}" } }""");
        Driver.WaitUntil(() => DynamicLeaderboardController.LocalCountryCode == "FR");

        Driver.OpenLevel(0, prepare: () => Settings.DeleteKey(SPIREL_LEADERBOARD_COUNTRY));
        Assert.Equal("US", DynamicLeaderboardController.LocalCountryCode);
    }
}
