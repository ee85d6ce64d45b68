/*
 * Drives the Pemmick calls for videos, interstitials, cross promotion and rating, and checks what
 * is on screen, which callbacks run and in what order. Each test boots the services with its own
 * tuning, then moves time on with Driver. A video lasts about three seconds here, and the waits
 * are chosen to fall just before or after that and the tuned intervals. The local functions Shows
 * and Asks each carry out one attempt and return whether something appeared, so their calls depend
 * on the ones before.
 */
namespace Spirel.Tests;

public sealed class AdvertTests : ServicesTest
{
    private static bool IsAdvertOpen => Sight.Button("AdClose") is not null;

    [Theory]
    [InlineData("watch", false, true)]
    [InlineData("watch", true, false)]
    [InlineData("fail", false, false)]
    public void AVideoHoldsTheGameStillAndRewardsOnlyWhenWatchedToItsEnd(string mode, bool skips, bool isRewarded)
    {
        Boot($$"""{ "kit": { "rewardedVideos": "{{mode}}" } }""");
        List<bool> results = [];
        float before = Time.Game;
        Pemmick.ShowRewardedVideo(results.Add, "ReviveRV");
        // At 2.8 seconds the video is still open: the screen shows "1", game time has not moved
        // and no result has come. The later 0.3 takes it past the end.
        Driver.Wait(2.8f);
        Assert.Equal((before, 0), (Time.Game, results.Count));
        Assert.Contains("1", Sight.Texts());

        if (skips)
        {
            Driver.Tap("AdClose");
        }

        Driver.Wait(0.3f);
        // Comparing the whole list also catches a second answer.
        Assert.Equal([isRewarded], results);
        Assert.True(Time.Game > before && !IsAdvertOpen);
    }

    [Fact]
    public void ARequestThatShowsNothingIsAnsweredAtOnce()
    {
        Boot("""{ "kit": { "rewardedVideos": "none" } }""");
        List<string> answers = [];
        Pemmick.SubscribeOnRewardedVideoLoaded(available => answers.Add($"available {available}"));
        Pemmick.ShowRewardedVideo(watched => answers.Add($"watched {watched}"));
        // Ignoring the conditions does not help when interstitials are not switched on, so the
        // callback runs at once.
        Pemmick.ShowInterstitial(() => answers.Add("over"), ignoreConditions: true);
        Pemmick.ShowCrossPromo(() => answers.Add("promoted"), () => answers.Add("no promotion"));
        Pemmick.OnGameStarted("1");
        // Driver is not stepped in between, so these answers come from within the calls
        // themselves, in call order. Subscribing alone reports the current availability.
        Assert.Equal(["available False", "watched False", "over", "no promotion"], answers);
        Assert.Empty(Sight.Texts());
    }

    [Theory]
    [InlineData("false", 318)]
    [InlineData("true", 260)]
    public void TheCrossPromotionMovesOnlyForSingularMissions(string hasMissions, float y)
    {
        Boot($$"""{ "SingularMissionsConfig": { "IsEnabled": {{hasMissions}} }, "kit": { "crossPromo": true } }""");
        Pemmick.ShowCrossPromo();
        Driver.Wait(0.1f);
        // The promotion's tile is expected as the first child of the positioned object.
        var tile = (Element)Scenes.Find<CrossPromoPositionManager>()!.Object.Children[0];
        Assert.Equal(y, tile.AnchoredPosition.Y);
    }

    [Fact]
    public void ListenersFollowAvailabilityAndASecondRequestDoesNotDisturbTheFirst()
    {
        Boot();
        List<bool> availability = [], results = [];
        Pemmick.SubscribeOnRewardedVideoLoaded(availability.Add);
        Pemmick.ShowRewardedVideo(results.Add);
        // The first video is still open, so this request is refused at once, which is why false
        // comes before true in the results.
        Pemmick.ShowRewardedVideo(results.Add);
        Driver.Wait(3.1f);
        // This is a new delegate, but delegates with the same target and method are equal, so it
        // removes the earlier subscription. The third video then makes no entry in availability,
        // and its own result is still pending at the end.
        Pemmick.UnSubscribeOnRewardedVideoLoaded(availability.Add);
        Pemmick.ShowRewardedVideo(results.Add);
        Assert.Equal([true, false, true], availability);
        Assert.Equal([false, true], results);
    }

    [Fact]
    public void InterstitialsAreKeptApartByTimeOrGamesAndByVideos()
    {
        Boot(
            """{ "kit": { "interstitials": true, "secondsBetweenInterstitials": 5, "gamesBetweenInterstitials": 2, "secondsAfterVideo": 9 } }""");
        // The second attempt comes before either 5 seconds or 2 games have passed, and the third
        // is forced past that rule.
        Assert.Equal((true, false, true), (Shows(), Shows(), Shows(forced: true)));

        // One finished game is too few and the second is enough, whether lost or won.
        Pemmick.OnGameFinished(false, 0, "1");
        Assert.False(Shows());
        Pemmick.OnGameFinished(true, 0, "1");
        Assert.True(Shows());

        // No game is finished here, so time alone opens the way.
        Driver.Wait(5.1f);
        Assert.True(Shows());

        Pemmick.ShowRewardedVideo(_ => { });
        // The video takes 3 seconds, so only 8 of the required 9 have passed since its end. The
        // next wait makes it 9.1.
        Driver.Wait(3 + 8);
        Assert.False(Shows());
        Driver.Wait(1.1f);
        Assert.True(Shows());

        bool Shows(bool forced = false)
        {
            int completions = 0;
            Pemmick.ShowInterstitial(() => completions++, forced);
            bool isShown = IsAdvertOpen;
            Assert.Equal(isShown ? 0 : 1, completions);
            // Waits for the advert to finish, so that the next attempt does not meet an open one.
            Driver.WaitUntil(() => completions == 1);
            return isShown;
        }
    }

    [Fact]
    public void TheRatingPromptComesAfterAWinFromTheTunedGameOnUntilItIsAnswered()
    {
        Boot(
            """{ "QZRAppRatingConfig": { "OverridePemmickSettings": true, "MinimumGamesPlayed": 2 }, "kit": { "gamesBeforeRating": 1 } }""");
        new SceneObject("Rating").Spawn().Add(new AppRatingManager());
        // Lets the rating manager start before the first game is counted.
        Driver.Step();
        // The tuned minimum of 2 overrides the kit's 1, so the first win does not ask. The second
        // game reaches the minimum but is lost, and the next win asks.
        Assert.Equal((false, false, true), (Asks(1), Asks(1, wins: false), Asks(1)));

        Driver.Tap("RatingLater");
        // After "later" the prompt stays away for 9 more games and returns on the tenth.
        Assert.Equal((false, true), (Asks(9), Asks(1)));

        Driver.Tap("Rating4");
        Assert.Equal("4", Assert.Single(Driver.Events("app_rated")).Properties["stars"]);
        Assert.False(Asks(30));

        bool Asks(int games, bool wins = true)
        {
            for (int game = 0; game < games; game++)
            {
                Pemmick.OnGameFinished(wins, 0, "1");
            }

            // Gives the prompt time to appear before looking for it.
            Driver.Wait(1.5f);
            return Sight.Button("RatingLater") is not null;
        }
    }
}
