/*
 * Tests the map as a menu: its introduction, its zones, its settings and shop buttons, and two
 * animated widgets. Most tests launch with chosen saved levels, act through taps and drags, and
 * compare saved keys with what is active on screen. The introduction tests share Hints, Scroll and
 * TapLevel. The last two tests build their widgets on a canvas of their own over the launched
 * game.
 */
namespace Spirel.Tests;

public sealed class MapMenuTests : FlowTest
{
    private static IntroductionManager Introduction => IntroductionManager.Current;

    /// <summary>
    /// The saved step together with the three hints, in the order scroll, choose, play. Comparing
    /// them at once also shows that no earlier hint stays up.
    /// </summary>
    private static (int, bool, bool, bool) Hints => (
        Settings.GetInt("didSagaMapIntro"),
        Introduction.learnToScroll.Active,
        Introduction.learnToSelectLevel!.Active,
        Introduction.learnToPressPlay!.Active);

    [Fact]
    public void TheIntroductionGoesFromScrollingToChoosingToPlaying()
    {
        Launch();
        Assert.Equal((0, true, false, false), Hints);
        Scroll();
        Assert.Equal((1, false, true, false), Hints);
        TapLevel();
        Assert.Equal((2, false, false, true), Hints);
        // Playing a level takes the last hint away while the saved step stays at 2.
        VisitLevelAndReturn();
        Assert.Equal((2, false, false, false), Hints);
    }

    [Fact]
    public void AnIntroductionThatWasSkippedOrOvertakenDoesNotComeBack()
    {
        Launch(saved: new { userSeenIntro = 2 });
        VisitLevelAndReturn();
        // Visiting a level without scrolling does not advance the introduction: the scroll hint is
        // still up at step 0.
        Assert.Equal((0, true, false, false), Hints);
        VisitLevelAndReturn();
        Scroll();
        // After the visits one scroll goes from step 0 straight to 2, with no hint to choose or
        // play.
        Assert.Equal((2, false, false, false), Hints);

        // Now the level is tapped before the map is scrolled. The introduction must still end on
        // the play hint and not go back to choosing.
        Introduction.debugIntroduction = true;
        Driver.Step();
        TapLevel();
        Scroll();
        Assert.Equal((2, false, false, true), Hints);
    }

    /// <summary>
    /// A highest level of 12 makes zones begin at 15, while 1 lets them begin at 0. With
    /// AppearLevel 10 a highest level of 9 is enough, as levels count from zero, but 8 is not: the
    /// key stays unset and reads as -1.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(12, 0, 15)]
    [InlineData(9, 10, 10)]
    [InlineData(8, 10, -1)]
    public void ZonesBeginAtTheNextFifthLevel(int max, int appearLevel, int first)
    {
        Launch(saved: new { currentMaxLevel = max }, zoning: new { SagaMapZoning = true, AppearLevel = appearLevel });
        Assert.Equal(first, Settings.GetInt("userZoningAppeaLevel", -1));
        Assert.Equal(first >= 0, Sight.Texts().Contains("Breezy Bay"));
    }

    /// <summary>
    /// Six zones of five levels each go round in turn. Level 27 is in zone 27 / 5 = 5; level 42
    /// gives 8, which is zone 2 of the second round.
    /// </summary>
    [Theory]
    [InlineData(4, 0)]
    [InlineData(5, 1)]
    [InlineData(27, 5)]
    [InlineData(42, 2)]
    public void TheZoneOfTheHighestLevelNamesTheRibbonAndTintsTheWater(int max, int index)
    {
        // Saving the first zoned level as 0 fixes where the zones begin, so the index depends on
        // the highest level alone.
        Launch(saved: new { currentMaxLevel = max, userZoningAppeaLevel = 0 }, zoning: new { SagaMapZoning = true });
        SagaMapZoningManager zoning = SagaMapZoningManager.Current;
        Assert.Contains(zoning.zonesNames[index], Sight.Texts());
        Assert.Equal(zoning.zonesColors[index].R, zoning.waterGround.Color.R, 0.001);
        // Three further on is the opposite side of the ring of six, a zone too far away to be
        // active.
        Assert.False(zoning.zones[(index + 3) % zoning.zones.Count].Active);
    }

    /// <summary>
    /// Level 30 gives 30 / 5 = 6, which wraps to zone 0, and 36 gives 7, which wraps to 1. Going
    /// from 24 to 26 enters the last zone without wrapping.
    /// </summary>
    [Theory]
    [InlineData(29, 30, 0, 0)]
    [InlineData(24, 26, 0, 5)]
    [InlineData(34, 36, 0, 1)]
    public void TheZonesGoRoundAgainPastTheLastOneWithoutARelaunch(int max, int later, float scroll, int index)
    {
        Launch(saved: new { currentMaxLevel = max, userZoningAppeaLevel = 0 }, zoning: new { SagaMapZoning = true });
        if (later != max)
        {
            Pilot.ReachLevel();
            // The highest level is raised while the map is closed, so the returning map meets a
            // value it was not launched with.
            Settings.SetInt(PlayerPrefsKeys.SPIREL_CURRENT_MAX_LEVEL, later);
            Driver.Tap("MapTab");
            WaitForMap();
        }

        if (scroll != 0)
        {
            Driver.ScrollMap(scroll);
            Driver.ScrollMap(scroll);
        }

        Driver.Wait(2);
        SagaMapZoningManager zoning = SagaMapZoningManager.Current;
        Assert.Equal(zoning.zonesNames[index], zoning.currentZoneName);
        Assert.Contains(zoning.zonesNames[index], Sight.Texts());
    }

    [Fact]
    public void TheZonesKeepTheirPlaceWhenTheMapComesBackFromItsLowerEnd()
    {
        Launch(saved: new { currentMaxLevel = 30, userZoningAppeaLevel = 0 }, zoning: new { SagaMapZoning = true });
        // Two long drags take the map far from the current level. Coming back from a level must
        // show that level's zone again, not the one scrolled to.
        Driver.ScrollMap(-3000);
        Driver.ScrollMap(-3000);
        Pilot.ReachLevel();
        Driver.Tap("MapTab");
        WaitForMap();
        Driver.Wait(2);
        SagaMapZoningManager zoning = SagaMapZoningManager.Current;
        Assert.Equal(zoning.zonesNames[0], zoning.currentZoneName);
    }

    [Fact]
    public void TheMainMenuMutesTheGameForLaterLaunchesToo()
    {
        Launch();
        Assert.Contains("100", Sight.Texts());
        SceneObject pulse = Sight.Button("Settings")!.Object.Parent!;
        Driver.Wait(0.4f);
        // After 0.4 seconds the pulse should have the button visibly enlarged; a scale of 1 would
        // mean it is not running.
        Assert.InRange(pulse.LocalScale.X, 1.05f, 1.2f);
        Assert.True(pulse.Children[0].Active);
        Driver.Tap("Settings");
        Driver.Wait(0.5f);
        Driver.Tap("Mute");
        // Starting again without writing a new save shows that the mute was stored and is applied
        // at launch.
        Driver.Launch();
        Driver.WaitFor("Play");
        Assert.Equal(0, Audio.Volume);
    }

    [Fact]
    public void TheMainMenuSwitchesVibrationAsTheLevelsSettingsDo()
    {
        Launch();
        Driver.Tap("Settings");
        Driver.Wait(0.5f);
        Driver.Tap("Vibration");
        Driver.Wait(0.1f);
        // The stored preference and the icon are checked together, since either could change
        // without the other.
        Assert.Equal((false, Icons.VibrationOff), (Preferences.Vibration, Sight.Button("Vibration")!.Object.Children[0].Require<Image>().Sprite));
        Driver.Tap("Vibration");
        Assert.True(Preferences.Vibration);
    }

    /// <summary>
    /// Without the bar the map's request for the shop lasts until the shop closes. The shop takes taps as soon as it is
    /// there, and what it sold shows on the level's shop button once it closes.
    /// </summary>
    [Fact]
    public void TheMapsShopButtonOpensTheShopInALevelUntilTheShopCloses()
    {
        Launch(hasBar: false, saved: new { currency = 150 });
        Driver.Tap("Skins");
        Driver.WaitUntil(() => CasualUIManager.Instance is { IsOpen: true });
        UI screens = UI.Current;
        Assert.False(screens.blockingOverlay.Active);
        // Taken before the purchase, as the level's shop button is only expected to catch up when
        // the shop closes.
        float owned = screens.m_FilledShop!.FillAmount;

        Driver.Wait(0.5f);
        Driver.Tap("Unlock");
        Driver.Wait(3);
        // Neither the time passed nor a purchase ends the request; closing the shop does.
        Assert.True(Loader.shouldAutoOpenShop);
        Driver.Tap("ShopClose");
        Driver.Wait(0.5f);
        Assert.False(Loader.shouldAutoOpenShop);
        Assert.True(screens.m_FilledShop.FillAmount > owned);
    }

    [Fact]
    public void APagingBarTurnsThePagesAndItsLightFollowsAfterASecond()
    {
        Launch();
        // Each page is as wide as the view, so turning a page moves by one full width.
        Element pages = Row(0, new Element("One", 500, 500), new Element("Two", 500, 500));
        PagedView view = new Element("Pages", 500, 500).Holding(pages).Add(new PagedView { Content = pages });
        List<NavigationButton> buttons = [PageButton("First", -200), PageButton("Second", 200)];
        var light = new Element("Light");
        Canvas.Create("Paging", Layers.Tools).Holding(view, light).Holding(buttons)
            .With(new NavigationButtonsHandler { Buttons = buttons, SelectedLight = light, PageRect = view }).Object.Spawn();

        Driver.Tap("Second");
        Driver.Wait(0.6f);
        // Pages count from one. By now the second button has grown to 175 and the first is at 100,
        // but the light has not left the middle.
        Assert.Equal((2, 100f, 175f, 0f), (view.CurrentPage, buttons[0].Layout.Size.X, buttons[1].Layout.Size.X, light.LocalPosition.X));
        // The button of the page already shown no longer answers to taps.
        Assert.Null(Sight.Button("Second"));
        Driver.Wait(2);
        // The light ends at 200, the position of the second button, give or take one unit.
        Assert.Equal(200, light.LocalPosition.X, 1.0);
    }

    [Fact]
    public void TheLoadingBallRisesForASecondAndFallsForAnother()
    {
        Launch();
        var ball = new BouncingBallSpriteTween();
        Element art = Widgets.Icon(Frames.Disc, 120).At(0, -300).With(ball).Element;
        Canvas.Create("Loading", Layers.Tools).Holding(art).Object.Spawn();

        // From -300 the ball needs one second up to 0 and another back down. The tolerance of 8
        // allows for the frame on which the wait ends.
        Driver.Wait(1);
        Assert.Equal(0, art.LocalPosition.Y, 8.0);
        Driver.Wait(1);
        Assert.Equal(-300, art.LocalPosition.Y, 8.0);
        // Paused at the bottom: half a second later a running tween would be well on its way up
        // again.
        ball.PauseTween();
        Driver.Wait(0.5f);
        Assert.Equal(-300, art.LocalPosition.Y, 8.0);
    }

    private static NavigationButton PageButton(string name, float x)
    {
        Button button = Widgets.IconButton(name, Icons.Ball, Tone.Blue).At(x, 0).Holding(
            new Element("Dock").Keep(out Element dock),
            Widgets.Label(name, TextStyle.Small).Keep(out Text text));
        // One element serves as both docks, which is enough for a bar that is tested for sizes and
        // the light.
        return button.Object.Add(
            new NavigationButton { Button = button, Layout = button.Element, Text = text, EnableDock = dock, MovingDock = dock });
    }

    /// <summary>
    /// A drag of 50 units, followed by a second for the map and the hints to react.
    /// </summary>
    private void Scroll()
    {
        Driver.Drag(new Vector2(540, 1000), new Vector2(540, 950), 0.3f);
        Driver.Wait(1);
    }

    /// <summary>
    /// The platform is an object in the world, so its position is projected to the screen to be
    /// tapped. It needs the map open with a level selected.
    /// </summary>
    private void TapLevel() => Driver.Tap(Camera.Main!.ToScreen(Loader.currentSelectedLevelObject!.Object.Position));
}
