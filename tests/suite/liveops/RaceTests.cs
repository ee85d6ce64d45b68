/*
 * Follows a race from its offer at level 5 to the podium and the payment. Start accepts the offer,
 * a Pilot plays on, and Driver.Launch starts the game again, which makes the race resume from what
 * Settings hold. Tests therefore often change saved values or the calendar between two launches
 * and then read the new RaceModeManager. Others watch the progress strip, the coin counter and the
 * popups that compete with the race.
 */
namespace Spirel.Tests;

public sealed class RaceTests : DrivenTest
{
    /// <summary>
    /// Words pay coins too, so switching the letters off keeps the coin sums down to the race and
    /// the levels.
    /// </summary>
    private const string NoLetters = """{ "QZRLetterCollectionConfig": { "LetterCollection": false } }""";

    private static int Coins => Settings.GetInt(SPIREL_CURRENCY);

    private static RaceModeManager Races => RaceModeManager.Current;

    [Theory]
    [InlineData("Continue", 200)]
    [InlineData("Accept", 400)]
    public void ARaceWonAcrossARestartPaysOnce(string answer, int prize)
    {
        Start();
        var pilot = new Pilot(Driver);
        pilot.Win();
        // Restarting in the middle of the race shows that it goes on from the saved state.
        Driver.Launch();
        pilot.PlayUntil(() => RaceModeManager.Instance is { IsShowingResult: true });
        // The race began at level 5 and ends at level 9, four levels later, with the player first.
        Assert.Equal((9, 1), (Base.currentLevel, Races.Race.playerRank));
        Assert.Equal([2, 3, 4, 5], Races.Race.racersRank);
        Assert.Equal(4, Settings.GetInt("racersDatas_2_Rank"));

        // A result that was not answered is shown again.
        Driver.Launch();
        Driver.WaitFor("Continue");
        int before = Coins;
        Driver.Wait(1);
        Driver.Tap(answer);
        Driver.Wait(3.5f);
        // A second click on the answered popup, and the launch after it, must not pay again. The
        // coins are compared only after both.
        Races.endPopupPodium.ContinueClicked();
        Driver.Launch();
        pilot.ReachLevel();
        Assert.Equal(before + prize, Coins);
        Assert.Single(Driver.Events("RaceFinished"));
    }

    [Fact]
    public void TheResultOffersToDoubleEvenWithNoVideoReadySaysWhyATapOnItDoesNothingAndThenPaysTheBaseReward()
    {
        Start();
        var pilot = new Pilot(Driver);
        pilot.Win();
        // The video is made unavailable after the race has begun, so only the result screen meets
        // it.
        Driver.Tune("""{ "QZRLetterCollectionConfig": { "LetterCollection": false }, "kit": { "rewardedVideos": "none" } }""");
        Driver.Launch();
        pilot.PlayUntil(() => RaceModeManager.Instance is { IsShowingResult: true });
        Driver.Wait(1);
        int before = Coins;
        Driver.Tap("Accept");
        Driver.Wait(0.3f);
        // The message goes away by itself, and the podium stays open so that the base reward can
        // still be taken.
        Assert.Contains(Words.Of("VIDEO_NOT_READY"), Sight.Texts());
        Driver.Wait(3.5f);
        Assert.DoesNotContain(Words.Of("VIDEO_NOT_READY"), Sight.Texts());
        Assert.True(Races.endPopupPodium.Object.Active);
        Driver.Tap("Continue");
        Assert.Equal(before + 200, Coins);
    }

    [Fact]
    public void AWordsBannerInPlayLeavesTheRacesLadderInSight()
    {
        // The letters stay switched on here, because the test needs their banner.
        Start(tuning: "{}");
        new Pilot(Driver).PlayUntil(() => mc.Current.Completion > 0.1f);
        LatterCollectionBannerUI.Current.ShowNotificationBanner("BRAVO", 1);
        Driver.Wait(1);
        Rect banner = ((Element)LatterCollectionBannerUI.Current.Body).ScreenRect;
        Rect ladder = ((Element)Races.progressUI.Object.Children[0]).ScreenRect;
        Rect both = banner.Intersect(ladder);
        Assert.True(Races.progressUI.Object.IsActiveInScene);
        // Rectangles that merely touch have an intersection of no area and pass.
        Assert.True(both.Width * both.Height == 0, $"the banner {banner} covers the ladder {ladder}");
        // The banner's right edge must stay within the screen's width of 1080.
        Assert.InRange(banner.Max.X, banner.Min.X, 1080);
    }

    [Theory]
    [InlineData("nothing", true)]
    [InlineData("the offer", false)]
    [InlineData("the result", false)]
    public void TheHomeScreensSwipingHandKeepsOutOfSightUnderTheRacesCards(string over, bool seen)
    {
        // Level 0 brings no race offer, while level 5 does.
        if (over == "nothing")
        {
            Driver.OpenLevel(0, NoLetters);
        }
        else
        {
            Driver.OpenLevel(5, NoLetters);
        }

        if (over == "the result")
        {
            Driver.Tap("Accept");
            var pilot = new Pilot(Driver);
            pilot.Win();
            Driver.Launch();
            pilot.PlayUntil(() => RaceModeManager.Instance is { IsShowingResult: true });
        }

        Driver.Wait(1.5f);
        SceneObject hint = Scenes.FindAll<Animator>().Single(animator => animator.Object.Name == "SwipeHint").Object;
        List<CanvasItem> drawn = [];
        // Looks at what the canvas would draw and how opaque it is, since a hint may be active and
        // yet unseen.
        Canvas.Collect(drawn);
        Assert.Equal(seen, drawn.Exists(item => item.Drawable.Object.IsWithin(hint) && item.Opacity > 0.05f));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AfterTheResultTheCoinCounterIsAsTheMenuHadIt(bool missions)
    {
        string tuning = $$$"""{ "QZRLetterCollectionConfig": { "LetterCollection": false }, "SingularMissionsConfig": { "IsEnabled": {{{(missions ? "true" : "false")}}} } }""";
        Start(tuning);
        var pilot = new Pilot(Driver);
        pilot.Win();
        Driver.Launch();
        pilot.PlayUntil(() => RaceModeManager.Instance is { IsShowingResult: true });
        Driver.Wait(2);
        Driver.Tap("Continue");
        Driver.Wait(1);
        // The menu shows the coin counter only when singular missions are on, and closing the
        // result must bring back that state.
        Assert.Equal(missions, CoinView.Current.m_Visible);
    }

    [Fact]
    public void TheCounterCountsTheRaceRewardUpAsItsCoinsLand()
    {
        Start(NoLetters);
        var pilot = new Pilot(Driver);
        pilot.Win();
        Driver.Launch();
        pilot.PlayUntil(() => RaceModeManager.Instance is { IsShowingResult: true });
        int before = mc.Current.Currency;
        int reward = (Races.endPopupPodium.Object.Active ? Races.endPopupPodium : Races.endPopupNoPodium).coinReward;
        int landed = 0;
        // Held in a variable so that the same delegate can be removed in the finally block; the
        // event belongs to the class and would otherwise keep calling it after the test.
        GenericRewardAnimator.Callback land = _ => landed++;
        GenericRewardAnimator.ItemGroupedCompleted += land;
        try
        {
            for (int frame = 0; frame < 4 * Time.FramesPerSecond; frame++)
            {
                Driver.Step();
                int shown = int.Parse(CoinView.Current.Text.Content, System.Globalization.CultureInfo.InvariantCulture);
                // The counter may not run ahead of the coins. For a reward of 200 spread over 50
                // coins, ten landed coins allow at most 40 more than before.
                Assert.InRange(shown, before, before + (long)reward * landed / 50);
            }
        }
        finally
        {
            GenericRewardAnimator.ItemGroupedCompleted -= land;
        }

        Assert.Equal(50, landed);
        Assert.Equal((before + reward).ToString(System.Globalization.CultureInfo.InvariantCulture), CoinView.Current.Text.Content);
    }

    [Fact]
    public void TheStripColoursTheLevelsThePlayerHasWonAndLeavesTheStartAsItIs()
    {
        Start();
        // Taken before any level is won, as the colour that the first mark has to keep.
        Color start = Races.progressUI.levelsBackground[0].Color;
        new Pilot(Driver).Win();
        Driver.Launch();
        new Pilot(Driver).ReachLevel();
        Driver.Wait(1);
        RaceModeRaceProgressUI strip = Races.progressUI;
        // One win colours the second mark only: the first is the start, and the two after it are
        // still to be played.
        Assert.Equal(
            [start, strip.levelsBackground_completeColor, strip.levelsBackground_notComplete, strip.levelsBackground_notComplete],
            strip.levelsBackground.Take(4).Select(mark => mark.Color));
    }

    [Fact]
    public void NoFlagOnTheStripHidesALevelsNumber()
    {
        Start();
        new Pilot(Driver).Win();
        Driver.Launch();
        Driver.Wait(2);
        RaceModeRaceProgressUI strip = Races.progressUI;
        // The parent of each flag is measured, so its frame counts as well as the picture.
        Element[] flags = [(Element)strip.playerFlag.Object.Parent!, .. strip.racersFlags.Select(flag => (Element)flag.Object.Parent!)];
        Assert.All(strip.levelsBackground, mark => Assert.All(flags, flag =>
        {
            Rect both = mark.Element.ScreenRect.Intersect(flag.ScreenRect);
            Assert.True(both.Width * both.Height == 0, $"{flag.Path} covers {mark.Object.Path}");
        }));
    }

    [Theory]
    [InlineData(1, new[] { 4, 2, 5, 3 }, 200)]
    [InlineData(2, new[] { 3, 1, 4, 5 }, 120)]
    [InlineData(3, new[] { 4, 2, 5, 1 }, 80)]
    public void ThePodiumSeatsThePlayerOnTheirStepAndTheTwoOtherRacersOnTheirs(int playerRank, int[] racersRank, int prize)
    {
        Start();
        var pilot = new Pilot(Driver);
        pilot.Win();
        Driver.Launch();
        pilot.PlayUntil(() => RaceModeManager.Instance is { IsShowingResult: true });
        // The real race is played to its result first, and then the saved ranks are overwritten.
        // The podium reads them at the next launch, which gives any order without playing for it.
        Settings.SetInt(RACE_PLAYER_RANK, playerRank);
        foreach ((int racer, int rank) in racersRank.Index())
        {
            Settings.SetInt($"{RACE_PREFIX_DATAS}{racer}_Rank", rank);
        }

        Driver.Launch();
        pilot.PlayUntil(() => RaceModeManager.Instance is { IsShowingResult: true });
        RaceModePopupEnd podium = Races.endPopupPodium;
        Race race = Races.Race;
        Assert.True(podium.Object.Active);

        // The racers' views are handed out from the lowest step up, passing over the player's.
        (int Place, string Name, Sprite Flag)[] expected =
        [
            (playerRank - 1, "", Races.realPlayerProfile.Flag),
            .. Enumerable.Range(1, 3).Where(rank => rank != playerRank).Select(rank =>
            {
                // IndexOf turns a rank into the racer who holds it. With ranks 3, 1, 4, 5 and the
                // player second, rank 1 is racer 1 and rank 3 is racer 0, so the expected places
                // are 1, 0 and 2.
                PlayerProfile racer = race.racersProfiles[Array.IndexOf(racersRank, rank)];
                return (rank - 1, racer.Name, racer.Flag);
            }),
        ];
        (int, string, Sprite)[] seated =
        [
            Seating(podium.playerView!, "", podium.playerFlag!),
            .. podium.racersView.Select((view, i) => Seating(view, podium.racersName[i].Content, podium.racersFlag[i])),
        ];
        Assert.Equal(expected, seated);
        Assert.Equal(prize, podium.coinReward);

        (int, string, Sprite) Seating(SceneObject view, string name, Image flag)
        {
            Assert.Equal(Vector3.Zero, view.LocalPosition);
            // The step is known by the view's parent: its index in placeParent is the rank less
            // one.
            return (podium.placeParent.ToList().IndexOf(view.Parent!), name, flag.Sprite!);
        }
    }

    [Theory]
    [InlineData(9, null, false)]
    [InlineData(11, null, true)]
    [InlineData(0, "yesterday", true)]
    public void ARaceGoesStaleAfterTenMinutesAndLeavesAConsolation(int minutes, string? startTime, bool isStale)
    {
        Start();
        // A null keeps the start time that was saved, while "yesterday" is no readable time and
        // must count as stale.
        Settings.SetString(RACE_START_TIME, startTime ?? Settings.GetString(RACE_START_TIME));
        Driver.Calendar.Now += TimeSpan.FromMinutes(minutes);
        Driver.Launch();
        new Pilot(Driver).ReachLevel();
        // A stale race is dropped and pays 30 on top of 100. The default of 100 stands in when no
        // balance has been saved.
        Assert.Equal((!isStale, isStale ? 130 : 100), (Race.IsInProgress, Settings.GetInt(SPIREL_CURRENCY, 100)));
    }

    [Fact]
    public void RacersWithNoTimeAtAllStillTakeASecondALevelAndLeaveThePlayerOffThePodium()
    {
        Start("""{ "QZRRaceModeRemoteConfig": { "RaceModeRacersMinTimePerLevel": -5, "RaceModeRacersMaxTimePerLevel": 0 } }""");
        Driver.Wait(2.5f);
        // Even with times from -5 to 0, a level costs a racer some time: after 2.5 seconds each
        // has done two levels, not the whole race.
        Assert.All(Enumerable.Range(0, Race.RacerCount), racer => Assert.Equal(2, Races.Race.GetRacerProgress(racer)));
        new Pilot(Driver).PlayUntil(() => RaceModeManager.Instance is { IsShowingResult: true });
        Assert.Equal((5, true), (Races.Race.playerRank, Races.endPopupNoPodium.Object.Active));
    }

    [Fact]
    public void TheRacersClockRunsOnTheMapAndInPlay()
    {
        Start();
        // The smallest remaining time is followed as the measure of the racers' clock.
        int before = Races.Race.racersLevelTimeRemaining.Min();
        var pilot = new Pilot(Driver);
        pilot.Win();
        // On the map there is no RaceModeManager, and the racers' time must pass all the same.
        pilot.PlayUntil(() => SceneLoader.Current.IsOnMap && RaceModeManager.Instance is null);
        Driver.Wait(30);
        pilot.ReachLevel();
        Driver.Wait(30);
        // The two waits make 60 seconds, and the upper bound of 90 leaves room for the play around
        // them.
        Assert.InRange(before - Races.Race.racersLevelTimeRemaining.Min(), 60, 90);
    }

    [Fact]
    public void ARacerWhoseNameIsLostGivesTheRaceFourNewRacers()
    {
        Start();
        Driver.Launch(options =>
        {
            Game.Start(options);
            // Removed after the game has started but before the race's racers are ready, as if one
            // name had been lost from the saved data.
            Settings.DeleteKey("racersDatas_1_Name");
        });
        Driver.WaitUntil(() => RaceModeManager.Instance is { Race.HasRacers: true });
        Race race = Races.Race;
        Assert.DoesNotContain("Disconnected Player", race.racersName);
        // The saved names and country codes must match the profiles in use, place by place.
        Assert.Equal(race.racersName, race.racersProfiles.Select(profile => profile.Name));
        Assert.Equal(race.racersCountryCode, race.racersProfiles.Select(profile => profile.Country!.Code));
    }

    [Fact]
    public void ADeveloperStartsARaceAtOnceEvenBehindTheMissionsTab()
    {
        Driver.OpenLevel(7, """{ "QZRMissionConfig": { "Mission": true } }""", () => Settings.SetFlag("MissionOnboarded", true));
        new Pilot(Driver).ReachLevel();
        Driver.Tap("ChallengesTab");
        Driver.Wait(0.5f);
        Races.debug_StartRace = true;
        // The flag is picked up in the next step, without the offer popup and although another tab
        // is open.
        Driver.Step();
        Assert.True(Race.IsInProgress && Races.Race.HasRacers);
        Assert.Equal(Races.Race.racersName, Races.racersProfiles.Select(profile => profile.Name));
        Assert.False(Races.GetPopupStatus());
    }

    [Fact]
    public void TheRacesOfferWaitsBehindASideLevels()
    {
        Driver.OpenLevel(10, MapPlay.SideLevels);
        Driver.Step();
        // Both offers are due at this level; the side level's goes first, and declining it lets
        // the race offer appear.
        Assert.False(Races.GetPopupStatus());
        Driver.Tap("Decline");
        Assert.True(Races.GetPopupStatus());
    }

    [Fact]
    public void TheOffersGoalStartsEachLineAtItsFirstWord()
    {
        Driver.OpenLevel(5, NoLetters);
        Driver.WaitFor("Accept");
        string[] lines = Races.raceStartPopup.ui_raceLevelText.Content.Split('\n');
        Assert.Equal(2, lines.Length);
        // A space left after the line break would push the second line out of place.
        Assert.All(lines, line => Assert.Equal(line.Trim(), line));
    }

    /// <summary>
    /// Accepting the offer at level 5 is the starting point for most tests here, so it fails early
    /// if no race came of it.
    /// </summary>
    private void Start(string tuning = NoLetters)
    {
        Driver.OpenLevel(5, tuning);
        Driver.Tap("Accept");
        Assert.True(Race.IsInProgress);
    }
}
