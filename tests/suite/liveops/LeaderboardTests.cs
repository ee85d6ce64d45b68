/*
 * Plays levels to a win and follows the leaderboard screen that comes after. Rank and Total read
 * the saved values, while Shown reads the numbers on the screen; much of the testing lies in
 * comparing the two, since the saved values change before the row has climbed. Accept asks for a
 * video and, if it is watched, a second climb. The last two tests cover the settings that spread
 * ranks over levels and the country lookup.
 */
using System.Globalization;

namespace Spirel.Tests;

public sealed class LeaderboardTests : DrivenTest
{
    private static int Rank => Settings.GetInt("Orlesk_DynamicLeaderboard_CurrentRank");

    private static int Total => Settings.GetInt("Orlesk_DynamicLeaderboard_CurrentScore");

    private static DynamicLeaderboardScreen Screen => DynamicLeaderboardController.Current.DynamicLeaderboardScreen;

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
        // With a score of 100, a watched video leaves a total of 200 and a better rank, and a
        // failed one leaves 100 and the same rank.
        Assert.Equal((climbs * score, climbs > 1), (Total, Rank < rank));
        new Pilot(Driver).ReachLevel();
        // Both cases end on 150, so the second climb brings points but no coins.
        Assert.Equal(150, mc.Current.Currency);
    }

    [Theory]
    [InlineData(false, 15000)]
    [InlineData(true, 15000)]
    [InlineData(false, 100)]
    [InlineData(true, 100)]
    public void TheClimbStartsFromTheOldPlaceAndScoreAndReadsInOrderAllTheWayUp(bool climbsAgain, int startRank)
    {
        // The saved rank is set through the driver's callback so that the level opens with it in
        // place.
        Driver.OpenLevel(0, """{ "kit": { "rewardedVideos": "watch" } }""", () => Settings.SetInt("Orlesk_DynamicLeaderboard_CurrentRank", startRank));
        new Pilot(Driver).Win();
        if (climbsAgain)
        {
            int before = Rank;
            Driver.Tap("Accept");
            // The saved rank falls when the second climb has been granted, which is the moment to
            // read the screen's starting values.
            Driver.WaitUntil(() => Rank < before);
        }

        (int oldTotal, int total, int rank) = (Total - mc.score, Total, Rank);
        // The saved total already includes this climb, so the row must still show the total less
        // one score.
        Assert.Equal(oldTotal, Shown(Screen.playerListItem.ScoreText));
        int oldRank = Shown(Screen.playerListItem.RankText);
        // The row has to start below its goal. A player who is already first has nowhere to climb
        // and may start at 1.
        Assert.True(oldRank > Math.Max(1, rank) || oldRank == 1, $"from #{oldRank} to #{rank}");
        // The order is checked at each frame for 3.5 seconds, so a brief disorder in the middle of
        // the climb is caught too.
        for (int frame = 0; frame < 3.5f * Time.FramesPerSecond; frame++)
        {
            AssertInOrder();
            Driver.Step();
        }

        // The saved rank may pass below 1, but the screen stops at 1.
        Assert.Equal((Math.Max(1, rank), total, total), (Shown(Screen.playerListItem.RankText), Shown(Screen.playerListItem.ScoreText), Shown(Screen.totalScoreText)));

        // Each show offers the video again, and says so once.
        Assert.NotNull(Sight.Button("Accept"));
        int offered = Driver.Events("video_button_shown").Count(shown => shown.Properties["placement"] == DynamicLeaderboardController.RvTag);
        Assert.Equal(climbsAgain ? 2 : 1, offered);
    }

    [Fact]
    public void AClimbBoughtWhileTheRefusalIsStillComingInBringsItsButtonsOnlyWithItsOwnClimb()
    {
        Driver.OpenLevel(0, """{ "kit": { "rewardedVideos": "watch" } }""");
        new Pilot(Driver).Win();
        int before = Rank;
        Driver.Tap("Accept");
        // The tap must come while the button is still growing, or the rest of the test would prove
        // nothing.
        Assert.True(Screen.noThanksButtonAnimation.isPlaying, "the refusal had come in whole before the tap");
        Driver.WaitUntil(() => Rank < before);

        // Until the second climb sets off, nothing on the panel takes a tap, nor grows into view.
        for (int frame = 0; frame < 1.1f * Time.FramesPerSecond; frame++)
        {
            // The frames cover 1.1 seconds, and a button that cannot be tapped is read as null.
            Assert.Equal((null, null), (Sight.Button("Continue"), Sight.Button("Accept")));
            Assert.Equal(0, Screen.noThanksButtonAnimation.Object.LocalScale.X, 0.01f);
            Driver.Step();
        }

        // And each takes taps only once it has come in whole.
        Driver.WaitFor("Continue");
        Assert.True(Screen.noThanksButtonAnimation.Object.LocalScale.X > 0.9f, $"{Screen.noThanksButtonAnimation.Object.LocalScale}");
        Assert.NotNull(Sight.Button("Accept"));
    }

    [Fact]
    public void APlayerWhoTapsNothingGoesOnFiveSecondsAfterTheRefusalAppears()
    {
        Driver.OpenLevel(0);
        new Pilot(Driver).Win();
        Driver.WaitFor("Continue");
        // 4.8 seconds after Continue can be tapped the screen is still open, and at 5.2 it must
        // have closed, which brackets the five seconds.
        Driver.Wait(4.8f);
        Assert.True(Screen.Object.Active);
        Driver.Wait(0.4f);
        Assert.False(Screen.Object.Active);
        Assert.True(WinCoinView.Current.Object.Active);
    }

    [Fact]
    public void FirstPlaceShowsAsOneWhateverIsSavedAndStartsAgainLowerInTheNextScene()
    {
        // Starting at 3 lets a single win carry the saved rank below 1.
        Driver.OpenLevel(0, """{ "kit": { "rewardedVideos": "watch" } }""", () => Settings.SetInt("Orlesk_DynamicLeaderboard_CurrentRank", 3));
        new Pilot(Driver).Win();
        Driver.Wait(3.5f);
        Assert.True(Rank < 1);
        Assert.Equal("#1", Screen.playerListItem.RankText.Content);
        // Kept as the height of the first place, to be compared after the second climb.
        float firstPlace = Screen.playerListItem.Object.LocalPosition.Y;
        Assert.True(firstPlace > 0);

        // Already first: the second climb puts the row at the top at once.
        int saved = Rank;
        Driver.Tap("Accept");
        Driver.WaitUntil(() => Rank < saved);
        Driver.Wait(1.4f);
        Assert.Equal(("#1", firstPlace), (Screen.playerListItem.RankText.Content, Screen.playerListItem.Object.LocalPosition.Y));

        Driver.OpenLevel(0);
        // A rank that has passed first place does not carry over: the next scene starts from 1500.
        Assert.Equal(1500, Rank);
    }

    [Fact]
    public void APlayerWhoseRankMovesFeelsAMediumPulse()
    {
        Driver.OpenLevel(0);
        Driver.Wait(1);
        List<HapticPulse> pulses = [];
        List<string> log = [];
        // The device is replaced by the list's Add, so the pulses are recorded in order.
        HapticController.Current.Device = pulses.Add;
        Log.Written += Note;
        Screen.OnPlayerRankMoved(3);
        // The listener comes off right after the call, so the log holds just what was written
        // during it.
        Log.Written -= Note;
        Assert.Equal([HapticPulse.Medium], pulses);
        Assert.Contains(log, line => line.StartsWith("DynamicLeaderboardScreen: HapticRank", StringComparison.Ordinal));

        void Note(LogLevel level, string message) => log.Add(message);
    }

    /// <summary>
    /// Keeps the ASCII digits and drops the rest, so "#1,234" gives 1234. A minus sign is lost as
    /// well, and a label with no digits makes int.Parse throw.
    /// </summary>
    private static int Shown(Text label) => int.Parse(string.Concat(label.Content.Where(char.IsAsciiDigit)), CultureInfo.InvariantCulture);

    /// <summary>
    /// The rows in the window, the player's among them, read from the top: ranks rise one by one, points never rise, and
    /// the total over the list is the player's. No slot of the window stands empty.
    /// </summary>
    private static void AssertInOrder()
    {
        LeaderboardPlayerListItemView player = Screen.playerListItem;
        var window = (Element)Screen.content.Object.Parent!;
        // The distance between two neighbouring slots, from the travel between the two ends of the
        // climb divided by the slots it crosses.
        float pitch = (Screen.from - Screen.to) / (DynamicLeaderboardScreen.SlotBeforeClimb - DynamicLeaderboardScreen.SlotAfterClimb);
        float playerY = player.Object.Position.Y;
        // Rows less than half a pitch from the player's are left out, because the player's row
        // stands in that slot; it is then added itself. Sorting by falling height puts the top row
        // first.
        List<(float Y, int Rank, int Points)> rows = [.. Screen.items.Concat(Screen.gapItems)
            .Where(row => row.Object.IsActiveInScene && window.Contains(new Vector2(row.Object.Position.X, row.Object.Position.Y)))
            .Where(row => MathF.Abs(row.Object.Position.Y - playerY) > pitch / 2)
            .Select(row => (row.Object.Position.Y, Shown(row.RankText), Shown(row.ScoreText)))
            .Append((playerY, Shown(player.RankText), Shown(player.ScoreText)))
            .OrderByDescending(row => row.Item1)];
        string listed = string.Join(" | ", rows.Select(row => $"#{row.Rank} {row.Points} @{row.Y}")) + $" pitch {pitch}";
        // Zipping the rows with themselves shifted by one pairs each row with the one below it.
        Assert.True(rows.Zip(rows.Skip(1)).All(pair => pair.Second.Rank == pair.First.Rank + 1 && pair.Second.Points <= pair.First.Points), listed);
        // An empty slot would leave a gap of about two pitches, while the limit of 1.5 leaves room
        // for rows on the move.
        Assert.True(rows.Zip(rows.Skip(1)).All(pair => pair.First.Y - pair.Second.Y < pitch * 1.5f), listed);
        Assert.Equal(Shown(player.ScoreText), Shown(Screen.totalScoreText));
    }

    [Theory]
    [InlineData(2, 10, 0, new[] { 2.5f, 7.5f })]
    [InlineData(4, 10, 1, new[] { 2, 2, 2, 2f })]
    [InlineData(1, 7, 1, new[] { 7f })]
    [InlineData(1, 7, 0, new[] { 0f })]
    [InlineData(0, 7, 1, new float[0])]
    public void TheRanksToFirstPlaceAreSharedOutOverTheLevels(int levels, int ranks, float firstShare, float[] expected)
    {
        var settings = new DynamicLeaderboardSettingsModel
        {
            levelsToReachFirst = levels,
            ranksToReachFirst = ranks,
            rankPerLevelDistribution = AnimationCurve.Through((0, firstShare), (1, 1)),
        };
        // A curve rising from 0 to 1 gives two levels 2.5 and 7.5 of 10 ranks. The shares need not
        // add up to the ranks: four levels on a flat curve get 2 each of 10. No levels give an
        // empty array.
        settings.GenerateRanksPerLevel();
        Assert.Equal(expected, settings.RankIncreasePerLevel);
    }

    [Fact]
    public void TheCountryIsAskedForOnlyWhereAnAddressIsNamed()
    {
        using var server = new LoopbackServer(request => LoopbackServer.Reply(request, """{"countryCode":"FR"}"""u8.ToArray()));
        Driver.OpenLevel(0, $$"""{ "kit": { "countryLookupUri": "{{server.Address}}" } }""");
        // The answer comes over a local connection some time after the level opens, so the test
        // has to wait for it.
        Driver.WaitUntil(() => DynamicLeaderboardController.LocalCountryCode == "FR");

        // The saved country is deleted so that FR from the first half cannot be read again; with
        // no address named, the code is US.
        Driver.OpenLevel(0, prepare: () => Settings.DeleteKey(SPIREL_LEADERBOARD_COUNTRY));
        Assert.Equal("US", DynamicLeaderboardController.LocalCountryCode);
    }
}
