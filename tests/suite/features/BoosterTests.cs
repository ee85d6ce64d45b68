/*
 * Plays the booster popup and the boosters it hands out through taps, drags and waits, as a player
 * would. Begin enters a tower with a given configuration, and most tests then open the popup, tap
 * a button and compare the manager's quantities, the ball and the tower's angle. Spend skips the
 * popup and selects a booster directly, for the tests of what the fever and the Midas hand do once
 * active.
 */
using BoosterType = Spirel.BoostersManager.BoosterType;

namespace Spirel.Tests;

public sealed class BoosterTests : TowerTest
{
    /// <summary>
    /// Looked up at each use, since a static field would outlast the test that filled it.
    /// </summary>
    private static BoostersManager Boosters => BoostersManager.Current;

    [Fact]
    public void AnOwnedBoosterIsSpentAndGivesTheTowerBack()
    {
        Begin();
        Boosters.AddBoosterQuantity(BoosterType.Shield, 70);
        Driver.OpenBoosterPopup();
        Assert.False(Ball.isActive);
        // No fever is owned and none is for sale, so this tap must leave the popup open.
        Driver.Tap("Fever");
        Assert.True(Boosters.boosterPopupOpen);

        Driver.Tap("Shield");
        // 70 were added and one was spent, so 49 shows that the stock is held to 50.
        Assert.Equal(49, Settings.GetInt("BOOSTER_SHIELD_LAST_QUANTITY"));
        Assert.True(Ball.isInShield && Ball.isActive && !Boosters.boosterPopupOpen);
        Ball.LevelFinishTracking(win: false);
        Assert.Equal("Shield", Assert.Single(Driver.Events("powerup_used")).Context["powerup_type"]);
        Assert.Equal("Shield", Assert.Single(Driver.Events("game_finished")).Context["powerup_type"]);
    }

    [Theory]
    [InlineData("watch", 2)]
    [InlineData("fail", 0)]
    [InlineData("none", 0)]
    public void OnlyAWatchedVideoBuysBoosters(string videos, int bought)
    {
        Begin(""", "CanRVBuyBoosters": true, "RVBuyBoosterQuantity": 2""", videos);
        Driver.OpenBoosterPopup();
        Driver.Tap("Fever");
        Driver.Wait(4);
        // One watched video gives the configured two boosters and counts once, hence bought / 2. A
        // video that fails or is missing leaves both at zero.
        Assert.Equal((bought, bought / 2), (Boosters.GetBoosterQuantity(BoosterType.Fever), Settings.GetInt("RVCount")));
        Driver.Tap("Decline");
        Assert.True(Ball.isActive);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2.95f, 0)]
    [InlineData(2.95f, 0.2f)]
    public void AVideoClosedBeforeItsEndBuysNothing(float pressedAt, float heldFor)
    {
        Begin(""", "CanRVBuyBoosters": true, "RVBuyBoosterQuantity": 2""");
        Driver.OpenBoosterPopup();
        Driver.Tap("Fever");
        Driver.Wait(pressedAt);
        // The press and the lift are separate steps, so that the third case can press at 2.95
        // seconds and let go only 0.2 seconds later. Even then nothing may be bought.
        Driver.Touch(Sight.TapPoint(Driver.WaitFor("AdClose"))!.Value);
        Driver.Wait(heldFor);
        Driver.Lift();
        Driver.Wait(3);
        Assert.Equal((0, 0), (Boosters.GetBoosterQuantity(BoosterType.Fever), Settings.GetInt("RVCount")));
        Assert.True(Boosters.boosterPopupOpen);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABoosterNotOwnedOffersAVideoOrElseExplainsItselfForThreeSeconds(bool isForSale)
    {
        Begin($$""", "CanRVBuyBoosters": {{(isForSale ? "true" : "false")}}""");
        Boosters.AddBoosterQuantity(BoosterType.Shield, 2);
        Driver.OpenBoosterPopup();
        BoosterBubbleButton Button(BoosterType type) => Scenes.FindAll<BoosterBubbleButton>().Single(button => button.boosterType == type);
        (BoosterBubbleButton fever, BoosterBubbleButton shield) = (Button(BoosterType.Fever), Button(BoosterType.Shield));
        // A booster not owned is locked and shows no count. It carries either the video icon or
        // the tooltip, never both.
        Assert.Equal((true, isForSale, !isForSale, ""), (fever.lockIcon.Active, fever.rvIcon.Active, fever.tooltipObject.Active, fever.counter.Content));
        Assert.Equal((false, false, "2"), (shield.lockIcon.Active, shield.tooltipObject.Active, shield.counter.Content));
        Driver.Wait(3.1f);
        Assert.False(fever.tooltipObject.Active);
    }

    [Fact]
    public void TheFirstTouchOnTheTowerBringsThePopupBeforeTheTowerTurns()
    {
        Begin();
        Vector2 grip = Screen.Size / 2;
        Driver.Drag(grip, grip + new Vector2(400, 0), 0.5f);
        Driver.Lift();
        // This drag only opens the popup. The same drag after declining does turn the tower, which
        // shows that it was long enough.
        Assert.Equal((true, 0f), (Boosters.boosterPopupOpen, Tower.currentAngle));

        Driver.Tap("Decline");
        Driver.Drag(grip, grip + new Vector2(400, 0), 0.5f);
        Assert.NotEqual(0f, Tower.currentAngle);
    }

    /// <summary>A popup that a turn may skip lets the tower turn under it: the turn outlasts the video and the fever it buys.</summary>
    [Fact]
    public void TheTowerKeepsItsTurnAcrossTheFeverVideoAndTheFeverItBuys()
    {
        Begin(""", "CanRVBuyBoosters": true, "SkippableBoosterPopup": true""");
        Vector2 grip = Screen.Size / 2;
        // A short drag: it turns the tower but stays below the angle that would skip the popup.
        Driver.Drag(grip, grip + new Vector2(60, 0), 0.3f);
        Driver.Lift();
        float turned = Tower.currentAngle;
        Assert.True(turned != 0 && Boosters.boosterPopupOpen);

        Driver.Tap("Fever");
        Driver.Wait(4);
        // The first tap bought the fever with a video; this one spends it.
        Driver.Tap("Fever");
        Driver.Wait(0.5f);
        Assert.Equal((turned, false), (Tower.currentAngle, Boosters.boosterPopupOpen));
        Driver.Drag(grip, grip + new Vector2(60, 0), 0.3f);
        Driver.Wait(1);
        // The second drag must add to the kept angle and not start again from zero.
        Assert.Equal(2 * turned, Tower.currentAngle, 0.5f);
    }

    [Theory]
    [InlineData(40, true)]
    [InlineData(-51, false)]
    [InlineData(51, false)]
    public void TurningFarEnoughSkipsASkippablePopup(float angle, bool staysOpen)
    {
        Begin(""", "SkippableBoosterPopup": true""");
        Tower.currentAngle = angle;
        Driver.Step(2);
        // The limit lies between 40 and 51 degrees and holds in both directions. The ball stays
        // active even under the open popup, unlike under one that cannot be skipped.
        Assert.Equal((staysOpen, true), (Boosters.boosterPopupOpen, Ball.isActive));
    }

    [Fact]
    public void TheFeverChargeLastsOverSeveralHolds()
    {
        Spend(BoosterType.Fever, rings: 40);
        Driver.Wait(1.1f);
        MegaFeverBoosterButtonUI button = Scenes.Find<MegaFeverBoosterButtonUI>()!;
        Driver.HoldFeverButton(1);
        Driver.Lift();
        Driver.Wait(1);
        Assert.False(Ball.isInBoost);
        // One second of holding uses up button.speed of the charge, and the second of waiting
        // after it uses none.
        Assert.Equal(1 - button.speed, button.fill.FillAmount, 0.02f);

        int passed = Ball.currentPlatformId;
        Driver.HoldFeverButton(3);
        Assert.True(Ball.currentPlatformId > passed + 5);
        // The longer hold empties the charge, which ends the boost and hides the button.
        Assert.False(Ball.isInBoost || button.container.Active);
    }

    [Fact]
    public void TheMidasHandPaysACoinARingAndLeavesTheColoursAsTheyWere()
    {
        Spend(BoosterType.MidasHand, rings: 6);
        (ColorSet colors, int coins) = (TowerMaterials.Ring.Colors, Ball.Currency);
        // The colours and coins above are read before any frame has run, while the rings are not
        // yet gold.
        Driver.Wait(3);
        Assert.Equal(MidasHandBoostManager.Current.platformGoldColor.R, TowerMaterials.Ring.Main.R, 0.02f);
        Driver.Wait(2.2f);
        Assert.Equal(colors.Mid.G, TowerMaterials.Ring.Mid.G, 0.001f);
        // Merely bouncing on a ring for five seconds has paid nothing.
        Assert.Equal(coins, Ball.Currency);

        // Four rings broken now pay four coins, though the gold colour has already gone.
        Ball.Boost(4, mc.BoostStepDuration, mc.FeverTypes.Default);
        Driver.Wait(3);
        Assert.Equal(coins + 4, Ball.Currency);
    }

    private void Begin(string config = "", string videos = "watch")
    {
        // The config text is spliced in after another entry, so it must be empty or begin with a
        // comma.
        Enter(tuning: $$"""
            {"QZRMissionConfig": {"Mission": true, "AppearLevel": 99 {{config}} }, "kit": {"rewardedVideos": "{{videos}}"} }
            """);
        Driver.Wait(1);
    }

    private void Spend(BoosterType type, int rings)
    {
        Begin();
        Boosters.AddBoosterQuantity(type, 1);
        // The tower is rebuilt before play starts, and the booster is selected only once play is
        // on.
        Build([.. Enumerable.Repeat(Solid, rings)]);
        GameManager.Current.OnPlayClicked();
        Boosters.SelectBooster(type);
    }
}
