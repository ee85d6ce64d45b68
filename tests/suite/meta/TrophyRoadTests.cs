/*
 * Follows the trophy chest from the win that earns it to the coins or skin it gives. ReachChest
 * plays level 4 until the chest covers the road, fixes the range of the payment and answers the
 * balance at that moment, against which the tests measure what is paid. From there a test taps
 * Decline or Accept, or calls the manager directly to play the part of a finished video. The last
 * two tests turn on the chest road, where the chest opens on the map instead.
 */
namespace Spirel.Tests;

public sealed class TrophyRoadTests : DrivenTest
{
    private static TrophiesRoadManager Road => TrophiesRoadManager.Current;

    private static int Coins => Settings.GetInt(SPIREL_CURRENCY);

    /// <summary>
    /// Looked up on each read, so a test that needs the chest across several steps can keep it in a
    /// local.
    /// </summary>
    private static TrophyChest Chest => Road.newChestScreen_ChestVisualParent.Require<TrophyChest>();

    private static SceneObject? Clouds => Road.newChestScreen_FX!.Children.FirstOrDefault(child => child.Name == "Clouds");

    [Fact]
    public void EveryFifthWinOpensAChestThatWaitsAndPaysOnce()
    {
        // With no videos to be had, Accept must not appear even after ten seconds, and the chest
        // goes on waiting for Decline.
        int before = ReachChest("""{ "kit": { "rewardedVideos": "none" } }""");
        Driver.Wait(10);
        Assert.Null(Sight.Button("Accept"));

        Driver.Tap("Decline");
        Assert.Equal((false, true), (Road.newChestScreen_ChestVisualClosed.Active, Clouds is { Active: true }));
        Assert.Equal((true, true, false), (Chest.m_SmokeParticles.IsPlaying, Chest.m_CoinsParticles.IsPlaying, Chest.m_Rays.Active));
        // A repeated opening and a late video answer come while the chest is already open. Neither
        // may add to the 100 coins.
        Road.OpenChest(false);
        Road.OnRewardedChest(true);
        Driver.WaitFor("Play");
        Assert.Equal(before + 100, Coins);
    }

    [Fact]
    public void TheRoadIsInSightAWhileBeforeTheChestCoversIt()
    {
        Driver.OpenLevel(4, "{}");
        int inSight = 0;
        new Pilot(Driver).PlayUntil(() =>
        {
            // The stop condition doubles as a counter: it adds one whenever the win panel is fully
            // opaque, until the chest screen hides the base canvas.
            inSight += WinPanelView.Instance is { m_Group.Alpha: >= 1 } ? 1 : 0;
            return TrophiesRoadManager.Instance is { m_BaseCanvas.Active: false };
        });
        Ludrix.GeneralImprovements.NewTrophyRoadArrowHop road = Road.newTrophyRoad;
        // By the time the chest takes over, the arrow must have arrived at the last step, give or
        // take one unit.
        Assert.Equal(road.steps[^1].AnchoredPosition.X, road.arrowPivot.AnchoredPosition.X, 1f);
        Assert.True(inSight >= 1.5f * Time.FramesPerSecond, $"{inSight} frames");
    }

    [Fact]
    public void OnlyAWatchedVideoPays()
    {
        int before = ReachChest("""{ "kit": { "rewardedVideos": "fail" } }""");
        Driver.Tap("Accept");
        Driver.Wait(10);
        Assert.Equal(before, Coins);
        // A failed video pays nothing but leaves the offer standing, so the player can try again.
        Assert.NotNull(Sight.Button("Accept"));
    }

    [Fact]
    public void TheVideosDoubledCoinsSurviveTheWindowClosing()
    {
        int before = ReachChest("{}");
        // While a trophy skin is still locked a video gives that skin, so all are unlocked here to
        // make the chest pay coins.
        SkinManager.Current.GetSkinDataByType(ESkinType.TROPHYROAD)!.ForEach(skin => skin.Unlock());
        Road.OnRewardedChest(true);
        // Launches straight after the reward, before any animation has run, so the doubled 200
        // must be saved without it.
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

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AnOpeningChestHoldsAndSpraysCoinsOnlyWhenItPaysThem(bool skinsLeft, bool sprays)
    {
        ReachChest("{}");
        if (!skinsLeft)
        {
            SkinManager.Current.GetSkinDataByType(ESkinType.TROPHYROAD)!.ForEach(skin => skin.Unlock());
        }

        Road.OnRewardedChest(true);
        bool sprayed = false;
        // Stepped frame by frame for three seconds, since a short spray could begin and end
        // between two longer waits.
        for (int frame = 0; frame < 3 * Time.FramesPerSecond; frame++)
        {
            Driver.Step();
            sprayed |= Chest.m_CoinsParticles.IsPlaying;
        }

        Assert.Equal((sprays, sprays), (sprayed, Chest.m_Hoard!.Active));
    }

    [Fact]
    public void AVideosSkinComesOutOfTheOpeningChestAndGoesWithTheScreen()
    {
        ReachChest("{}");
        TrophyChest chest = Chest;
        Road.OnRewardedChest(true);
        Driver.Wait(0.1f);
        SceneObject won = chest.m_CurrentMeshSkin!;
        Assert.Equal(("Opening", true), (chest.m_ChestAnimator.Current.Name, chest.m_Rays.Active));
        // The skin starts at scale zero under the screen's skin parent and grows from there.
        Assert.Equal((0, Road.newChestScreen_SkinParent), (won.LocalScale.X, won.Parent));

        Driver.Wait(3);
        Assert.True(won.Active);
        Assert.Equal(Road.newChestScreen_SkinScaleMultiplier, won.LocalScale.X, 3);

        // Hidden, the skin comes back once a lid would be up.
        chest.ActivateSkinMesh(false);
        // Runs the wait for the lid on its own. It ends between 0.8 and 0.9 seconds, so the skin
        // is still hidden at the first check and back at the second.
        Road.StartRoutine(Road.WaitForChestAnimation());
        Driver.Wait(0.8f);
        Assert.False(won.Active);
        Driver.Wait(0.1f);
        Assert.True(won.Active);

        // Another skin takes the place of the first, at full size.
        SceneObject other = chest.CreateSkinMesh(SkinCatalogue.Find(0)!.m_MeshSkinData);
        Driver.Wait(2);
        Assert.True(won.IsDestroyed);
        Assert.Equal(1, other.LocalScale.X, 3);

        Road.CloseTrophyRoadPanel();
        Assert.Equal((null, false), (chest.m_CurrentMeshSkin, chest.m_Rays.Active));
    }

    [Fact]
    public void OnTheChestRoadTheChestOpensFromTheMapAndLeadsBackToIt()
    {
        int before = ReachChest("""{ "QZRChestRoadImprovementsConfig": { "Enabled": true } }""");
        Assert.True(GameManager.Current.isStarLevelChest);
        Driver.Tap("Decline");
        Driver.Tap("Play");
        new Pilot(Driver).ReachLevel();
        // The chest pays its usual 100, but only after Play, when it opens on the map before the
        // level is reached.
        Assert.Equal(before + 100, Coins);
    }

    [Fact]
    public void AChestWhosePlatformIsTakenAwayWhileItOpensStillLeadsToItsReward()
    {
        Driver.OpenMap(9, """{ "QZRChestRoadImprovementsConfig": { "Enabled": true } }""");
        SagaMapLevelObject platform = MapPlay.View.PlatformOf(9)!;
        Driver.WaitUntil(() => platform.IsChestOpening);
        // Sets the platform up as a plain level in the middle of the opening, so the reward must
        // not rely on it still being a chest.
        platform.VisualSetup(20, unlocked: false, chestLevel: false, bonusLevel: false, bossLevel: false);
        Driver.Tap("Decline");
        new Pilot(Driver).ReachLevel();
        // This test does not go through ReachChest, so the payment is not narrowed and just a
        // range can be expected.
        Assert.InRange(Coins, 200, 300);
    }

    /// <summary>Answers the balance with which the chest is met.</summary>
    private int ReachChest(string tuning)
    {
        Driver.OpenLevel(4, tuning);
        new Pilot(Driver).PlayUntil(() => TrophiesRoadManager.Instance is { m_BaseCanvas.Active: false });
        // The tests count on exactly 100 coins from this range, or 200 after a video, so changing
        // it upsets their sums. It is set before the chest is opened, because the payment is drawn
        // from it.
        Road.m_SoftCurrencyGain = new Vector2(95, 105);
        return Coins;
    }
}
