/*
 * Checks how the saga map's column of platforms follows the player's progress: selection,
 * scrolling, chests, side levels and race flags. A test opens the map with Driver.OpenMap at some
 * progress and then acts on it by taps, scrolls or ComeBackWith, which raises the saved progress
 * without reopening the map. Results are read back from the current SagaMapView and SceneLoader.
 * The platforms are reused for new level numbers as the column moves, so a platform has to be
 * looked up again by level after a scroll.
 */
using System.Text.Json;
using static Spirel.PlayerPrefsKeys;

namespace Spirel.Tests;

public sealed class MapWorldTests : DrivenTest
{
    private static SagaMapView View => MapPlay.View;

    private static SceneLoader Loader => SceneLoader.Current;

    /// <summary>
    /// Throws when no platform is in the sweet spot, so read it once the map has come to rest.
    /// </summary>
    private static int Nearest => View.currentLevelObjectInSweetSpot!.levelObjectNumber;

    [Fact]
    public void ATapSelectsAnUnlockedLevelButNeitherALockedOneNorTheEndOfADrag()
    {
        Driver.OpenMap(7);
        Driver.Tap(Level(8));
        Assert.Equal(7, Loader.currentSelectedLevel);

        Driver.ScrollMap(-300);
        Vector2 six = Camera.Main!.ToScreen(Level(6).Object.Position + Vector3.UnitY);
        // The press begins on level 6, which is unlocked, so a plain tap there would select it, as
        // the tap below does. Only the 40 units of sideways travel turn it into a drag.
        Driver.Drag(six, six + new Vector2(40, 0), 0.1f);
        Assert.Equal(7, Loader.currentSelectedLevel);

        Driver.Tap(Level(6));
        Driver.Wait(2);
        // Selecting also scrolls the chosen platform into the sweet spot, hence the wait before
        // both numbers are compared.
        Assert.Equal((6, 6), (Loader.currentSelectedLevel, Nearest));
        Assert.Same(Level(6).selectedMat, Level(6).meshRenderer.Material);
        Assert.Same(Level(7).unlockedMat, Level(7).meshRenderer.Material);
        AssertBallIsOn(Level(6));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(13, 8)]
    public void ScrollingStopsAtBothEndsAndTheArrowLeadsBack(int maxLevel, int lowest)
    {
        Driver.OpenMap(maxLevel);
        ScrollToEnd(-1);
        // The column reaches five levels below the player's and stops at level 0: 13 - 5 = 8,
        // while a player on level 0 has nothing further down.
        Assert.Equal((lowest, lowest), (View.allLevelObject[0].levelObjectNumber, Nearest));

        ScrollToEnd(1);
        // At the top the ten platforms have moved past the player altogether: with a highest level
        // of 13 they carry 14 to 23.
        Assert.Equal(Enumerable.Range(maxLevel + 1, 10), View.allLevelObject.Select(platform => platform.levelObjectNumber));
        // Odd levels stand at X = 1 and even ones at -1, and Z is counted from the level the map
        // was opened with. Level 14 after opening at 13 gives 0 * 2 - 1 = -1 and one spacing.
        Assert.All(View.allLevelObject, platform => Assert.Equal(
            new Vector3(platform.levelObjectNumber % 2 * 2 - 1, 0, (platform.levelObjectNumber - maxLevel) * MapWorld.Spacing),
            platform.Object.Position));
        // The player's own platform is out of the column here, so PLAY gives way to the arrow.
        Assert.Equal((false, true), (View.playButton.Active, View.goToMaxLevelButtonDown.Active));

        View.GoToMaxLevel();
        Driver.Wait(3);
        Assert.Equal(maxLevel, Nearest);
        Assert.Equal((true, false), (View.playButton.Active, View.goToMaxLevelButtonDown.Active));
        AssertBallIsOn(Level(maxLevel));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void TheEndsOfTheColumnMoveOnWithThePlayer(int direction)
    {
        Driver.OpenMap(0);
        ScrollToEnd(direction);
        for (int level = 1; level <= 12; level++)
        {
            ComeBackWith(level);
            Assert.Equal(level, Nearest);
            AssertBallIsOn(Level(level));
        }

        // The map was opened at level 0, which stays the origin of Z, so dividing by the spacing
        // gives the camera's place in levels and subtracting 12 its distance from the player's.
        // The limits must have moved along with the twelve wins.
        ScrollToEnd(direction);
        Assert.InRange(
            SagaMapCameraController.Current.Object.Position.Z / MapWorld.Spacing - 12, direction > 0 ? 2 : -6.5f, direction > 0 ? 5 : -5);
    }

    [Theory]
    [InlineData(false, new[] { 5, 10 })]
    [InlineData(true, new[] { 4, 9 })]
    public void EveryFifthLevelHasAChest(bool withChestRoad, int[] levels)
    {
        Driver.OpenMap(2, JsonSerializer.Serialize(new { QZRChestRoadImprovementsConfig = new { Enabled = withChestRoad } }));

        // The chest road brings the chests one level forward, from 5 and 10 to 4 and 9.
        Assert.Equal(levels, LevelsShowing(platform => platform.chestPlatform));
    }

    [Fact]
    public void AChestOpensUnderTheBallOnceAndAgainForALaterLevelOnTheSamePlatform()
    {
        Driver.OpenMap(4);
        // Held on to so that the test can show level 15 landing on this very object, whose chest
        // has been opened before.
        SagaMapLevelObject platform = Level(5);
        for (int level = 5; level <= 15; level++)
        {
            ComeBackWith(level);
            // Integer division rounds down to the last chest reached: 5 to 9 give 5, 10 to 14 give
            // 10, and 15 gives 15.
            Assert.Equal(level / 5 * 5, Settings.GetInt(SPIREL_CURRENT_MAX_OPENNED_CHEST));
        }

        Assert.Same(platform, Level(15));
        Driver.WaitUntil(() => platform.chestOpenned.Active);

        Driver.OpenMap(15);
        Driver.Wait(1);
        // Chest 15 is already recorded as opened, so a freshly opened map shows it open without
        // playing the animation again.
        Assert.Equal((true, false), (Level(15).chestOpenned.Active, Level(15).chestOpenAnim.Object.Active));
    }

    [Theory]
    [InlineData(20, false, true, false, 1)]
    [InlineData(15, false, false, true, 0)]
    [InlineData(20, true, false, false, 20)]
    public void ANewSideLevelSelectsItselfUnlessARaceIsOn(int level, bool racing, bool bonus, bool boss, int selected)
    {
        // Opened one level short, so that reaching the side level happens in ComeBackWith, after
        // the race flag is set.
        Driver.OpenMap(level - 1, MapPlay.SideLevels);
        Settings.SetFlag(RACE_IN_PROGRESS, racing);
        ComeBackWith(level);

        Assert.Equal((bonus, boss, selected), (Loader.selectedBonusLevel, Loader.selectedBossLevel, Loader.currentSelectedLevel));
        // The default of -1 tells a key that was never written from a stored level.
        Assert.Equal(bonus ? selected : -1, Settings.GetInt(EXOTIC_BONUS_CURRENT_LEVEL, -1));
        AssertBallIsOn(bonus ? Level(level).bonusLevelPlatform : boss ? Level(level).bossLevelPlatform : Level(level));

        // A tap on the ordinary platform drops the side level and selects the plain one.
        Driver.Tap(Level(level));
        Assert.Equal((false, false, level), (Loader.selectedBonusLevel, Loader.selectedBossLevel, Loader.currentSelectedLevel));
    }

    [Theory]
    [InlineData(3, null, 5, 15, new[] { 5, 10 })]
    [InlineData(8, 12, 5, 15, new[] { 15 })]
    [InlineData(3, null, 5, 0, new[] { 5, 10 })]
    [InlineData(1, null, 0, 0, new[] { 0 })]
    public void StartFlagsStandWhereARaceWillBeOffered(int maxLevel, int? nextTimeToAsk, int onRefused, int onAccepted, int[] levels)
    {
        var race = new { RaceModeAskLevelCountOnRefused = onRefused, RaceModeAskLevelCountOnAccepted = onAccepted };
        Driver.OpenMap(maxLevel, JsonSerializer.Serialize(new { QZRRaceModeRemoteConfig = race }), () =>
        {
            if (nextTimeToAsk is { } level)
            {
                Settings.SetInt(RACE_NEXT_TIME_TO_ASK, level);
            }
        });

        // In the second case the next question is due at 12, so level 10 carries no flag and 15,
        // the next multiple of five, does.
        Assert.Equal(levels, LevelsShowing(platform => platform.raceStartLineVisual));
        Assert.Empty(LevelsShowing(platform => platform.raceFinishLineVisual));
    }

    [Fact]
    public void ARunningRaceShowsItsOwnStartAndFinish()
    {
        Driver.OpenMap(7, prepare: () =>
        {
            Settings.SetFlag(RACE_IN_PROGRESS, true);
            Settings.SetInt(RACE_START_LEVEL, 6);
            Settings.SetInt(RACE_END_LEVEL, 11);
        });

        // Level 6 is no multiple of five: a race under way is marked by its saved bounds, not by
        // the levels where one would be offered.
        Assert.Equal([6], LevelsShowing(platform => platform.raceStartLineVisual));
        Assert.Equal([11], LevelsShowing(platform => platform.raceFinishLineVisual));
    }

    private static SagaMapLevelObject Level(int level) => View.PlatformOf(level)!;

    private static IEnumerable<int> LevelsShowing(Func<SagaMapLevelObject, SceneObject> part) =>
        View.allLevelObject.Where(platform => part(platform).Active).Select(platform => platform.levelObjectNumber);

    /// <summary>
    /// Takes a MapStop so that it serves level platforms as well as their bonus and boss platforms.
    /// The ball rests at movementOffset from the stop, not on its origin.
    /// </summary>
    private static void AssertBallIsOn(MapStop stop)
    {
        SagaMapPlayerAvatar ball = View.sagaMapPlayerAvatar;
        Assert.InRange(Vector3.Distance(stop.Object.Position + ball.movementOffset, ball.Object.Position), 0, 0.001f);
    }

    private void ComeBackWith(int maxLevel)
    {
        // The tap that started the level.
        Driver.Tap(new Vector2(10, Screen.Height / 2));
        // Must come before UpdateCurrentMax, which is not handed the level and has to find it in
        // the settings. The wait afterwards lets the ball arrive, since callers check its position
        // at once.
        Settings.SetInt(SPIREL_CURRENT_MAX_LEVEL, maxLevel);
        View.UpdateCurrentMax(startup: false);
        Driver.Wait(3);
    }

    private void ScrollToEnd(int direction)
    {
        // Five long drags overshoot on purpose, so the end is reached from wherever the map stood;
        // a positive direction leads to higher levels.
        for (int drag = 0; drag < 5; drag++)
        {
            Driver.ScrollMap(direction * 900);
        }
    }
}
