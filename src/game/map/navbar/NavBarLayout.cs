/*
 * Builds the whole navigation tree and returns its NavBarManager. Build makes the bar first,
 * catching the parts it needs later with Keep, and then hands those same instances to the
 * components that drive them. The tree has three canvases: the bar, the cloud wipe and the loading
 * ball. Tab and SoonTab both go through Slot, while CenterButton makes a slot of its own without a
 * highlight plate.
 */
namespace Spirel;

/// <summary>A dark capsule at the foot of the screen, as wide as its tabs need.</summary>
public static class NavBarLayout
{
    /// <summary>How far what stands at the foot of the screen must rise to be clear of the bar.</summary>
    public const float Clearance = 180;

    private const float Height = 170;
    /// <summary>
    /// With the missions tab shown, the row is four of these, one narrow slot and two margins: 4 ×
    /// 216 + 170 + 28 = 1062. Without it the row is 846.
    /// </summary>
    private const float SlotWidth = 216;

    /// <summary>For the two kinds of slot of which a bar has one or the other: five slots still fit the screen.</summary>
    private const float NarrowWidth = 170;

    private const float IconY = 22;
    private const float NameY = -40;
    private const float CenterSize = 92;
    private const float Margin = 14;
    /// <summary>
    /// The bar should rest at 130, and NavBarCanvasSwitcher lowers it by 250 on creation, so it is
    /// built at 130 + 80 + 170 = 380.
    /// </summary>
    private const float RaisedY = 130 - NavBarCanvasSwitcher.bottomModifierTransparentNavBar - NavBarCanvasSwitcher.bottomModifier;

    public static NavBarManager Build()
    {
        // This one group goes both to the switcher and onto the NavBar canvas, so fading what
        // GetCanvasGroup returns fades the bar.
        var group = new FadeGroup();
        // The dot that the component switches must be the same object that the tab holds, so the
        // component is made before the row. With isOnNavBar set, it refreshes on the bar's events
        // instead of the scene loader's.
        var shop = new SagaMapShopButton { newSkinNotification = Dot(), isOnNavBar = true };
        Image bar = Plate(0, Height, Palette.Ink.WithAlpha(0.92f), 56).Named("Bar").Blocking().FromBottom(0, RaisedY)
            .With(new Mask(), new StackLayout(Axis.Horizontal, 0) { FitsContent = true, Padding = (Margin, Margin) })
            .Holding(
                Tab(NavBarButtonType.Skins, Icons.Ball, "TAB_SKINS", shop).Holding(shop.newSkinNotification),
                Tab(NavBarButtonType.Play, Icons.Play, "PLAY").Holding(
                    Icon(Icons.Video, 52, Palette.Coin).At(-74, 40).Inactive().Keep(out Image video),
                    Dot().Keep(out Element raceOver),
                    PressHand().At(20, 10).Keep(out Element hand)),
                CenterButton().Keep(out Element home),
                SoonTab(NavBarButtonType.Leaderboard, Icons.Trophy).Keep(out Element soon),
                Tab(NavBarButtonType.Challenges, Icons.Target, "TAB_MISSIONS").Holding(Dot().Keep(out Element newMission))
                    .Keep(out Element missions).Inactive(),
                Tab(NavBarButtonType.Map, Icons.Pin, "TAB_MAP", new SagaMapButton()));

        var switcher = new NavBarCanvasSwitcher
        {
            transparentCanvas_navBarCanvas = group,
            transparentCanvas_rectTranform = bar.Element,
            transparentCanvas_rvIcon = video.Object,
            transparentCanvas_RaceOver = raceOver,
            transparentCanvas_challengeButtonTransform = missions,
            transparentCanvas_newChallengeAvailableObject = newMission,
        };
        // The missions slot is built inactive, and this component receives it as its target.
        var missionsButton = new MissionNavBarButton { targetButton = missions };
        var loading = new FadeGroup();
        var ball = new BouncingBallSpriteTween();
        // Both slots are built, and on start NavBarButtonsManager leaves just one of them active,
        // depending on IsMainMenu.
        var buttons = new NavBarButtonsManager { HomeButtonObject = home, ComingSoonButtonObject = soon };
        return new SceneObject("Navigation").With(switcher, missionsButton, buttons)
            .Holding(
                Canvas.Create("NavBar", Layers.NavBar).With(group, new NavBarDefaultStateSetter()).Holding(bar),
                Canvas.Create("Wipe", Layers.Transition).Holding(CloudWipe.Build().Inactive().Keep(out Element cloud)),
                Canvas.Create("Loading", Layers.Transition).With(loading).Holding(Icon(Frames.Disc, 120, Palette.Coin).FromBottom(0, 420).With(ball)))
            .Add(new NavBarManager
            {
                canvasSwitcher = switcher,
                pressPlayIntro = hand,
                loadingVisual = loading,
                loadingAnimationTween = ball,
                cloudTransition = cloud,
                missionNavBarButton = missionsButton,
            });
    }

    /// <summary>Into the chosen level from the map, and home to the map from a level.</summary>
    private static Element CenterButton()
    {
        // NavBarCenterButton looks for a SagaMapButton on its own object when pressed in a level,
        // so both sit on the same button. The blocker's offset of -26 cancels the icon's height of
        // 26 and centres it on the slot.
        var center = new NavBarCenterButton();
        return new Element("CenterSlot", NarrowWidth, Height).Holding(
            Icon(Logo.Emblem, CenterSize).At(0, IconY + 4).AsButton("CenterButton").With(center, new SagaMapButton()).Calls(center.ButtonPressed)
                .Holding(Blocker().At(0, -IconY - 4).Sized(NarrowWidth, Height)),
            Name("TAB_HOME", NarrowWidth));
    }

    private static Element Dot() => Badge().At(56, 46).Inactive().Element;

    /// <summary>
    /// The actions are put on the same object as the NavBarLegacyGenericButton, which finds them
    /// there with Require. The Skins tab depends on its SagaMapShopButton and the Map tab on its
    /// SagaMapButton.
    /// </summary>
    private static Element Tab(NavBarButtonType type, Sprite icon, string key, params ReadOnlySpan<Component> actions) => Slot(
        type,
        SlotWidth,
        [Icon(icon, 76).At(0, IconY), Name(key, SlotWidth)],
        actions);

    /// <summary>A tab whose screen is still to come: a lock hangs on its picture.</summary>
    private static Element SoonTab(NavBarButtonType type, Sprite icon) =>
        Slot(type, NarrowWidth, [Icon(icon, 76).At(0, IconY), Icon(Icons.Lock, 44).At(36, IconY + 34), Name("TAB_RANKS", NarrowWidth)], []);

    /// <summary>
    /// Taking 24 off the slot's width keeps the names of neighbouring tabs apart; a slot of 216
    /// leaves 192 for the text.
    /// </summary>
    private static Text Name(string key, float slotWidth) => Label(Words.Of(key), TextStyle.LightSmall, slotWidth - 24).At(0, NameY);

    private static Element Slot(NavBarButtonType type, float width, Entity[] face, ReadOnlySpan<Component> actions)
    {
        // The plate is there from the start but with an alpha of 0, and the tab fades it in when
        // selected.
        Image plate = Plate(width, Height - 2 * Margin, Palette.Selected.WithAlpha(0), 44);
        var tab = new NavBarLegacyGenericButton { buttonType = type, highlight = plate };
        // The button's own image is the patch that the tab resizes and tints, so it starts at the
        // tab's resting size. The blocker has the slot's size instead, which keeps it independent
        // of those changes.
        Vector2 size = NavBarLegacyGenericButton.RestingSize;
        Button button = Art(Effects.Glow, size.X, size.Y, Color.Clear)
            .Holding(Blocker().At(0, 0).Sized(width, Height))
            .Holding(face)
            .AsButton($"{type}Tab").With(tab).With(actions).Calls(tab.ButtonPressed);
        return new Element($"{type}Slot", width, Height).Holding(plate, button);
    }
}
