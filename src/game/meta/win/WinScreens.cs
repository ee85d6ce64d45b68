/*
 * Builds the three canvases of a won level: the backdrop, the coin reward and the win panel. Each
 * builder lays out its elements, catches with Keep those that must be driven later, and adds the
 * view last, once those references are set. RunSequence then shows the views in turn. Tap handlers
 * look their view up through Current at the moment of the tap, since it does not exist yet while
 * its children are being built.
 */
namespace Spirel;

/// <summary>What follows a won level: a celebration, and over it first the coins and then the way on.</summary>
public static class WinScreens
{
    /// <summary>
    /// Shared by the backdrop's glow and rays, the coin and the cup, so that each prize stands in
    /// the middle of the same light.
    /// </summary>
    private const float PrizeY = -20;
    /// <summary>
    /// The two continue buttons and the skip all lie here, so WinPanelView has to switch them
    /// rather than show them side by side.
    /// </summary>
    private const float ButtonY = -650;
    /// <summary>
    /// Only the number of icons that fly. The amount credited is WinCoinView's LevelReward plus the
    /// fever coins collected.
    /// </summary>
    private const int CoinsInFlight = 12;
    /// <summary>
    /// Measured against a draw from 0 to 100: a draw of 20 gives the skin button, while 45 passes
    /// the only entry and gives none.
    /// </summary>
    private const float SkinButtonPercentage = 30;

    /// <summary>The way on lies where the leaderboard's and the map's buttons lie: it lets a tap by until it has come in.</summary>
    private const float WayOnSettleSeconds = 0.6f;

    /// <summary>
    /// The level text starts empty and inactive, so the caller has to fill it and switch it on. The
    /// video button is handed to the view, which switches it off again in Hide.
    /// </summary>
    public static SuccessView Success(out Text levelText) => Canvas.Create("Success", Layers.Screen).Holding(
            Sheet(),
            Icon(Effects.Glow, 1000, Palette.Highlight.WithAlpha(0.55f)).At(0, PrizeY).With(new Entrance()),
            Rays(1400, Palette.Highlight).At(0, PrizeY).With(new Entrance()),
            Hud.ScoreEcho().Keep(out Text echo),
            Ribbon(Words.Of("COMPLETED"), Tone.Gold, 780).FromTop(0, -470).With(new Entrance { Sound = Sounds.Fanfare }),
            Label("", TextStyle.Callout).FromTop(0, -620).With(new Entrance(0.1f)).Inactive().Keep(out levelText),
            Cannon(-1),
            Cannon(1),
            ExtraVideoButton.Build(out Slider gauge, out Text refusal).Calls(() => SuccessView.Current.OnRVButton())
                .With(new RefusedTap { Tapped = () => SuccessView.Current.OnRefusedRVButton() }).Keep(out Button video))
        .Object.Add(new SuccessView { m_RVButton = video, m_VisualTimer = gauge, m_RVRefusalText = refusal, m_ScoreEcho = echo.Object });

    /// <summary>
    /// The coin icon is where the flight starts and the counter is where it lands. The sparks do
    /// not play on enable, because WinCoinView starts them together with the count.
    /// </summary>
    public static WinCoinView CoinReward(GenericRewardAnimator flights, Element counter) =>
        Canvas.Create("CoinReward", Layers.Screen).Holding(
            Effect(Effects.Pop, playsOnEnable: false).At(0, PrizeY).Scaled(1.8f).Keep(out ParticleEmitter sparks),
            Icon(Icons.Coin, 360).At(0, PrizeY).With(new Entrance()).Keep(out Image coin),
            // Over the flying coins, so that the gain and the count read all the while.
            new Element("Figures").With(new Canvas(Layers.Effects + 1)).Holding(
                Label("", TextStyle.Giant.In(Palette.Coin)).At(0, -310).With(new Entrance(0.1f)).Keep(out Text gain),
                Pill(Icons.Coin, out Text total, 320).At(0, -470)))
        .Object.Add(new WinCoinView
        {
            m_CoinTxt = total,
            m_GainTxt = gain,
            m_CoinParticleSystem = sparks,
            m_GenericRewardAnimator = flights,
            m_RewardAnimationData = new RewardAnimationData(CoinCounter.FlyingCoins, CoinsInFlight, coin.Element, counter),
            m_FadeInDuration = 0.15f,
            m_FadeOutDuration = 0.15f,
        });

    /// <summary><paramref name="openSkins"/> is what the panel's skins button does.</summary>
    public static WinPanelView WinPanel(Entity road, Action openSkins) => Canvas.Create("WinPanel", Layers.Screen).Holding(
            road.At(0, -410),
            Effect(Effects.Twinkle, playsOnEnable: false).At(0, PrizeY).With(new Entrance()),
            Icon(Icons.Cup, 420).At(0, PrizeY).With(new Entrance(0.05f) { Sound = Sounds.Pop }),
            SkinButton(openSkins).At(385, PrizeY).Keep(out WinButton skins),
            WayOn(ActionButton("Continue", Words.Of("CONTINUE"), Tone.Go, width: 640)).Keep(out Button next),
            WayOn(ActionButton("Continue", Words.Of("CONTINUE"), Tone.Gold, Icons.Star, 640)).Keep(out Button eventNext),
            WayOn(ActionButton("Skip", Words.Of("SKIP"), Tone.Go, width: 640)).Keep(out Button skip))
        .Object.Add(new WinPanelView
        {
            m_ContinueButton = next.Object,
            m_EventContinueButton = eventNext.Object,
            m_SkipButton = skip.Object,
            m_WinButtons = [skins],
            m_WinButtonData = new WinButtonData([new WinButtonChance(EButtonType.SKIN, SkinButtonPercentage)]),
        });

    /// <summary>
    /// Stays inactive until WinPanelView draws its type, which is matched through the WinButton
    /// added at the end. WinBallButton picks the disc's colour from the three listed.
    /// </summary>
    private static WinButton SkinButton(Action openSkins) => Icon(Frames.Disc, 190).Holding(
            Icon(Frames.Disc, 170).Keep(out Image background),
            Icon(Icons.Ball, 110),
            Label(Words.Of("TAB_SKINS"), TextStyle.Caption, 250).At(0, -130))
        .AsButton("WinSkins")
        .Calls(openSkins)
        .With(new Entrance(0.15f))
        .With(new WinBallButton { m_BackgroundImage = background, m_BackgroundColors = [Palette.Video, Palette.Go, Palette.Flame] })
        .Inactive()
        .Object.Add(new WinButton { m_ButtonType = EButtonType.SKIN });

    /// <summary>
    /// Gives the three ways on the same place, entrance and tap, which raises the panel's Next
    /// through GoOn. They start inactive, and the panel decides which one appears.
    /// </summary>
    private static Button WayOn(Button button)
    {
        // WinPanelView also reads the skip's usability, so a panel that closes by itself starts
        // its timer only once a visible skip takes taps.
        button.SettleSeconds = WayOnSettleSeconds;
        return button.At(0, ButtonY).With(new Entrance()).Calls(() => WinPanelView.Current.GoOn()).Inactive();
    }

    /// <summary>Confetti from the left edge for -1, and from the right for 1.</summary>
    private static ParticleEmitter Cannon(int side) =>
        Effect(Effects.Confetti with { Direction = Vector3.Normalize(new Vector3(-side, 2.2f, 0)), Spread = (0, 28) }, playsOnEnable: false)
            .At(side * Screen.Width / 2, -200)
            .With(new Entrance());
}
