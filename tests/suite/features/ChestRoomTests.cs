/*
 * Plays the chest room from the key in the tower to the prizes and the analytics they leave. Some
 * tests build a tower and let the ball meet or miss a key, while others set KeysCount directly and
 * open the room by winning or by restarting after a death. OpenChests and Refill then work through
 * the chests, three to a set of keys. Reports quits the game before it reads the log, so it has to
 * follow the last step that needs the game running.
 */
using System.Text.Json.Nodes;

namespace Spirel.Tests;

public sealed class ChestRoomTests : TowerTest
{
    private const string On = """{"QZRRemoteConfig": {"ChestRoom": true}}""";

    private static ChestRoomKeysManager Keys => ChestRoomKeysManager.Current;

    private static ChestRoomAdapter Room => ChestRoomAdapter.Current;

    /// <summary>
    /// Levels count from 0 but the appear level counts from 1: a setting of 3 rules out level 1 and
    /// admits level 2. Level 0 has no key even with a setting of 0.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 2, false)]
    [InlineData(true, 0, 0, false)]
    [InlineData(true, 0, 1, true)]
    [InlineData(true, 3, 1, false)]
    [InlineData(true, 3, 2, true)]
    public void AKeyWaitsOnlyWhereTheRoomIsOnAndPastTheFirstLevel(bool isOn, int appearLevel, int level, bool hasKey)
    {
        Enter(level, $$"""{"QZRRemoteConfig": {"ChestRoom": {{(isOn ? "true" : "false")}}, "ChestRoomAppearLevel": {{appearLevel}} } }""");
        Driver.Wait(0.6f);
        Assert.Equal((hasKey, hasKey), (Scenes.Find<ChestRoomKey>() is not null, ChestRoomABManager.instance!.ribbon.Active));
    }

    [Fact]
    public void APickedKeyIsCountedShownAndKeptAndItsLevelGivesNoOther()
    {
        Enter(1, On);
        Build(Solid);
        Offer(KeyTemplates.ChestRoom, 0);
        Driver.WaitUntil(() => Keys.KeysCount == 1);
        KeyCanvas counter = Scenes.Find<KeyCanvas>()!;
        Assert.Equal([true, false, false], counter.enableKeys.Select(key => key.IsActiveInScene));
        // The counter shows itself for about three seconds after a pick, so by 3.1 seconds its
        // root must be hidden again.
        Driver.Wait(3.1f);
        Assert.False(counter.root.Active);

        // A new launch shows that the count was saved, and that the level remembers its key was
        // taken and offers no second one.
        Driver.Launch();
        new Pilot(Driver).ReachLevel();
        Driver.Wait(0.6f);
        Assert.Equal((1, null), (Keys.KeysCount, Scenes.Find<ChestRoomKey>()));
        Assert.Contains("\"CRKeyCollect\":1", Assert.Single(Reports("CRKeyCollect")));
    }

    [Fact]
    public void AMissedKeyIsOfferedAgainLowerDownAndADeathTakesItAway()
    {
        Enter(1, On);
        // Six open rings let the ball drop past the first key without touching it, and the solid
        // ones below catch it. The start platform holds the ball for 0.6 seconds, so that the
        // first key is in place before the fall.
        Build([.. Enumerable.Repeat(Open, 6), .. Enumerable.Repeat(Solid, 14)]);
        Tower.startPlatform!.Active = true;
        Driver.Wait(0.6f);
        Tower.startPlatform.Active = false;
        Driver.WaitUntil(() => Scenes.FindAll<ChestRoomKey>().Count == 2);
        // Y falls as the ring number rises, so the two bounds place the second key below ring 5
        // and above ring 10.
        Assert.True(Scenes.FindAll<ChestRoomKey>()[1].Object.Position.Y > Tower.platforms[10].Position.Y + PickupTemplates.Height);
        Assert.True(Scenes.FindAll<ChestRoomKey>()[1].Object.Position.Y < Tower.platforms[5].Position.Y);

        Ball.Fail(skipFS: false);
        Driver.Step();
        Assert.Empty(Scenes.FindAll<ChestRoomKey>());
    }

    [Fact]
    public void TheOtherKeysAnswerTheBallButDoNotCount()
    {
        // Level 0 has no chest room key of its own, so a count above zero could come only from the
        // two keys offered here.
        Enter(0, On);
        Build(Solid);
        Offer(KeyTemplates.Spinning, 0);
        Offer(KeyTemplates.Animated, 0);
        WaitForBounce();
        WaitForBounce();
        Assert.True(Base.KeyPicked);
        Assert.False(Scenes.Find<KeyCollectable>()!.keyCollider.Enabled);
        Assert.Equal(0, Keys.KeysCount);
    }

    [Fact]
    public void AllNineChestsPayOnceAndOnlyThenIsTheLevelWon()
    {
        Enter(0, On);
        // Four keys are one more than the room takes, which leaves the 1 checked at the end.
        Keys.KeysCount = 4;
        Build(Open);
        Driver.WaitUntil(() => ChestRoomAdapter.IsOpen);
        int[] prizes = [.. Room.defaultRewards.Select(prize => prize.amount), Room.BestReward.amount];
        // The expected total is fixed before the first chest opens, because the prizes are added
        // to the same currency.
        int expected = Ball.Currency + prizes.Sum();
        OpenChests(3);
        Refill();
        OpenChests(3);
        Refill();
        OpenChests(3);
        Assert.False(Ball.winCheck);

        Driver.WaitUntil(() => !ChestRoomAdapter.IsOpen, seconds: 1.5f);
        Assert.Equal((expected, 1, true), (Ball.Currency, Keys.KeysCount, Ball.winCheck));
        // The second look at the currency catches a prize paid again after the room has closed.
        Driver.Wait(0.3f);
        Assert.Equal(expected, Ball.Currency);
        int[] found = [.. Reports("CRChestOpen").Select(line => (int)JsonNode.Parse(line)!["context"]!["CRChestCoins"]!)];
        // Sorted, the reported prizes equal the table with the best reward added, so each was
        // given once. Unsorted they must differ, as the chests don't follow the table's order.
        Assert.Equal(prizes.Order(), found.Order());
        Assert.NotEqual(prizes, found);
        Assert.Single(Reports("CROpen"));
    }

    [Fact]
    public void AFailedVideoGivesNoKeyAndTheRestartWaitsForTheRoom()
    {
        OpenByRestart("""{"QZRRemoteConfig": {"ChestRoom": true}, "kit": {"rewardedVideos": "fail"}}""");
        mc first = Ball;
        // Three keys open three chests. The fourth tap finds no key and opens nothing, which is
        // why three openings are reported at the end.
        OpenChests(4);
        Driver.WaitFor("Accept");
        Assert.Null(Sight.Button("Decline"));
        Driver.Tap("Accept");
        // This restart is asked for while the room is still open, so the old ball must survive
        // until Decline closes the room.
        GameManager.Current.RestartGame();
        Driver.WaitFor("Decline");
        Assert.False(Room.chestRoomView.keyArea.IsAKeyAvailable() || first.IsDestroyed);

        Driver.Tap("Decline");
        Driver.WaitUntil(() => first.IsDestroyed);
        Assert.Equal(3, Reports("CRChestOpen").Length);
    }

    [Fact]
    public void AChestThatIsStillOpeningWhenTheRoomClosesPays()
    {
        OpenByRestart(On);
        int before = Ball.Currency;
        // The next prize has to be read before the tap that uses it up.
        int prize = Room.NextReward()!.amount;
        OpenChests(1);
        Room.Hide();
        Driver.Wait(2);
        // The saved currency is read instead of the ball's, since the restart held back by the
        // room can replace the ball once the room is hidden.
        Assert.Equal(before + prize, Settings.GetInt("currency"));
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 1)]
    [InlineData(7, 4)]
    public void TheRoomSpendsOnlyItsOwnKeys(int held, int kept)
    {
        OpenByRestart(On, held);
        Assert.Equal(kept, Keys.KeysCount);
    }

    /// <summary>
    /// Reaches the room through a death: the tap on Restart opens it at once, before the level
    /// restarts. It takes at least three keys for the room to open with a full set.
    /// </summary>
    private void OpenByRestart(string tuning, int keys = 3)
    {
        Enter(0, tuning);
        Keys.KeysCount = keys;
        Ball.Fail(skipFS: false);
        Driver.Tap("Restart");
        Assert.True(ChestRoomAdapter.IsOpen);
    }

    private void OpenChests(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Driver.Tap("RoomChest");
        }
    }

    /// <summary>
    /// Accepting the video brings new keys only after a while. Without the wait, the next tap on a
    /// chest could come while there is no key and open nothing.
    /// </summary>
    private void Refill()
    {
        Driver.Tap("Accept");
        Driver.WaitUntil(Room.chestRoomView.keyArea.IsAKeyAvailable);
    }

    /// <summary>
    /// The event name is matched with its quotes, so CROpen does not also pick up longer names that
    /// contain it.
    /// </summary>
    private string[] Reports(string name)
    {
        Driver.Quit();
        return [.. File.ReadLines(Folder["analytics.jsonl"]).Where(line => line.Contains($"\"event\":\"{name}\""))];
    }
}
