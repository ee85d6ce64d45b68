/*
 * Follows the game between its map, its levels and the navigation bar, through wins, losses,
 * reloads and odd timings. Tests start with Launch, whose arguments choose whether the map is the
 * menu, whether there is a bar and what is already saved. Pilot then plays levels while Driver
 * taps and steps frames, and WaitForMap marks the arrival on the map. SceneLoader holds the
 * selection and raises sagaMapShowed, which some tests count to catch a map shown too often.
 */
namespace Spirel.Tests;

public sealed class SceneFlowTests : FlowTest
{
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void AWinLeadsToTheMapAndALossStraightToARetry(bool mapIsMenu, bool hasBar)
    {
        Launch(mapIsMenu, hasBar);
        Assert.Equal(mapIsMenu, Loader.IsOnMap);
        int showings = 0;
        // Subscribed after the launch, so a map shown at startup is not counted.
        Loader.sagaMapShowed += () => showings++;

        Pilot.Win();
        Assert.Null(Sight.Button("MapTab"));
        Pilot.PlayUntil(() => WinCoinView.Current.m_Visible);
        Assert.True(CoinView.Current.IsRunning);

        // The map's counter reads the new balance from the first frame in which the map is back.
        Pilot.PlayUntil(() => Loader.sagaMapParent.Active);
        Assert.Equal($"{Settings.GetInt("currency")}", SagaMapCurrency.Current.currencyText.Content);
        Pilot.PlayUntil(() => Loader.IsOnMap);
        WaitForMap();
        Assert.Equal(1, Loader.currentSelectedLevel);
        Assert.Contains($"{Settings.GetInt("currency")}", Sight.Texts());
        // Buttons take a moment before they react, and a bar tab looked up sooner could be missed.
        Driver.Wait(Button.ReactionSeconds);
        Assert.Equal(hasBar, Sight.Button("PlayTab") is not null);

        Assert.Equal(hasBar ? 0.84f : 1, Loader.playSmallerNavBarButton.LocalScale.X);

        Pilot.ReachLevel();
        Driver.Wait(0.5f);
        // The level's own buttons depend on the mode: Settings is there when the map is not the
        // menu, and Map when there is no bar to lead back.
        Assert.Equal(!mapIsMenu, Sight.Button("Settings") is not null);
        Assert.Equal(!hasBar, Sight.Button("Map") is not null);
        Pilot.Lose();
        (int before, int level) = (showings, Base.currentLevel);
        // After a loss the same level starts again; the unchanged count of showings proves the map
        // did not come in between.
        Pilot.ReachLevel();
        Assert.Equal((before, level), (showings, Base.currentLevel));
        Assert.False(Loader.sagaMapParent.Active);
        Assert.Same(mc.Current.Object.Scene, Scenes.Active);
        // A retry must replace the gameplay scene instead of loading a second one beside the
        // first.
        Assert.Single(Scenes.Loaded, scene => scene.Name == GameplayScene.Name);
        VisitLevelAndReturn();
    }

    /// <summary>
    /// A tap meant for the last screen of a win, made while the cloud still covers the map, does not start a level, however
    /// long the cloud stays.
    /// </summary>
    [Fact]
    public void PlayTakesNoTapUntilTheMapIsInSight()
    {
        Launch();
        WaitForMap();
        Button play = SagaMapMainMenuManager.Current.PlayLevelButton;
        Driver.WaitUntil(() => play.IsUsable);

        Bar.FadeToPlayStart();
        // Nothing lifts the cloud until FadeToSagaMapEnd is called, so sixty frames stand in for a
        // loading time of any length.
        for (int frame = 0; frame < 60; frame++)
        {
            Driver.Step();
            Assert.False(play.IsUsable, $"Play took taps under the cloud, {frame} frames on");
        }

        Bar.FadeToSagaMapEnd();
        Driver.WaitUntil(() => !Bar.IsCloudInTheWay);
        // PLAY stays shut for a moment even after the cloud has cleared, and opens within the next
        // 0.6 seconds.
        Assert.False(play.IsUsable);
        Driver.Wait(0.6f);
        Assert.True(play.IsUsable);
    }

    /// <summary>
    /// The frame counts place the end of the level at different points of the way in, from just
    /// after the tap to well into the change of scenes.
    /// </summary>
    [Theory]
    [InlineData(true, 5)]
    [InlineData(true, 22)]
    [InlineData(true, 40)]
    [InlineData(false, 5)]
    public void AReturnAskedForOnTheWayInFollowsOnce(bool hasBar, int frames)
    {
        Launch(hasBar: hasBar);
        int showings = 0;
        Loader.sagaMapShowed += () => showings++;
        Driver.Tap("Play");
        Driver.Step(frames);

        // Reported twice in a row, yet just one showing of the map may follow.
        Loader.LevelOver(true);
        Loader.LevelOver(true);

        WaitForMap();
        Driver.Wait(2);
        Assert.Equal(1, showings);
        VisitLevelAndReturn();
    }

    [Fact]
    public void TheMapTakesOverWhenTheLevelIsUnloadedBehindItsBack()
    {
        Launch(mapIsMenu: false);
        // The level is torn down directly, without a word to the loader, which has to notice by
        // itself and bring up the map.
        GameManager.Current.DestroyNow();
        Scenes.Unload(Scenes.Active);
        WaitForMap();
    }

    [Fact]
    public void ProgressFromBeforeTheMapIsConvertedAndAReloadCanStayOnTheMapOnce()
    {
        Launch(mapIsMenu: false, saved: new { currentLevel = 7, currentMaxLevel = 3 });
        // The saved level 7 is ahead of the saved maximum 3, so the maximum and the opened chests
        // are raised to 7. Level 6 then counts as finished with three stars, while level 7, still
        // to be played, has none.
        Assert.Equal((7, 7, 7), (Base.currentLevel, Settings.GetInt("currentMaxLevel"), Settings.GetInt("currentMaxOpennedChest")));
        Assert.Equal((3, 0), (Settings.GetInt("SagaMap_StarCount_Level_6"), Settings.GetInt("SagaMap_StarCount_Level_7")));

        // Passing true brings up the map although this launch does not use it as the menu; the
        // ReloadGame that follows goes back into play.
        Loader.ReloadSagaMap(true);
        Driver.Wait(2);
        WaitForMap();

        Loader.ReloadGame("test");
        Driver.WaitUntil(() => mc.Instance is not null);
    }

    [Theory]
    [InlineData(false, 6, true)]
    [InlineData(true, 6, false)]
    public void AVisitToTheSettingsOverridesTheSelection(bool visit, int level, bool isBoss)
    {
        // Mission and BonusLevels are leftovers of an earlier choice, which loading a level has to
        // clear.
        Launch(saved: new { currentMaxLevel = 6, Mission = 1, BonusLevels = 1 });
        (Loader.currentSelectedLevel, Loader.shouldAutoOpenSettings) = (2, visit);
        Loader.SelectedBossLevel();

        Driver.Tap("PlayTab");
        Loader.LoadGameScene(5, false);

        // Level 6, the saved maximum, is what gets played in both cases, not the selected 2 or the
        // 5 passed in. A visit to the settings also cancels the boss choice.
        Assert.Equal((level, isBoss), (Settings.GetInt("currentLevel"), Settings.GetFlag("BossLevels")));
        Assert.False(Settings.GetFlag("BonusLevels") || Settings.HasKey("Mission"));
        Pilot.ReachLevel();
        Assert.Equal(visit, UI.Current.soundButton.Active);
        // The request is used up on arrival, so the next level does not open the settings again.
        Assert.False(Loader.shouldAutoOpenSettings);
    }

    [Theory]
    [InlineData("watch", false)]
    [InlineData("fail", true)]
    [InlineData("none", true)]
    public void ALevelBehindAVideoNeedsItWatched(string videos, bool returns)
    {
        Driver.Tune($$"""{ "QZRCasualUIConfig": { "IsSagaMapMainMenu": true }, "kit": { "rewardedVideos": "{{videos}}" } }""");
        Driver.Launch();
        Driver.WaitFor("Play");
        Loader.rvOnGameplayScene = true;
        Driver.Tap("Play");
        Driver.Wait(8);
        // A watched video leads into the level; one that fails or is not available leaves the
        // player on the map.
        Assert.Equal(returns, Loader.IsOnMap);
    }

    [Fact]
    public void TheCentreButtonPlaysFromTheMapAndLeadsHomeFromALevel()
    {
        Launch(mapIsMenu: false, saved: new { currentMaxLevel = 3 });
        Assert.Null(Sight.Button("LeaderboardTab"));
        Driver.Tap("CenterButton");
        WaitForMap();
        // Remembered because playing from the centre button must not move the bar's focus.
        NavBarButtonType focus = Bar.currentlySelected;

        Driver.Tap("CenterButton");
        Assert.Equal((false, focus), (Loader.IsOnMap, Bar.currentlySelected));
        Pilot.ReachLevel();
        Assert.Equal(3, Base.currentLevel);
    }

    [Fact]
    public void WhileTheMapIsTheMenuTheBarHasARanksTabThatDoesNothingYet()
    {
        Launch();
        Assert.Null(Sight.Button("CenterButton"));
        Driver.Tap("LeaderboardTab");
        Driver.Wait(1);
        Assert.Equal(NavBarButtonType.Leaderboard, Bar.currentlySelected);
        Assert.True(Loader.IsOnMap);
        // The tab takes the focus but starts no loading and leaves the map where it is.
        Assert.False(Bar.loadingVisual.Object.Active);
    }

    [Fact]
    public void ABarShownWhileItFadesOutStaysAndItsSelectedTabDoesNothing()
    {
        Launch(mapIsMenu: false);
        Bar.HideNavBar();
        // Short enough to catch the bar in mid-fade; the second's wait below would expose a fade
        // that still ran to its end.
        Driver.Wait(0.2f);
        Bar.ShowNavBar();
        Driver.Wait(1);

        Bar.SetFocusOn(NavBarButtonType.Map, force: false);
        Driver.Tap("MapTab");
        Driver.Wait(1);
        Assert.False(Loader.IsOnMap);

        // Moving the focus away first makes the map's tab work again.
        Driver.Tap("PlayTab");
        Driver.Tap("MapTab");
        WaitForMap();
    }
}
