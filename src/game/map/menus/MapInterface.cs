namespace Spirel;

/// <summary>What floats over the map: the play button, the coins and, when the map is the main menu, its settings.</summary>
public sealed class MapInterface
{
    /// <summary>The height of the play button when it has the foot of the screen to itself.</summary>
    private const float DockY = 170;

    /// <summary>Over the bar the play button gives way to the bar's own.</summary>
    private const float ScaleOverBar = 0.84f;

    /// <summary>
    /// Play lies where the last button of a won level lay: it lets a tap by until the map has been in sight (the cloud gone)
    /// for a moment.
    /// </summary>
    private const float PlaySettleSeconds = 0.5f;

    public required Entity Root { get; init; }

    /// <summary>Holds the play button and the two arrows that stand in for it.</summary>
    public required Element Dock { get; init; }

    public required SceneObject Play { get; init; }

    public required SceneObject PlayIcon { get; init; }

    public required SceneObject VideoIcon { get; init; }

    public required SceneObject PlayWithVideo { get; init; }

    public required SceneObject PlayHand { get; init; }

    public required SceneObject ArrowDown { get; init; }

    public required SceneObject ArrowUp { get; init; }

    private static SceneLoader Loader => SceneLoader.Current;

    private static SagaMapMainMenuManager Menu => SagaMapMainMenuManager.Current;

    public static MapInterface Build()
    {
        Element dock = new Element("Dock").FromBottom(0, DockY).Holding(
            Plate(584, 194, Color.White, 56).Holding(
                    Art(Tone.Go.Face, 560, 170).Holding(Row(
                        18,
                        Icon(Icons.Play, 84).Keep(out Image playIcon),
                        Icon(Icons.Video, 84).Inactive().Keep(out Image videoIcon),
                        Word(Words.Of("PLAY"), TextStyle.Action.On(Tone.Go), 380)).At(0, Tone.Lip / 2)),
                    PressHand().At(200, 10).Keep(out Element hand))
                .AsButton("Play")
                .Calls(() => Loader.LoadSelectedLevel()).Keep(out Button play),
            VideoButton("PlayWithVideo", Words.Of("PLAY")).Inactive().Calls(() => Loader.PlayWithRVClicked()).Keep(out Button withVideo),
            Arrow(-90).Keep(out Element down),
            Arrow(90).Keep(out Element up));

        play.SettleSeconds = PlaySettleSeconds;
        play.With(new SettlesBehindTheCloud { Button = play, Seconds = PlaySettleSeconds });
        dock.With(new ScaleIfNavBar(dock, new Vector3(ScaleOverBar)));
        Canvas canvas = Canvas.Create("MapInterface", Layers.Screen).Holding(
            Pill(Icons.Coin, out Text coins).FromTopRight(-180, Hud.BarY).With(new SagaMapCurrency { currencyText = coins }),
            ShopButton().FromBottom(-400, DockY),
            MainMenu(play),
            dock);
        return new MapInterface
        {
            Root = canvas,
            Dock = dock,
            Play = play.Object,
            PlayIcon = playIcon.Object,
            VideoIcon = videoIcon.Object,
            PlayWithVideo = withVideo.Object,
            PlayHand = hand,
            ArrowDown = down,
            ArrowUp = up,
        };
    }

    /// <summary>The map pulses the holder, so that the pulse and the press do not fight over one scale.</summary>
    private static Element Arrow(float angle) => new Element("Arrow").Inactive().Holding(
        FaceButton("BackToLevel", Tone.Blue, 170, 170, Icon(Icons.Chevron, 96).Turned(0, 0, angle))
            .Calls(() => Loader.sagaMapView.GoToMaxLevel()));

    private static Button ShopButton()
    {
        var shop = new SagaMapShopButton { newSkinNotification = Badge().FromTopRight(-8, -8).Object };
        return IconButton("Skins", Icons.Ball, Tone.Video).Holding(shop.newSkinNotification)
            .With(shop, new HideIfNavBar()).Calls(shop.OpenShopMenu);
    }

    private static Element MainMenu(Button play)
    {
        var toggle = new ToggleObject();
        Element options = Group("Options").Inactive().Holding(
            MainMenuScreen.GroupButton("Mute", Icons.SoundOn, 1).With(new SwitchSign()).Calls(() => Menu.OnToggleSoundsClick()),
            MainMenuScreen.GroupButton("Vibration", Icons.Vibration, 2).With(new SwitchSign(forVibration: true))
                .Calls(() => Menu.OnToggleVibrationClick()),
            MainMenuScreen.GroupButton("Ranks", Icons.Trophy, 3).Calls(() => Menu.OnShowGameCenterClick()),
            MainMenuScreen.GroupButton("Consent", Icons.Privacy, 4).Calls(() => Menu.OnShowGDPRClick()));
        Button gear = MainMenuScreen.Gear().With(toggle).Calls(() => toggle.ToggleTarget(options));
        Vector2 spot = gear.Element.AnchoredPosition;

        // The pulse goes on a holder, so that it and the press do not fight over one scale.
        Element pulse = new Element("MenuPulse").FromTopLeft(spot.X, spot.Y).Holding(
            Icon(Effects.Glow, 260, Palette.Selected.WithAlpha(0.7f)).Inactive().Keep(out Image glow),
            gear.At(0, 0));
        Element menu = Group("MainMenu").Holding(pulse, options);
        var manager = new SagaMapMainMenuManager { PlayLevelButton = play, MainMenuObject = menu };
        return menu.With(manager, manager.ClickAudioSource, new TopBorderHandler { MainMenuButton = pulse, MainMenuFX = glow.Object });
    }

    /// <summary>While the cloud covers the map, the button's moment of settling starts again.</summary>
    private sealed class SettlesBehindTheCloud : Component
    {
        public required Button Button { get; init; }

        public required float Seconds { get; init; }

        protected override void OnUpdate()
        {
            if (NavBarManager.Instance is { IsCloudInTheWay: true })
            {
                Button.SettleFor(Seconds);
            }
        }
    }
}
