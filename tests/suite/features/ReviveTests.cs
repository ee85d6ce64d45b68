/*
 * Checks the screen after a death: the timed offer to revive by video, the restart, and what is
 * reported of the loss. Die brings the ball down and returns as soon as the view is marked
 * visible, which can be before its buttons can be tapped. From there the tests wait, tap or change
 * settings, and then look at buttons, saved values or the log. Reports quits the game to read the
 * log, so it comes last in a test.
 */
namespace Spirel.Tests;

public sealed class ReviveTests : TowerTest
{
    [Fact]
    public void AWatchedVideoRevivesOnceAScene()
    {
        Die();
        Driver.Tap("Revive");
        Driver.WaitUntil(() => Phase == GamePhase.GAME);
        Assert.True(Ball.isActive && UI.Current.topBar.Active);

        // The second death happens in the same scene, where the revive is already used up, so
        // Restart is all that is left.
        Ball.Fail(skipFS: false);
        Driver.WaitFor("Restart");
        Assert.Null(Sight.Button("Revive"));
        Assert.Single(Reports(), line => line.Contains("\"LevelNumber\":1") && line.Contains("LevelRetried"));
    }

    [Fact]
    public void TheOfferCanBeTakenForFourSecondsOnceItIsOnScreenAndThenTheLossIsReported()
    {
        Die();
        // The four seconds are timed from here, when the button can be seen, not from the death.
        // The gauge is half empty at 2 seconds, the button is still there at 3.9 and gone at 4.1.
        Driver.WaitUntil(() => Sight.Button("Revive") is not null);
        Assert.Equal(1, ReviveView.Current.m_ReviveFillImage.FillAmount, 0.01f);
        Driver.Wait(2);
        Assert.Equal(0.5f, ReviveView.Current.m_ReviveFillImage.FillAmount, 0.01f);
        Driver.Wait(1.9f);
        Assert.NotNull(Sight.Button("Revive"));
        Driver.Wait(0.2f);
        Assert.Null(Sight.Button("Revive"));
        Assert.NotNull(Sight.Button("Restart"));
        Assert.Single(Reports(), line => line.Contains("game_finished"));
    }

    /// <summary>
    /// At 4.5 seconds the offer has run out and reported the loss itself; at 1 second the tap on
    /// Restart cuts it short. Both paths must leave a single report.
    /// </summary>
    [Theory]
    [InlineData(4.5f)]
    [InlineData(1)]
    public void ALossIsReportedOnceWhetherTheOfferRunsOutOrNot(float seconds)
    {
        Die();
        Driver.Wait(seconds);
        Driver.Tap("Restart");
        Assert.Single(Reports(), line => line.Contains("game_finished"));
    }

    [Fact]
    public void ASideLevelGivenUpAtItsSecondFailureOffersNoRevive()
    {
        Driver.OpenLevel(SideLevel.Bonus, 0, MapPlay.SideLevels);
        // One failed try is already on record, so the failure below is the second. It gives the
        // side level up and returns the player to the furthest main level, 12.
        Settings.SetInt(EXOTIC_BONUS_TRY, 1);
        Settings.SetInt(SPIREL_CURRENT_MAX_LEVEL, 12);
        GameManager.Current.OnPlayClicked();
        Ball.Fail(skipFS: false);
        Driver.Wait(1);
        Assert.Equal((false, 12), (SideLevel.Bonus.IsChosen, Settings.GetInt(SPIREL_CURRENT_LEVEL)));
        Assert.Null(Sight.Button("Revive"));
        Assert.NotNull(Sight.Button("Restart"));
        Assert.Single(Reports(), line => line.Contains("game_finished"));
    }

    [Fact]
    public void TheExtraVideoIsOfferedWhileItsGaugeRunsAndThenStaysGreyedAndATapOnItSaysWhy()
    {
        Die();
        Driver.Wait(1);
        Button video = ReviveView.Current.m_RVButton!;
        Assert.True(Sight.Button("ExtraVideo") is not null && ReviveView.Current.m_VisualTimer!.Object.IsActiveInScene);
        Driver.Wait(4.5f);
        // Once time is up the button remains in view but no longer reacts, and the gauge is gone.
        Assert.True(video.Object.IsActiveInScene);
        Assert.False(video.Interactable || ReviveView.Current.m_VisualTimer!.Object.IsActiveInScene);
        Text refusal = ReviveView.Current.m_RVRefusalText!;
        Assert.False(refusal.Object.IsActiveInScene);
        // The tap goes to a point on the screen because the button is greyed out by now. The
        // refusal text must show within 0.3 seconds and be hidden again 2 seconds later.
        Driver.Tap(video.Element.ScreenRect.Center);
        Driver.Wait(0.3f);
        Assert.True(refusal.Object.IsActiveInScene);
        Assert.Equal(Words.Of("VIDEO_TIME_UP"), refusal.Content);
        Driver.Wait(2);
        Assert.False(refusal.Object.IsActiveInScene);
    }

    /// <summary>
    /// With no video to show, Restart is there after a second in place of Revive. In the
    /// GAME_NEW_UI cohort Revive stands alone at that moment.
    /// </summary>
    [Theory]
    [InlineData("""{"rewardedVideos": "none"}""", false, true)]
    [InlineData("""{"cohort": "GAME_NEW_UI"}""", true, false)]
    public void TheButtonsDependOnVideoAndCohort(string kit, bool revive, bool restart)
    {
        Die($$"""{"kit": {{kit}} }""");
        Driver.Wait(1);
        Assert.Equal((revive, restart), (Sight.Button("Revive") is not null, Sight.Button("Restart") is not null));
    }

    [Fact]
    public void AFailedVideoRestartsTheLevel()
    {
        Die("""{"kit": {"rewardedVideos": "fail"} }""");
        mc first = Ball;
        Driver.Tap("Revive");
        // The old ball's destruction shows that the scene was loaded anew, since a revive would
        // have kept it.
        Driver.WaitUntil(() => first.IsDestroyed);
        Assert.DoesNotContain(Reports(), line => line.Contains("LevelRetried"));
    }

    /// <summary>
    /// After a bonus level the popup count drops from 3 to 2 and the level becomes the furthest
    /// one, 41. On the main road both stay as they were, and the bonus mark ends at 0 either way.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 41)]
    [InlineData(0, 3, 0)]
    public void RestartingLeavesOnlyABonusLevelForTheMainRoad(int bonus, int popups, int level)
    {
        Die();
        // These values are set after the death, so that the restart is the step that acts on them.
        Settings.SetInt("BonusLevels", bonus);
        Settings.SetInt("showedPopup", 3);
        Settings.SetInt("currentMaxLevel", 41);
        Driver.Tap("Restart");
        Assert.Equal((0, popups, level), (Settings.GetInt("BonusLevels"), Settings.GetInt("showedPopup"), Settings.GetInt("currentLevel")));
    }

    private void Die(string tuning = "{}")
    {
        Enter(tuning: tuning);
        GameManager.Current.OnPlayClicked();
        Ball.Fail(skipFS: false);
        Driver.WaitUntil(() => ReviveView.Current.m_Visible);
    }

    private string[] Reports()
    {
        Driver.Quit();
        return File.ReadAllLines(Folder["analytics.jsonl"]);
    }
}
