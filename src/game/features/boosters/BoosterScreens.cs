/*
 * Builds the canvas for the boosters: a hidden announcement for each, the button for the fever
 * booster, the popup with its medals, and the hoop that the Midas booster uses. Build creates the
 * elements first and then adds the managers, passing them the elements they control. Taps in the
 * popup go to BoostersManager, which changes the stock, and each medal's BoosterBubbleButton then
 * redraws itself.
 */
namespace Spirel;

/// <summary>Three medals to choose from under the ball, and what each shows once it is spent.</summary>
public static class BoosterScreens
{
    private const float MedalSize = 230;
    private const float MedalSpacing = 310;
    private const float FanfareY = 420;
    /// <summary>
    /// Slightly wider than the rings of the tower, so that the hoop lies outside their edge.
    /// </summary>
    private const float HoopRadius = RingShape.OuterRadius + 0.7f;

    private static readonly Material Gold = new("Gold", ColorSet.Around(Palette.Coin)) { Gloss = 0.6f };
    private static readonly Mesh HoopShape = Shapes.Torus(HoopRadius, 0.55f);
    private static readonly Template Hoop = new("MidasRing", BuildHoop);

    /// <summary>
    /// Looked up at each tap and not held, because the popup's buttons are made before Build adds
    /// the manager.
    /// </summary>
    private static BoostersManager Boosters => BoostersManager.Current;

    /// <summary>
    /// The elements have to be made before the managers: the out variables filled in the first half
    /// are what the second half passes on.
    /// </summary>
    public static Canvas Build() => Canvas.Create("Boosters", Layers.Screen)
        .Holding(
            Fanfare(BoostersManager.BoosterType.Shield).Keep(out Element shield),
            Fanfare(BoostersManager.BoosterType.Fever).Keep(out Element fever),
            Fanfare(BoostersManager.BoosterType.MidasHand).Keep(out Element midas),
            HoldButton().Keep(out Element hold),
            Popup(out Button decline).Keep(out Element popup))
        .With(
            new BoostersManager { _boostersMobView = popup, _noThanksButton = decline.Object },
            new ShieldBoostManager { fx = shield },
            new MegaFeverBoostManager { fx = fever, boosterButtonUI = hold },
            new MidasHandBoostManager { fx = midas, fxDistance = 1700, midasRing = Hoop });

    /// <summary>
    /// Both buttons close the popup, but they appear by different rules. BoosterMobView shows the
    /// cross if the popup may be skipped; the decline button starts hidden, and BoostersManager
    /// reveals it if the popup may not. The medals stand at (place - 1) * 310, so places 0, 1 and 2
    /// give -310, 0 and 310, and each enters 0.05 seconds after the one before.
    /// </summary>
    private static Element Popup(out Button decline) => Group("BoosterPopup").Inactive()
        .Holding(
            Art(null, 0, 0).Stretched().Keep(out Image shade),
            Label(Words.Of("BOOSTER_CHOOSE"), TextStyle.Callout, 760).FromBottom(0, 790).With(new Entrance()),
            IconButton("Close", Icons.Close, Tone.Alert, SmallestTarget).FromBottom(460, 790)
                .Calls(() => Boosters.CloseBoosterMobView()).Keep(out Button close),
            TextButton("Decline", Words.Of("NO_THANKS")).FromBottom(0, 130).Inactive()
                .Calls(() => Boosters.CloseBoosterMobView()).Keep(out decline))
        .Holding(BoosterLook.All.Select((look, place) => Bubble(look).FromBottom((place - 1) * MedalSpacing, 590)
            .With(new Entrance(0.05f * place))))
        .With(new BoosterMobView { closeButton = close.Object, backgroundGradient = shade });

    /// <summary>
    /// The number and the padlock share one token, and BoosterBubbleButton shows one or the other.
    /// The tooltip sits almost exactly where the description is and comes after it, so that it can
    /// cover the text while it is shown.
    /// </summary>
    private static Element Bubble(BoosterLook look) => new Element("Bubble")
        .Holding(
            look.Medal(MedalSize).AsButton($"{look.Type}").Calls(() => Boosters.SelectBooster(look.Type)).Holding(
                Token(Palette.Go).At(84, -80).Holding(
                    Label("", TextStyle.Caption.On(Tone.Go), 76).Keep(out Text count),
                    Token(Palette.Muted).Holding(Icon(Icons.Lock, 50)).Keep(out Image padlock)),
                Token(Palette.Video).At(-84, -80).Holding(Icon(Icons.Video, 52)).Keep(out Image video)),
            Label(look.Title, TextStyle.Caption, MedalSpacing - 10).At(0, -165),
            Paragraph(look.Description, TextStyle.Caption with { Size = TextStyle.LightSmall.Size }, 140, MedalSpacing - 24).At(0, -270),
            Plate(MedalSpacing - 14, 150, Palette.Card, 32).At(0, -275).Inactive().Keep(out Image tooltip)
                .Holding(Paragraph(Words.Of("BOOSTER_HOW"), TextStyle.Small, 140, MedalSpacing - 40)))
        .With(new BoosterBubbleButton
        {
            boosterType = look.Type,
            counter = count,
            lockIcon = padlock.Object,
            rvIcon = video.Object,
            tooltipObject = tooltip.Object,
        });

    /// <summary>
    /// The coloured disc is 12 smaller than the one behind it, which leaves a rim of 6 all round.
    /// </summary>
    private static Image Token(Color color) => Icon(Frames.Disc, 92).Holding(Icon(Frames.Disc, 80, color));

    /// <summary>
    /// Starts hidden. Build hands it to the manager of the same booster as its fx.
    /// </summary>
    private static Element Fanfare(BoostersManager.BoosterType type) => new Element($"{type}Fanfare").At(0, FanfareY).Inactive().Holding(
        Rays(620, Palette.Highlight),
        Effect(Effects.Pop),
        Icon(BoosterLook.Of(type).Sign, 280).With(new Entrance { Sound = Sounds.Whoosh }));

    private static Element HoldButton()
    {
        // An empty element that only marks a point. It is separate from the button, though both
        // start at the same spot, so moving the button does not move its destination.
        Element place = new Element("Place").FromBottom(340, 300);
        Element button = new Element("FeverButton").FromBottom(340, 300).Holding(
            Rays(620, Palette.Highlight).Keep(out Image rays),
            Icon(Frames.Disc, 270, Palette.Ink).Named("Hold").Blocking().Holding(
                Icon(Frames.Ring, 258, Palette.Coin).Keep(out Image charge),
                BoosterLook.Of(BoostersManager.BoosterType.Fever).Medal(196)),
            Label(Words.Of("BOOSTER_HOLD"), TextStyle.Caption, 340).At(0, -170));
        // The ring around the medal is the part that fills, and it is passed on below as the fill.
        charge.FillKind = FillKind.Clockwise;
        return Group("Fever").Inactive().Holding(place, button)
            .With(new MegaFeverBoosterButtonUI { container = button, destination = place, fill = charge, rays = rays.Element });
    }

    private static SceneObject BuildHoop()
    {
        // One audio source serves twice: it is a component of the hoop and also the note given to
        // MidasRing.
        var note = new AudioSource(Sounds.Coin) { Volume = 0.6f };
        // The coin's destination is read as the hoop is built, so the UI must exist by then and
        // its currency block must have at least two children.
        SceneObject coin = new SceneObject("Coin").With(
            new SpriteRenderer(Icons.Coin, 3 / MidasRing.CoinScale) { FacesViewer = true },
            new GoToUI { destination = (Element)UI.Current.currencyBlock.Children[1], duration = 0.45f });
        // The carrier with the coin starts hidden. The collider covers the full circle from the
        // rings' inner radius out to the hoop, and is a trigger.
        return new SceneObject("MidasRing") { Extent = HoopRadius + 1 }
            .Holding(new SceneObject("Carrier").Placed(0, 0, mc.Lane).Inactive().Holding(coin))
            .With(new MeshRenderer(HoopShape, Gold), note, new MidasRing(note))
            .With(new SectorCollider(RingShape.InnerRadius, HoopRadius, 360, 1) { IsTrigger = true });
    }
}
