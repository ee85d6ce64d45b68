/*
 * Plays the tower game frame by frame through a driver and checks the ball's scoring, fever,
 * popups, pickups, death and revival, and the progress kept in the settings. A typical test enters
 * a level, replaces its rings with Build, hangs pickups beside them and runs frames until the ball
 * has bounced, passed a ring or ended. Enter comes first, since Build and the direct changes to
 * Ball and Tower work on the level it has loaded. Tests of popups begin with PassStartRing
 * instead, which enters a level and plays through the first ring.
 */
using System.Globalization;

namespace Spirel.Tests;

public sealed class BallTests : TowerTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    public void EveryRingBreaksAndScoresAndTheThirdInARowStartsFever(int level)
    {
        Enter(level);
        Build("...#####################", "...###......############", "...###......############", "...###......############", Solid, Solid);
        WaitForBounce();
        // The ball has bounced on the first ring, and turning it now brings the gap under the
        // ball. The next three rings are turned in advance, because the ball falls through them
        // without a stop.
        Tower.platforms[0].Turned(0, -157, 0);
        Tower.platforms[1..4].ForEach(ring => ring.Turned(0, -45, 0));
        List<(int, bool)> passes = [];
        for (int ring = 1; ring <= 4; ring++)
        {
            Driver.WaitUntil(() => Ball.currentPlatformId >= ring);
            // Points grow with the level, so the score is divided by level + 1 to fit both cases.
            passes.Add((mc.score / (level + 1), Ball.m_OnFever));
        }

        // The rings bring 1, 1, 2 and 3 points, which add up to 1, 2, 4 and 7, and the fever is on
        // after the last.
        Assert.Equal([(1, false), (2, false), (4, false), (7, true)], passes);
        WaitForBounce();
        // In fever the ball breaks the solid ring 4 for 4 more points, 7 + 4 = 11. It lands on
        // ring 5 with the fever spent.
        Assert.Equal((5, 11 * (level + 1), false), (Ball.currentPlatformId, mc.score, Ball.m_OnFever));
        Driver.Wait(1.5f);
        Assert.Equal([false, false, false, false, false, true, true], Tower.platforms.Select(ring => ring.Active));
    }

    [Fact]
    public void TheStartRingScoresAndFillsTheBarAsTheFirstRingPassed()
    {
        PassStartRing();
        IEnumerable<string> popups = Ball.canvas.Children.Select(popup => popup.Children[0].Require<Text>().Content);
        // The start ring brings a point but is not counted among the platforms, so the current one
        // is still 0.
        Assert.Equal((1, GamePhase.GAME, 0), (mc.score, Phase, Ball.currentPlatformId));
        Assert.Contains("+1", popups);
        Assert.True(Ball.progression.FillAmount > 0);
    }

    [Fact]
    public void TheLoseScreenCountsTheStartRingAsTheLevelBarDoes()
    {
        PassStartRing();
        Ball.Fail(skipFS: false);
        // The cast cuts off the fraction: a progress of 0.039 is shown as 3%.
        int percent = (int)(Ball.Progress * 100);
        Assert.True(percent > 0);
        Assert.StartsWith($"{percent}% ", Ball.restartPercentage.Content);
    }

    [Fact]
    public void PointsSpringUpBesideTheBall()
    {
        PassStartRing();
        Camera camera = MainCamera.Current.mainCameraTransform.Require<Camera>();
        Vector2 ball = camera.ToScreen(Ball.Object.Position);
        var points = (Element)Ball.canvas.Children.Single().Children[0];
        // The label is measured halfway through its life, when it must be near the ball without
        // covering it.
        Driver.Wait(ScorePopups.Seconds / 2);
        Assert.InRange(Vector2.Distance(points.ScreenRect.Center, ball), 100, 300);
    }

    /// <summary>
    /// The first number is how far above its starting place the ball is when the praise appears,
    /// the second how far when the earlier points do. With 12 and 6 it rises twice by 6; with 6 and
    /// 12 it goes up by 12 and back down by 6.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(6, 0)]
    [InlineData(12, 0)]
    [InlineData(12, 6)]
    [InlineData(6, 12)]
    public void ThePraiseStaysClearOfTheScoreAndOfThePoints(float lift, float pointsLift)
    {
        PassStartRing();
        // Popups left over from the start ring would upset the searches for a single label below.
        Ball.canvas.Children.ToList().ForEach(popup => popup.Destroy());
        Ball.Object.Position += new Vector3(0, pointsLift, 0);
        Ball.StartRoutine(Ball.plusCoroutine(2));
        Driver.Step(2);
        Ball.Object.Position += new Vector3(0, lift - pointsLift, 0);
        // A long enough row of rings makes a label of praise appear together with the points.
        Ball.scoreInRow = 3 * Base.LevelNumber;
        Ball.StartRoutine(Ball.plusCoroutine(3));
        Rect score = ((Element)Ball.scoreText.Object).ScreenRect;
        // Samples are taken three frames apart and stop shortly before the popups end, while both
        // labels are still active.
        for (int frame = 3; frame < ScorePopups.Seconds * 60 - 3; frame += 3)
        {
            Driver.Step(3);
            Element[] labels = [.. Ball.canvas.Children.Where(popup => popup.Active).Select(popup => (Element)popup.Children[0])];
            Element praise = labels.Single(label => !label.Require<Text>().Content.StartsWith('+'));
            // Single also proves that the earlier +2 has given way to the +3.
            Element points = labels.Single(label => label.Require<Text>().Content.StartsWith('+'));
            Rect shown = praise.ScreenRect;
            // The area of the overlap is compared, so rectangles that merely touch still pass.
            Assert.Equal(0, shown.Intersect(score).Height * shown.Intersect(score).Width);
            Assert.Equal(0, shown.Intersect(points.ScreenRect).Height * shown.Intersect(points.ScreenRect).Width);
        }
    }

    /// <summary>The ball scores all through a level: a popup that has risen and gone is taken up for the next points.</summary>
    [Fact]
    public void APopupRisesAgainFrameForFrameAsANewOneDoes()
    {
        PassStartRing();
        Ball.canvas.Children.ToList().ForEach(popup => popup.Destroy());
        bool isDue = false;
        // The probe makes the points start within a frame's update, as they do in play, and not
        // between two frames as a direct call from the test would.
        new SceneObject("Scorer").Spawn().Add(new Probe { WhenUpdated = ScoreWhenDue });
        Driver.Step();
        // The first rise makes a popup and the second takes it up again. The check after it, that
        // there is just one popup, proves the reuse.
        Assert.Equal(Rise(), Rise());
        Assert.False(Assert.Single(Ball.canvas.Children).Active);

        // In the middle of a frame, as the ball scores.
        void ScoreWhenDue()
        {
            // The flag is cleared as it is acted on, so the points start in a single frame of each
            // rise. A row of 0 keeps praise from joining them.
            if (isDue)
            {
                (isDue, Ball.scoreInRow) = (false, 0);
                Ball.StartRoutine(Ball.plusCoroutine(2));
            }
        }

        // What is seen of the points in each frame, and so nothing of a label shrunk to nothing.
        List<(Vector3 Position, Vector3 Scale)?> Rise()
        {
            isDue = true;
            List<(Vector3, Vector3)?> poses = [];
            // Three frames more than the popup's life are recorded, so one that stayed too long
            // would be seen.
            for (int frame = 0; frame < ScorePopups.Seconds * Time.FramesPerSecond + 3; frame++)
            {
                Driver.Step();
                SceneObject? label = Ball.canvas.Children.FirstOrDefault(popup => popup.Active)?.Children[0];
                poses.Add(label is { LocalScale.X: > 0 } ? (label.LocalPosition, label.LocalScale) : null);
            }

            return poses;
        }
    }

    [Fact]
    public void PointsThatComeFasterThanTheyFadeShowOneAtATime()
    {
        PassStartRing();
        for (int points = 2; points <= 5; points++)
        {
            Ball.StartRoutine(Ball.plusCoroutine(points));
            // Four frames are far fewer than a popup lives, so each new one meets the last still
            // on show.
            Driver.Step(4);
        }

        Text[] shown = [.. Ball.canvas.Children.Where(popup => popup.Active).Select(popup => popup.Children[0].Require<Text>())
            .Where(label => label.Content.StartsWith('+'))];
        Assert.Equal("+5", Assert.Single(shown).Content);
        // The label must be at about its full size, so taking it over so often may not leave it
        // small.
        Assert.Equal(1, shown[0].Object.LocalScale.X, 0.05f);
    }

    /// <summary>The steady state of play: once the splashes have all been handed out and faded, a bounce makes nothing.</summary>
    [Fact]
    public void ABallThatBouncesOnAndOnMakesNoGarbage()
    {
        Enter();
        // Warms up with 60 bounces, about three times the cap on splashes, so that what is made
        // once and kept has been made before the count begins.
        for (int bounce = 0; bounce < 3 * 20; bounce++)
        {
            WaitForBounce();
        }

        // The counter covers this thread alone, on which the driver runs the frames. Ten bounces
        // must not add a single byte.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int bounce = 0; bounce < 10; bounce++)
        {
            WaitForBounce();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void TheBounceKeepsASteadyBeatAndItsSplashesAreCapped()
    {
        Enter();
        // The first landing ends the drop into the level, whose length says nothing about the
        // beat.
        WaitForBounce();
        HashSet<int> beats = [];
        for (int bounce = 0; bounce < 30; bounce++)
        {
            int frame = Time.Frame;
            WaitForBounce();
            beats.Add(Time.Frame - frame);
        }

        // The set holds the distinct lengths, so a single entry means that all 30 bounces took the
        // same number of frames. Together with the first that makes 31 landings, enough to pass
        // the cap on splashes.
        Assert.InRange(Assert.Single(beats), 37, 40);
        Assert.InRange(Tower.Object.GetAllInChildren<RingDecal>().Count, 20, 21);
    }

    /// <summary>
    /// Three rings in a row save the ball and two do not. On a boss level even three do not help,
    /// while a shield or a fever pickup saves it without any row.
    /// </summary>
    [Theory]
    [InlineData(0, "", false, false)]
    [InlineData(2, "", false, false)]
    [InlineData(3, "", false, true)]
    [InlineData(3, "", true, false)]
    [InlineData(0, "Shield", false, true)]
    [InlineData(0, "Fever", false, true)]
    public void DangerKillsUnlessSomethingSavesTheBall(int ringsInRow, string pickup, bool boss, bool survives)
    {
        Enter();
        // Two deadly rings follow each other: the first shows whether the ball is saved at all,
        // the second whether what saved it still works.
        Build([.. Enumerable.Repeat(Open, ringsInRow), Deadly, Deadly, Solid]);
        // An empty name matches no template, so nothing is offered in those cases.
        PickupTemplates.All.Where(template => template.Name == pickup).ToList().ForEach(template => Offer(template, 0));
        Ball.bossLevel = boss;
        Driver.WaitUntil(() => Ball.Object.Position.Y < 10);
        WaitForBounce();
        Assert.Equal(survives, Ball.isActive);

        // Only pickup fever is good for a second time.
        Driver.Wait(2);
        Assert.Equal(pickup == "Fever", Ball.isActive);
    }

    [Fact]
    public void ADeathIsSeenBeforeItsScreenCoversIt()
    {
        Enter();
        GameManager.Current.OnPlayClicked();
        Driver.Wait(0.5f);
        Ball.Fail(skipFS: false);
        Driver.Step(2);
        // Two frames after the death the ball is already out of play, but the revive screen is
        // still invisible and the score still shown.
        Assert.Equal((GamePhase.FAILURE, false, 0f, 1f), (Phase, Ball.isActive, ReviveView.Current.m_Group.Alpha, UI.Current.scoreGroup.Alpha));
        // The ball is squashed, lower than it is wide, which is the death the player should get to
        // see.
        Assert.True(Ball.Object.LocalScale.Y < Ball.Object.LocalScale.X);
        Driver.Wait(mc.DeathSeconds + 0.5f);
        Assert.Equal((1f, 0f), (ReviveView.Current.m_Group.Alpha, UI.Current.scoreGroup.Alpha));
    }

    [Fact]
    public void ABoostDrillsThroughFiveRingsAndThenOneMoreAndCoinsCountInFever()
    {
        Enter();
        // Six deadly rings lie above the solid ones. To reach ring 6 alive the ball has to break
        // the one that is left after the boost's five.
        Build([.. Enumerable.Repeat(Deadly, 6), Solid, Solid]);
        Offer(PickupTemplates.Boost, 0);
        // This coin hangs before the fever pickup and the other after it, so just one of the two
        // is counted as collected in fever.
        Offer(PickupTemplates.Coin, 1);
        Offer(PickupTemplates.Fever, 2);
        Offer(PickupTemplates.Coin, 3);
        Driver.Wait(4);
        Assert.Equal((true, 6, 1), (Ball.isActive, Ball.currentPlatformId, Ball.FeverCoinsCollected));
    }

    /// <summary>A feature's pickup, under a tag of its own that the ball does not know, is picked once as the ball goes through.</summary>
    [Fact]
    public void APickupThatAFeatureBringsIsPickedThroughItsInterface()
    {
        Enter();
        Build(Open, Open, Solid);
        var stranger = new Template("Stranger", () => PickupTemplates.Pickup("Stranger", new SceneObject("Look")).With(new CountedPickup()));
        // Rings lie below each other at a fixed spacing, so subtracting ring times the spacing
        // hangs a pickup at the same height above its own ring.
        CountedPickup[] pickups =
            [.. new[] { 0, 1 }.Select(ring => Tower.Hang(stranger, PickupTemplates.Height - ring * Base.RingSpacing, 0).Require<CountedPickup>())];
        Driver.WaitUntil(() => Ball.currentPlatformId == 2);
        WaitForBounce();
        // The pickup counts its calls, so being picked in two successive frames would show up as
        // 2.
        Assert.Equal([1, 1], pickups.Select(pickup => pickup.Picks));
    }

    [Fact]
    public void APickupFarDownTheTowerFadesIntoTheHazeWithItsRings()
    {
        Enter();
        Build(Solid, Solid, Solid, Solid, Solid, Solid, Solid, Solid);
        SceneObject[] coins =
            [.. new[] { 1, 6 }.Select(ring => Tower.Hang(PickupTemplates.Coin, PickupTemplates.Height - ring * Base.RingSpacing, 90))];
        Driver.Step(2);
        float[] alphas = [.. coins.Select(coin => coin.GetInChildren<SpriteRenderer>()!.Color.A)];
        // The coin at ring 1 has to stay nearly opaque, while the one at ring 6 has visibly faded.
        Assert.True(alphas[0] > 0.9f && alphas[1] < 0.8f, string.Join(' ', alphas));
    }

    [Fact]
    public void APickupShrinksAwayOnlyOnceTheBallHasFallenPastItsRing()
    {
        Enter();
        Build(Open, Open, Solid, Solid);
        // The ball falls past ring 1 and lands on ring 2. The coin of ring 1 must be gone and that
        // of ring 2 still there to be picked, although the ball is at its ring.
        SceneObject[] coins =
            [.. new[] { 1, 2 }.Select(ring => Tower.Hang(PickupTemplates.Coin, PickupTemplates.Height - ring * Base.RingSpacing, 90))];
        Driver.WaitUntil(() => Ball.currentPlatformId == 2);
        // Two bounces leave time for the passed coin to shrink.
        WaitForBounce();
        WaitForBounce();
        Assert.Equal([false, true], coins.Select(coin => coin.Children[0].Active && coin.Require<SphereCollider>().Enabled));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(4, true)]
    public void PickupFeverLeavesTheGlowAsItFindsIt(int combo, bool glows)
    {
        Enter();
        WaitForBounce();
        Ball.scoreInRow = combo;
        // One frame lets the ball turn the glow on or off for the combo just set, before the
        // pickup's fever begins.
        Driver.Step(1);
        Ball.Fever();
        WaitForBounce();
        Driver.Step(1);
        Assert.Equal((true, glows, glows), (Ball.psFever.Active, Ball.psGlow.Object.Active, Ball.colorSchemen.isGlowing));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARevivedBallLandsSafelyHoweverTheTowerWasTurned(bool boosted)
    {
        // The doubled dollar sign makes single braces plain text, as the JSON needs, and double
        // ones an insertion.
        Enter(tuning: $$"""{"QZRCasualUIConfig": {"AddBoostOnRevive": {{(boosted ? "true" : "false")}} } }""");
        // The ball dies on ring 2. With the boost it must get beyond that ring after its revival,
        // and without it must stay alive there.
        Build(Open, Open, Deadly, Solid, Solid, Solid, Solid, Solid, Solid);
        Tower.currentAngle = 20;
        Driver.Tap("Revive");
        Driver.WaitUntil(() => Ball.isActive);
        Driver.Wait(4);
        Assert.Equal((true, GamePhase.GAME, boosted), (Ball.isActive, Phase, Ball.currentPlatformId > 2));
    }

    [Fact]
    public void ALevelIsWonOnceEvenWhileTheInterstitialIsOpen()
    {
        Enter(20, """{"kit": {"interstitials": true}}""");
        Ball.Win(false, false);
        // The second win comes while the first is held up by the interstitial. If both counted,
        // the level would be 22 instead of 21.
        Ball.Win(false, true);
        Driver.WaitUntil(() => Phase == GamePhase.SUCCESS);
        Driver.Step(5);
        Assert.Equal((21, 21), (Settings.GetInt(SPIREL_CURRENT_LEVEL), Settings.GetInt(SPIREL_CURRENT_MAX_LEVEL)));
    }

    /// <summary>
    /// The numbers follow the order of the keys below. A first failure only raises the try from 0
    /// to 1. A second clears the side level and its try, lowers showedPopup from 5 to 4 and sets
    /// currentLevel to the highest level, 7. In the last case the bonus level is given up and the
    /// boss level's try is counted in the same failure.
    /// </summary>
    [Theory]
    [InlineData("1 0 0 0", "1 1 0 0 5 5")]
    [InlineData("1 1 0 0", "0 0 0 0 4 7")]
    [InlineData("0 0 1 1", "0 0 0 0 4 7")]
    [InlineData("1 1 1 0", "0 0 1 1 4 7")]
    public void ASideLevelIsGivenUpAtItsSecondFailure(string before, string after)
    {
        string[] keys = ["BonusLevels", "BonusTry", "BossLevels", "BossTry", "showedPopup", "currentLevel"];
        Enter(5);
        Settings.SetInt("currentMaxLevel", 7);
        Settings.SetInt("showedPopup", 5);
        // Zip stops at the shorter list, so the last two keys keep the values they have from
        // entering level 5 and from the line above.
        foreach ((string key, string value) in keys.Zip(before.Split(' ')))
        {
            Settings.SetInt(key, int.Parse(value, CultureInfo.InvariantCulture));
        }

        Ball.Fail(skipFS: false);
        Assert.Equal(after, string.Join(' ', keys.Select(key => Settings.GetInt(key))));
    }

    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 30)]
    public void TheBonusEndMultipliesTheScoreAndItsLastRingAlwaysCatchesTheBall(bool isLong, int multiplier)
    {
        Enter(tuning: $$"""{"BonusEndConfig": {"OverrideFor30Platforms": {{(isLong ? "true" : "false")}} } }""");
        Tower.bonusEndPlatforms.ToList().ForEach(ring => ring.Turned(0, -135, 0));
        // Without the ordinary rings and the start ring the ball drops straight to the bonus end.
        Tower.platforms.Append(Tower.startPlatform!).ToList().ForEach(ring => ring.Active = false);
        Driver.WaitUntil(() => !Ball.isActive, 30);
        // The score is read between the landing and the success screen, before the multiplier is
        // applied, so that 10 or 30 times this value can be expected as the best score.
        int landedWith = mc.score;
        // The last ring has to lie where the tower's trunk ends, within a hundredth of a unit.
        Assert.Equal(Tower.finishCoordY, Tower.mainBranch.WorldBounds!.Value.Min.Y, 0.01f);
        Driver.WaitUntil(() => Phase == GamePhase.SUCCESS);
        Assert.Equal(landedWith * multiplier, Settings.GetInt(SPIREL_BEST_SCORE));
    }

    private void PassStartRing()
    {
        Enter();
        SceneObject start = Tower.startPlatform!;
        new Pilot(Driver).PlayUntil(() => Ball.Object.Position.Y < start.Position.Y);
        // Two more frames let the score, the bar and the popup follow the ball's passage.
        Driver.Step(2);
    }

    private sealed class CountedPickup : Component, IPickup
    {
        public int Picks { get; private set; }

        public void Pick() => Picks++;
    }
}
