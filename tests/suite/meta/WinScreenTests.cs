/*
 * Covers what follows a win: the coin card, the ranking, the win panel and the way on to the next
 * level, with the coins and scores they show. Tests enter a level, then win with Ball.Win, show
 * the panel directly or let the pilot play. Many keep the current ball in a local, because its
 * destruction is the sign that the level has been left. The tuning constants switch the
 * leaderboard and the chest road, which decide the screens that come and whether the panel closes
 * by itself.
 */
using System.Globalization;

namespace Spirel.Tests;

public sealed class WinScreenTests : TowerTest
{
    private const string NoLeaderboard = """{"WorldLeaderboardConfig": {"IsEnabled": false} }""";
    private const string ChestRoomAndRoad =
        """{"QZRRemoteConfig": {"ChestRoom": true}, "QZRChestRoadImprovementsConfig": {"Enabled": true} }""";
    private const string ChestRoad = """{"QZRChestRoadImprovementsConfig": {"Enabled": true} }""";
    private const string ChestRoadNoLeaderboard =
        """{"WorldLeaderboardConfig": {"IsEnabled": false}, "QZRChestRoadImprovementsConfig": {"Enabled": true} }""";

    /// <summary>
    /// The panel stays 2 seconds after a usual win, 1 after a replayed level and 4 after a boss.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2)]
    [InlineData(1, 0, 1)]
    [InlineData(0, 1, 4)]
    public void WithTheLeaderboardOnThePanelClosesItself(int replayed, int boss, float seconds)
    {
        Enter();
        Settings.SetInt("alreadyPlayedLevel", replayed);
        Settings.SetInt("WasBossLevels", boss);
        mc first = Ball;
        WinPanelView.Current.Show();

        // The time counts from when the way on takes taps.
        Button skip = WinPanelView.Current.m_SkipButton.Require<Button>();
        Driver.WaitUntil(() => skip.IsUsable, 1);
        // Brackets the closing time: the button is still there 0.1 seconds before it and the ball
        // is gone 0.1 seconds after.
        Driver.Wait(seconds - 0.1f);
        Assert.NotNull(Sight.Button("Skip"));
        Driver.Wait(0.2f);
        Assert.True(first.IsDestroyed);
    }

    [Theory]
    [InlineData("{}")]
    [InlineData(NoLeaderboard)]
    [InlineData(ChestRoad)]
    [InlineData(ChestRoadNoLeaderboard)]
    public void EveryScreenAfterAWinIsFullyInLongEnoughToReadAndTap(string tuning)
    {
        Enter(tuning: tuning);
        mc first = Ball;
        Ball.Win(_Skipped: false, forceFromBonus: false);
        (WinCoinView coins, WinPanelView panel) = (WinCoinView.Current, WinPanelView.Current);
        Button skip = panel.m_SkipButton.Require<Button>();
        int coinFrames = 0, panelFrames = 0;
        // Ends when the level is left, or when the Continue button appears, since the panel then
        // waits for a tap that this test does not give.
        for (int frame = 0; !first.IsDestroyed && !panel.m_ContinueButton.Active; frame++)
        {
            // Turns a sequence that hangs into a failure after 30 seconds.
            Assert.True(frame < 30 * Time.FramesPerSecond);
            coinFrames += coins.m_Group.Alpha >= 1 ? 1 : 0;
            // A frame counts only if a player could both read and tap: the panel opaque and
            // interactable, and its skip button active and usable.
            panelFrames += panel.m_Group is { Alpha: >= 1, Interactable: true } && skip.Object.Active && skip.IsUsable ? 1 : 0;
            Driver.Step();
        }

        Assert.True(coinFrames >= 1.5f * Time.FramesPerSecond, $"the coin card was fully in for {coinFrames} frames");
        if (first.IsDestroyed)
        {
            Assert.True(panelFrames >= 2 * Time.FramesPerSecond, $"the panel took taps for {panelFrames} frames");
        }
        else
        {
            // Only with the leaderboard off and no chest road may the panel stop and wait for
            // Continue. The other tunings must lead on unaided.
            Assert.Equal(NoLeaderboard, tuning);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ThePanelWaitsWhileItsSkinButtonHasTheShopOpen(int boss)
    {
        Enter();
        Settings.SetInt("WasBossLevels", boss);
        mc first = Ball;
        // With all the odds on SKIN the panel is sure to offer its skin button.
        WinPanelView.Current.m_WinButtonData = new WinButtonData([new(EButtonType.SKIN, 100)]);
        WinPanelView.Current.Show();
        Driver.Tap("WinSkins");
        // Longer than both closing times, 2 seconds and 4 for a boss, so a timer that ran on
        // behind the shop would show.
        Driver.Wait(6);
        Assert.False(first.IsDestroyed);
        Driver.Tap("ShopClose");
        Driver.WaitUntil(() => first.IsDestroyed);
    }

    [Theory]
    [InlineData("{}", false, "ranking coins panel")]
    [InlineData("{}", true, "ranking coins panel")]
    [InlineData(NoLeaderboard, false, "coins panel")]
    [InlineData(NoLeaderboard, true, "coins panel")]
    public void AfterAWinTheScreensComeInTheirOrderEachOnceWhateverCallsComeTwice(string tuning, bool twice, string expected)
    {
        Enter(tuning: tuning);
        Ball.SetMoney(0);
        List<string> shown = [];
        (View<WinCoinView>.StateEvent coins, View<WinPanelView>.StateEvent panel) = (() => shown.Add("coins"), () => shown.Add("panel"));
        WinCoinView.OnShow += coins;
        WinPanelView.OnShow += panel;
        try
        {
            mc first = Ball;
            Ball.Win(_Skipped: false, forceFromBonus: false);
            if (twice)
            {
                // Announces the success a second time, which must neither show a screen again nor
                // pay again.
                FSMManager.Current.ChangePhase(GamePhase.SUCCESS, false);
            }

            DynamicLeaderboardController ranking = DynamicLeaderboardController.Current;
            bool wasUp = false;
            for (int frame = 0; !first.IsDestroyed; frame++)
            {
                Assert.True(frame < 30 * Time.FramesPerSecond, string.Join(" ", shown));
                // Reacts to changes only, so the ranking is noted once when it comes up, however
                // many frames it stays.
                if (ranking.Alive() is { } alive && alive.DynamicLeaderboardScreen.Object.Active != wasUp)
                {
                    wasUp = !wasUp;
                    shown.AddRange(wasUp ? ["ranking"] : []);

                    // A late word from the ranking, such as its own timer running out after a tap, changes nothing.
                    if (!wasUp && twice)
                    {
                        Scenes.Find<RunSequence>()!.NoThanksWorldLeaderboard();
                    }
                }

                // Taps on only once the panel has been noted, so that the tap cannot cut the
                // expected order short.
                if (Sight.Button("Continue") is { } next && shown.Contains("panel"))
                {
                    Driver.Tap(next);
                }

                Driver.Step();
            }

            Assert.Equal(expected, string.Join(" ", shown));
            // The balance started at 0, so a win paid twice would read 100.
            Assert.Equal(50, Settings.GetInt("currency"));
        }
        finally
        {
            // The events are static and would go on calling this test's handlers, even after a
            // failure, if they were not removed here.
            WinCoinView.OnShow -= coins;
            WinPanelView.OnShow -= panel;
        }
    }

    [Fact]
    public void TheRankingComesInWithItsBackdropWhole()
    {
        Enter();
        Ball.Win(_Skipped: false, forceFromBonus: false);
        DynamicLeaderboardScreen ranking = DynamicLeaderboardController.Current.DynamicLeaderboardScreen;
        Driver.WaitUntil(() => ranking.Object.Active, 1);
        // Checked at the moment the ranking turns active, so a backdrop that is still fading in
        // fails.
        Assert.Equal(1, SuccessView.Current.m_Group.Alpha);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheBannerRestsClearOfTheCoinCounter(bool instant)
    {
        Win();
        NotificationBanner.Current.ShowNotificationBanner(null, "", instant);
        Driver.Wait(0.5f);
        Rect banner = ((Element)NotificationBanner.Current.m_NotificationText.Element.Parent!).ScreenRect;
        Rect counter = ((Element)CoinView.Current.Object).ScreenRect;
        // The banner may rest above or below the counter, as long as the two share no height.
        Assert.True(banner.Min.Y > counter.Max.Y || banner.Max.Y < counter.Min.Y, $"{banner} {counter}");
        // Part of the banner must be on the screen, or it would keep clear of the counter simply
        // by being out of sight.
        Assert.True(banner.Max.Y > 0 && banner.Min.Y < 1920, $"{banner}");
    }

    [Theory]
    [InlineData("after a win")]
    [InlineData("in play")]
    public void TheBannerLeavesTheRunsScoreInSight(string when)
    {
        if (when == "in play")
        {
            Enter();
            GameManager.Current.OnPlayClicked();
        }
        else
        {
            Win();
        }

        NotificationBanner.Current.ShowNotificationBanner(null, "", instant: false);
        Driver.Wait(0.5f);
        // The score stands in a different text in each case: the ball's own during play, its echo
        // on the success view after a win.
        Text score = when == "in play" ? Ball.scoreText : SuccessView.Current.m_ScoreEcho!.Require<Text>();
        Rect banner = ((Element)NotificationBanner.Current.m_NotificationText.Element.Parent!).ScreenRect;
        Rect shown = score.Element.ScreenRect;
        Assert.True(banner.Min.Y > shown.Max.Y || banner.Max.Y < shown.Min.Y, $"{banner} {shown}");
        // Stricter than a mere overlap with the screen: the whole banner has to be within its
        // height.
        Assert.True(banner.Min.Y >= 0 && banner.Max.Y <= 1920, $"{banner}");
    }

    [Fact]
    public void TheWayOnLetsByATapThatCameAsItAppeared()
    {
        Enter();
        mc first = Ball;
        WinPanelView.Current.Show();
        // Early enough that the button is in place but does not take taps yet.
        Driver.Wait(0.35f);
        Button skip = WinPanelView.Current.m_SkipButton.Require<Button>();
        Vector2 middle = skip.Element.ScreenRect.At(new Vector2(0.5f, 0.5f));
        // Aimed at the middle of the button rather than at its name. This tap must have no effect,
        // while the later one by name leads on.
        Driver.TapAtOnce(middle);
        Driver.Wait(0.2f);
        Assert.False(first.IsDestroyed);
        Driver.Tap("Skip");
        Driver.WaitUntil(() => first.IsDestroyed, 1);
    }

    [Fact]
    public void ATapAgainAtTheSamePlaceAfterTheWayOnDoesNotStartTheNextLevel()
    {
        Win("{}");
        Button skip = Driver.WaitFor("Skip");
        // The place is taken before the tap, because the button goes away with its screen.
        Vector2 place = Sight.TapPoint(skip)!.Value;
        Driver.Tap(skip);
        // Gives the next start screen time to come up, so the second tap lands on it where the
        // skip button used to be.
        Driver.Wait(0.6f);
        Driver.TapAtOnce(place);
        Driver.Wait(1);
        Assert.False(SceneLoader.Current.gameplayInProgress);
        Assert.NotNull(Sight.Button("Play"));
    }

    [Fact]
    public void AnotherFlightThatLandsDuringTheCoinCardDoesNotEndTheLevel()
    {
        Enter(tuning: """{"WorldLeaderboardConfig": {"IsEnabled": false}, "QZRChestRoadImprovementsConfig": {"Enabled": true} }""");
        mc first = Ball;
        int over = 0;
        Action counted = () => over++;
        WinCoinView.OnWinCoinRewardOver += counted;
        try
        {
            Ball.Win(_Skipped: false, forceFromBonus: false);
            // The coin card is up and its own coins have not landed yet, so the extra flight can
            // come in first.
            Driver.Wait(0.4f);
            GenericRewardAnimator flights = WinCoinView.Current.m_GenericRewardAnimator!;
            GenericReward? other = flights.NewGenericRewardAnimation(CoinCounter.FlyingCoins, 1, Vector3.Zero, CoinView.Current.Text.Object.Position);
            List<GenericReward> landed = [];
            GenericRewardAnimator.Callback note = item => landed.Add(item.genericReward);
            GenericRewardAnimator.OnGroupedCompleted += note;
            Driver.WaitUntil(() => landed.Count > 0);
            GenericRewardAnimator.OnGroupedCompleted -= note;
            // Makes sure that the first flight to land is the added one. Otherwise the checks
            // below would prove nothing.
            Assert.Equal(other, landed[0]);
            Assert.Equal(0, over);
            // One more frame, in case the end of the level would follow a step after the landing.
            Driver.Step();
            Assert.False(first.IsDestroyed);

            Driver.WaitUntil(() => first.IsDestroyed);
            // The card's own coins then end it, and they do so once.
            Assert.Equal(1, over);
        }
        finally
        {
            WinCoinView.OnWinCoinRewardOver -= counted;
        }
    }

    [Fact]
    public void TheCardsCountAndTheTopCounterShowTheSameBalanceAllTheWay()
    {
        Win();
        Text card = WinCoinView.Current.m_CoinTxt!;
        // 1.3 seconds take in the whole count-up, which is over within 1.2 seconds of the win, and
        // a little of the rest after it.
        for (int frame = 0; frame < 1.3f * Time.FramesPerSecond; frame++)
        {
            Driver.Step();
            Assert.Equal(int.Parse(card.Content, CultureInfo.InvariantCulture), int.Parse(CoinView.Current.Text.Content, CultureInfo.InvariantCulture));
        }
    }

    [Fact]
    public void AWinPaysFiftyAndTheFeverCoinsAfterTheCountUpAndLeadsOn()
    {
        Win();
        Driver.Wait(1);
        // Nothing is paid while the card is still counting. The payment falls between 1 and 1.2
        // seconds.
        Assert.Equal(0, Ball.Currency);
        Driver.Wait(0.2f);
        // 50 for the win and the 7 fever coins that Win hands out make 57, and the fever coins are
        // used up by it.
        Assert.Equal((57, 0, "57"), (Ball.Currency, Ball.FeverCoinsCollected, CoinView.Current.Text.Content));

        mc first = Ball;
        Driver.Tap("Continue");
        Driver.WaitUntil(() => first.IsDestroyed);
        Assert.Equal(57, Settings.GetInt("currency"));
    }

    [Theory]
    [InlineData("unloaded")]
    [InlineData("closed")]
    [InlineData("tweens stopped")]
    public void ACountUpThatIsCutShortStillPaysOnce(string how)
    {
        Win();
        // Half-way through the count-up, before the coins would have been paid in the ordinary
        // way.
        Driver.Wait(0.5f);
        Action cut = how switch
        {
            "unloaded" => GameManager.Current.ReloadScene,
            "closed" => Driver.Launch,
            _ => () => Tweens.KillAll(),
        };
        cut();
        Driver.Wait(3);
        Assert.Equal(57, Settings.GetInt("currency"));
        // Stopping the tweens leaves the win screen up, so Continue must still appear. After a
        // reload or a launch that screen is gone.
        Assert.Equal(how == "tweens stopped", Sight.Button("Continue") is not null);
    }

    [Fact]
    public void TheCounterIsOutOfSightUntilTheBalanceChanges()
    {
        Enter();
        Driver.Wait(0.5f);
        Assert.Equal(0, CoinView.Current.m_Group.Alpha);
        Ball.AddMoney(1);
        Driver.Wait(0.1f);
        // The second change comes while the counter is still reacting to the first. Its scale must
        // nevertheless settle at one.
        Ball.AddMoney(1);
        Driver.Wait(0.5f);
        Assert.Equal((1, Vector3.One), (CoinView.Current.m_Group.Alpha, CoinView.Current.Object.LocalScale));
    }

    [Fact]
    public void TheExtraVideoGreysOutWhenItsGaugeHasRunDown()
    {
        Enter(tuning: NoLeaderboard);
        // Has to be set before the win, which brings up the view that reads it.
        SuccessView.Current.m_EnableRewardedVideo = true;
        Ball.Win(_Skipped: false, forceFromBonus: false);
        Button video = SuccessView.Current.m_RVButton!;
        // The gauge runs down between 4.9 and 5.2 seconds. The button then stays in sight but
        // cannot be used, and its text is half transparent.
        Driver.Wait(4.9f);
        Assert.True(video.IsUsable);
        Driver.Wait(0.3f);
        Assert.Equal((true, false, 0.5f), (video.Object.Active, video.IsUsable, video.Object.GetInChildren<Text>()!.Color.A));
    }

    [Theory]
    [InlineData("{}")]
    [InlineData(NoLeaderboard)]
    public void AWonGameIsReportedAtTheLevelItStartedAt(string tuning)
    {
        Enter(level: 2, tuning);
        new Pilot(Driver).Win();
        // Levels count from 0 in the game and from 1 in the reports, so level 2 is reported as 3,
        // also at the end, when the win has already moved the player on.
        Assert.Equal("3", Assert.Single(Driver.Events("game_started")).Properties["level"]);
        Assert.Equal("3", Assert.Single(Driver.Events("game_finished")).Properties["level"]);
        Assert.Equal(tuning == NoLeaderboard ? 0 : 1, Driver.Events("World Leaderboard Open").Count);
    }

    [Theory]
    [InlineData(0, "{}")]
    [InlineData(3, "{}")]
    [InlineData(1, ChestRoomAndRoad)]
    public void AfterABonusEndThePlayTheScreensTheRankingAndTheRecordAllReadOneScore(int level, string tuning)
    {
        Enter(level, tuning);
        // With no earlier record, this run's score is sure to become the best one.
        Settings.SetInt("bestScore", 0);
        List<int> shown = [];
        new Pilot(Driver).PlayUntil(() =>
        {
            // Notes the score shown through play and the bonus end. The last entry is the one the
            // player saw just before the success phase.
            if (Phase is GamePhase.GAME or GamePhase.BONUSEND)
            {
                shown.Add(int.Parse(Ball.scoreText.Content, CultureInfo.InvariantCulture));
            }

            return Phase == GamePhase.SUCCESS;
        });
        TrackedEvent landing = Assert.Single(Driver.Events("BonusEndCompleted"));
        int multiplied = int.Parse(landing.Properties["BonusEnd_Score"], CultureInfo.InvariantCulture);
        // With a multiplier of 1 the scores before and after the bonus would be equal, and a
        // screen that missed it would go unnoticed.
        Assert.True(int.Parse(landing.Properties["BonusEnd_Value"], CultureInfo.InvariantCulture) > 1);
        Text echo = SuccessView.Current.m_ScoreEcho!.Require<Text>();
        Driver.WaitUntil(() => WinCoinView.Current.m_Group.Alpha >= 1, 30);
        string onCard = echo.Content;
        int ranked = Settings.GetInt("Orlesk_DynamicLeaderboard_CurrentScore");
        (int played, int record) = (mc.score, Settings.GetInt("bestScore"));
        new Pilot(Driver).ReachLevel();
        // Seven readings of one score: the last shown in play, the ball's, the card's, the
        // ranking's, the saved record, the next ball's best and the menu's line.
        Assert.Equal(
            (multiplied, multiplied, $"{multiplied}", multiplied, multiplied, multiplied, Words.Of("MENU_BEST", multiplied)),
            (shown[^1], played, onCard, ranked, record, mc.Current.BestScore, MainMenuView.Current.m_BestScoreTxt!.Content));
    }

    private void Win(string tuning = NoLeaderboard)
    {
        // Starts from no coins and 7 fever coins, which is why the tests expect 57. Both are set
        // before the win, as it pays from them.
        Enter(tuning: tuning);
        Ball.SetMoney(0);
        Ball.FeverCoinsCollected = 7;
        Ball.Win(_Skipped: false, forceFromBonus: false);
    }
}
