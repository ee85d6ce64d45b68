namespace Ludrix.RaceMode;

/// <summary>The offer, the two results and the strip.</summary>
public static class RaceScreens
{
    private const float MarkSpacing = 105;

    /// <summary>
    /// The racers climb a lane of their own, whose marks lie this far apart, squeezed to the height of the marks that are
    /// shown. A racer's climb stops 50 to 100 of the lane's units short of its next mark, a small part of a level at this
    /// spacing, so that a racer is seen to move on as its level goes by.
    /// </summary>
    private const float LaneSpacing = 300;

    private const float LaneSquash = MarkSpacing / LaneSpacing;

    private const float RacersX = 74;
    private const float RacerPitch = 41;
    private const float RowHeight = 96;
    private const int Consolation = 30;

    private const float StripWidth = RacersX + (Race.RacerCount - 0.5f) * RacerPitch + 60;

    /// <summary>On the map the strip keeps to the right, under the coin counter, clear of the menu's gear and what drops from it.</summary>
    private const float MapStripY = -720;

    private const float ScreenMargin = 10;

    /// <summary>The player's flag rides beside the track, left of the marks, so that it never hides a level's number.</summary>
    private const float HeadX = -86;

    /// <summary>The room that the player's flag takes left of the marks.</summary>
    private const float HeadRoom = 90;

    public static IEnumerable<Entity> ForGameplay()
    {
        var race = new Race();
        RaceModeRaceProgressUI strip = Strip(race, isOnSagaMap: false);
        return
        [
            Canvas.Create("RaceStrip", Layers.Hud)
                .Holding(Group("InMenu").Holding(strip), Group("InLevel").With(new RaceModeUIDuringGameplay(strip.Object))),
            Canvas.Create("Race", Layers.Offer)
                .Holding(
                    Offer().Keep(out RaceModePopupStart offer),
                    Result(isPodium: true).Keep(out RaceModePopupEnd podium),
                    Result(isPodium: false).Keep(out RaceModePopupEnd consolation))
                .With(new RaceModeManager(race)
                {
                    progressUI = strip,
                    raceStartPopup = offer,
                    endPopupPodium = podium,
                    endPopupNoPodium = consolation,
                }),
        ];
    }

    public static Canvas ForMap()
    {
        var race = new Race();
        return Canvas.Create("RaceStrip", Layers.Hud).Holding(Strip(race, isOnSagaMap: true).Keep(out RaceModeRaceProgressUI strip))
            .With(new RaceModeSagaMapManager(race, strip));
    }

    private static RaceModePopupStart Offer()
    {
        (Image Row, Image Flag, Text Name)[] rows = [.. Enumerable.Range(0, Race.RacerCount + 1).Select(i => RacerRow(isPlayer: i == 0))];
        Element screen = Group("Offer").Inactive().With(new NativeAdCover()).Holding(
            Dim(),
            Panel(Words.Of("RACE"), Tone.Gold, 1100).At(0, 50).Holding(
                Paragraph("", TextStyle.Heading, 150).FromTop(0, -190).Keep(out Text goal),
                Column(14, rows.Select(row => row.Row)).FromTop(0, -565),
                ActionButton("Accept", Words.Of("PLAY"), Tone.Go).FromBottom(0, 135).Keep(out Button free),
                VideoButton("Accept", Words.Of("PLAY")).FromBottom(0, 135).Keep(out Button video)),
            TextButton("Decline", Words.Of("NO_THANKS")).At(0, -600).Keep(out Button decline));
        RaceModePopupStart popup = screen.Add(new RaceModePopupStart
        {
            ui_RacersName = [.. rows[1..].Select(row => row.Name)],
            ui_RacersFlag = [.. rows[1..].Select(row => row.Flag)],
            ui_raceLevelText = goal,
            playerFlag = rows[0].Flag,
            freeVisual = free.Object,
            rvVisual = video.Object,
        });
        free.Clicked += popup.PlayClicked;
        video.Clicked += popup.PlayClicked;
        decline.Clicked += popup.CloseClicked;
        return popup;
    }

    private static (Image Row, Image Flag, Text Name) RacerRow(bool isPlayer) => (
        Plate(CardInnerWidth, RowHeight, isPlayer ? Palette.Highlight : Palette.Well, 32).Holding(
            Art(null, 90, 60).FromLeft(80).Keep(out Image flag),
            Label(isPlayer ? Words.Of("YOU") : "", TextStyle.Body, 580, TextAlign.Left).FromLeft(450).Keep(out Text name)),
        flag,
        name);

    private static RaceModePopupEnd Result(bool isPodium)
    {
        (Element View, Image Flag, Text Name)[] standing = isPodium ? [Standing(isPlayer: true), Standing(false), Standing(false)] : [];
        (Image Step, SceneObject Place)[] steps = isPodium
            ? [Step(1, 0, 270, Palette.Coin, standing[0].View), Step(2, -262, 195, Palette.Selected, standing[1].View),
                Step(3, 262, 140, Palette.Flame, standing[2].View)]
            : [];
        (Element View, Image Flag, Text Name)[] racers = [.. standing.Skip(1)];
        Entity[] picture = isPodium
            ? [.. steps.Select(step => step.Step)]
            : [Icon(Icons.Flag, 280, Palette.Muted).FromTop(0, -290),
                Paragraph(Words.Of("RACE_LOST"), TextStyle.Heading, 170).FromTop(0, -540)];
        Element screen = Group(isPodium ? "Podium" : "NoPodium").Inactive().With(new NativeAdCover()).Holding(
            Dim(),

            // The coins burst out from under the card, so that the podium and its buttons stay in sight.
            Group("Flight").Add(new GenericRewardAnimator()).Keep(out GenericRewardAnimator flight),
            Panel(Words.Of("RACE_OVER"), isPodium ? Tone.Gold : Tone.Blue, 1100).At(0, 50).Holding(picture).Holding(
                Row(20, Icon(Icons.Coin, 120), Word("", TextStyle.Figure).Keep(out Text coins)).FromBottom(0, 330),
                VideoButton("Accept", Words.Of("DOUBLE")).FromBottom(0, 135).Holding(Refusal.Note(out Text refusal)).Keep(out Button multiply)),
            TextButton("Continue", Words.Of("CONTINUE")).At(0, -600).Keep(out Button next),
            Effect(Effects.Confetti, playsOnEnable: isPodium).At(0, 100).Keep(out ParticleEmitter confetti));
        RaceModePopupEnd popup = screen.Add(new RaceModePopupEnd
        {
            placeParent = [.. steps.Select(step => step.Place)],
            playerView = standing.FirstOrDefault().View?.Object,
            playerFlag = standing.FirstOrDefault().Flag,
            racersView = [.. racers.Select(racer => racer.View.Object)],
            racersFlag = [.. racers.Select(racer => racer.Flag)],
            racersName = [.. racers.Select(racer => racer.Name)],
            coinPerRank = [200, 120, 80],
            coinReward = Consolation,
            coinText = coins,
            moneyFX = confetti,
            multiplyButton = multiply.Object,
            multiplyRefusal = refusal,
            continueButton = next.Object,
            m_GenericRewardAnimator = flight,
        });
        multiply.Clicked += popup.DoubleRewardClicked;
        next.Clicked += popup.ContinueClicked;
        return popup;
    }

    /// <summary>
    /// A step that grows out of the card, the third first and the winner's last. Whoever stands on it stands on the
    /// place at its top, where <paramref name="standing"/> waits until the result seats the podium.
    /// </summary>
    private static (Image Step, SceneObject Place) Step(int rank, float x, float height, Color color, Element standing)
    {
        Image step = Plate(250, height, color, 32).Pivoted(0.5f, 0).FromTop(x, -660).Holding(
            Label($"{rank}", TextStyle.Title, 200),
            new Element($"Place{rank}").FromTop(0, 0).Holding(standing).Keep(out Element place));
        float start = (3 - rank) * 0.2f;
        step.With(new Animator(
            new AnimationState("Rise", 1.1f, t => step.Scaled(Easing.OutBack.At(Maths.InverseLerp(start, start + 0.45f, t))))));
        return (step, place.Object);
    }

    /// <summary>Someone standing on a step: a flag over a name, and for the player a halo behind them.</summary>
    private static (Element View, Image Flag, Text Name) Standing(bool isPlayer) => (
        new Element(isPlayer ? "Player" : "Racer")
            .Holding(isPlayer ? [Rays(420, Palette.Coin).At(0, 150)] : [])
            .Holding(
                Art(null, 150, 100).At(0, 140).Keep(out Image flag),
                Label(isPlayer ? Words.Of("YOU") : "", TextStyle.Body, 250).At(0, 45).Keep(out Text name)),
        flag,
        name);

    /// <summary>A racer beside the track, in a column of its own, so that every flag shows wherever the racers stand.</summary>
    private static (Element View, Image Flag) RacerOnStrip(int racer) => (
        new Element($"Racer{racer}").At(RacersX + racer * RacerPitch, 0).Scaled(1, 1 / LaneSquash, 1).Holding(
            Plate(RacerPitch - 2, 28, Palette.Card, 6).Holding(Art(null, 36, 24).Keep(out Image flag))),
        flag);

    private static RaceModeRaceProgressUI Strip(Race race, bool isOnSagaMap)
    {
        const float Length = MarkSpacing * Race.raceLenght;
        Text[] numbers = [.. Enumerable.Range(0, Race.raceLenght + 1).Select(_ => Label("", TextStyle.Small, 68))];
        Image[] marks = [.. numbers.Select((number, i) => Icon(Frames.Disc, 72).At(0, i * MarkSpacing).Holding(number))];
        (Element View, Image Flag)[] racers = [.. Enumerable.Range(0, Race.RacerCount).Select(RacerOnStrip)];
        Element[] laneMarks = [.. marks.Select((_, i) => new Element($"Mark{i}").At(0, i * LaneSpacing))];
        Element lane = new Element("Lane").Scaled(1, LaneSquash, 1).Holding(laneMarks).Holding(racers.Select(racer => racer.View));
        Image track = Bar(Length, 22, Palette.Coin, out Image fill, Palette.Glass).At(0, Length / 2).Turned(0, 0, 90);
        Element head = new Element("Head").Turned(0, 0, -90).With(new Canvas(Layers.Hud + 1)).Holding(
            Plate(88, 64, Palette.Coin, 16).At(HeadX, 0).Holding(Art(null, 75, 50).Keep(out Image playerFlag)));
        Element strip = isOnSagaMap ? new Element("Strip").FromTopRight(48 - StripWidth - ScreenMargin, MapStripY) : new Element("Strip").FromTopLeft(58 + HeadRoom, -660);
        return strip.Inactive().With(new FadeGroup { BlocksPointer = false })
            .Holding(
                Plate(StripWidth + HeadRoom, Length + 96, Palette.Glass.WithAlpha(0.3f)).At((StripWidth - HeadRoom) / 2 - 48, Length / 2),
                track.Holding(head))
            .Holding(marks)
            .Holding(lane)
            .Holding(Icon(Icons.Flag, 50).At(76, Length + 8),
                Effect(Effects.Pop, playsOnEnable: false).At(0, Length).Keep(out ParticleEmitter sparks))
            .Add(new RaceModeRaceProgressUI(race)
            {
                isOnSagaMap = isOnSagaMap,
                raceFirstOverFX = sparks,
                levelsPosition = [.. laneMarks.Select(mark => mark.Object)],
                levelsBackground = marks,
                levelsNumberText = numbers,
                racersView = [.. racers.Select(racer => racer.View.Object)],
                racersFlags = [.. racers.Select(racer => racer.Flag)],
                playerSliderHead = track.Object.Add(new Slider(fill, head) { Interactable = false }),
                playerFlag = playerFlag,
            });
    }
}
