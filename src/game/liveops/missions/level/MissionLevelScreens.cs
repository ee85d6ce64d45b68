/*
 * Builds the three canvases of a mission in code: the counters over the tower, the revive screen
 * and the end screen. Build creates them and hands their parts to a new MissionLevelScreenManager,
 * which the caller must still put on an object. Buttons and animations therefore reach their
 * screens through End and Revive, which look up the current manager when they run and not while
 * the canvases are built. The views start inactive, and the components switch them on later.
 */
namespace Ludrix.Missions;

/// <summary>What floats over a mission's tower, and the screens that end its run.</summary>
public static class MissionLevelScreens
{
    private const float CounterWidth = 440;
    /// <summary>
    /// The rays, the halo and the prize share this height so that they stay centred on each other;
    /// the quantity hangs 370 below it, at −220.
    /// </summary>
    private const float PrizeY = 150;
    private const float HaloSeconds = 2.4f;

    /// <summary>
    /// The manager allows for a missing end screen, but Build supplies one, hence the assertion. It
    /// must not be used during Build, when the new manager is not yet on an object.
    /// </summary>
    private static MissionLevelEndScreen End => MissionLevelScreenManager.Current.levelEndScreen!;

    private static MissionReviveScreen Revive => MissionLevelScreenManager.Current.reviveScreen;

    /// <summary>Answers a component that is yet to be put on an object, and the canvases that it works.</summary>
    public static MissionLevelScreenManager Build(out Entity[] canvases, out Element ribbon, out Image topBar)
    {
        // The two lists need icons of their own, as the top bar and the gem counter show and hide
        // theirs separately. The prizes carry a quantity, while the goals are plain icons.
        List<MissionLevelScreenManager.UIBoosterObject> prizes = Boosters(look => MissionRewards.Counted(look, 116).FromRight(24));
        List<MissionLevelScreenManager.UIBoosterObject> goals = Boosters(look => Icon(look.Sign, 92).FromRight(-40));
        // Made ahead of its button, because the button both carries this component and calls it.
        var leave = new LeaveMissionButton();
        // Playing and Done are empty elements that mark where the counter rests, at −290 and −255.
        // They share its parent, so their local positions can be handed to the counter as they
        // are. The counter is built at 100 and stays there until OnMissionLevelLoaded moves it to
        // the first.
        Canvas hud = Canvas.Create("MissionHud", Layers.Hud).Holding(
            Group("Start").Inactive().Keep(out ribbon).Holding(
                Ribbon("", Tone.Go, 760).Scaled(0.85f).FromTop(0, Hud.BarY).Keep(out Image title),
                Objective().FromTop(0, -500).Inactive().Keep(out Image objective)),
            Group("Progress").Inactive().Keep(out Element progress).Holding(
                Bar(400, 36, Palette.Coin, out Image way, Hud.Track).FromTop(0, Hud.BarY).Inactive().Keep(out topBar)
                    .Holding(Icon(Frames.Disc, 108).FromLeft(-24).Holding(Icon(Icons.Target, 76, Palette.Ink)))
                    .Holding(prizes.Select(prize => prize.boosterObject)),
                new Element("Playing").FromTop(0, -290).Keep(out Element playing),
                new Element("Done").FromTop(0, -255).Keep(out Element done),
                Counter(out Image fill, out Text count, out Image tick).FromTop(0, 100).Holding(goals.Select(goal => goal.boosterObject)).Keep(out Image counter),
                IconButton("Leave", Icons.Close, Tone.Alert, 116).FromTopRight(-96, Hud.BarY).With(leave)
                    .Calls(leave.LeaveMissionButtonClicked)));
        // Building these canvases also fills the out variables used below, so it has to come
        // before the manager is made. The order is the one the caller receives: hud, revive, end.
        canvases = [hud, ReviveScreen().Keep(out MissionReviveScreen revive), EndScreen().Keep(out MissionLevelEndScreen end)];
        return new MissionLevelScreenManager
        {
            missionProgressViewObject = progress,
            missionObjectivePopup = objective.Object,
            ribbonText = title.Object.GetInChildren<Text>(includeInactive: true)!,
            topBarProgressionImage = way,
            topBarBoosters = prizes,
            collectionProgressionContainer = counter.Object,
            collectionProgressionContainerRectTransform = counter.Element,
            collectionProgressionTMPText = count,
            collectionProgressionImage = fill,
            collectionProgressionCompleteObject = tick.Object,
            collectionProgressionActiveAnchorRectTransform = playing,
            collectionProgressionCompletedAnchorRectTransform = done,
            collectionProgressionBoosters = goals,
            levelEndScreen = end,
            reviveScreen = revive,
        };
    }

    /// <summary>
    /// Inactive children are searched as well, because an icon may be hidden when its label is
    /// looked for. An icon without a label yields null.
    /// </summary>
    private static List<MissionLevelScreenManager.UIBoosterObject> Boosters(Func<BoosterLook, Entity> build) =>
        MissionRewards.Visuals(build).ConvertAll(visual => new MissionLevelScreenManager.UIBoosterObject(
            visual.rewardType, visual.correspondingObject, visual.correspondingObject.GetInChildren<Text>(includeInactive: true)));

    private static Image Objective() => Plate(CardWidth, 220, Palette.Card, Frames.Radius).With(new Entrance()).Holding(
        Icon(Icons.Gem, 150).FromLeft(120),
        Paragraph(Words.Of("MISSION_OBJECTIVE"), TextStyle.Body, 190, 630, TextAlign.Left).FromLeft(540));

    /// <summary>
    /// The text and the fill start empty and are written by ShowCount. The tick stays inactive
    /// until the last gem needed is collected.
    /// </summary>
    private static Image Counter(out Image fill, out Text count, out Image tick) =>
        Bar(CounterWidth, 96, Palette.Go, out fill, Palette.Glass).Named("Gems").Holding(
            Label("", TextStyle.Callout with { Size = 54 }, 240).Keep(out count),
            Icon(Icons.Gem, 116).FromLeft(36),
            Icon(Frames.Disc, 84).FromRight(64).Inactive().With(new Entrance { Sound = Sounds.Pop }).Keep(out tick)
                .Holding(Icon(Frames.Disc, 72, Palette.Go), Icon(Icons.Check, 48)));

    private static MissionReviveScreen ReviveScreen()
    {
        List<RewardVisualDatas> prizes = MissionRewards.Visuals(look => look.Medal(220).At(240, 0));
        // Changes the wording alone: under either label the button calls ContinueClicked.
        string wayOn = MissionsManager.Config.ShowLeaveMissionButton ? "RESTART" : "CONTINUE";
        Element screen = Group("Screen").Inactive().Holding(
            Dim(),
            Panel(Words.Of("MISSION_DIED"), Tone.Alert, 1010).Holding(
                Plate(CardInnerWidth, 290, Palette.Well).FromTop(0, -275).Holding(prizes.Objects()).Holding(
                    Icon(Icons.Gem, 170).At(-265, 0),
                    Label("", TextStyle.Figure, 170).At(-95, 0).Keep(out Text count),
                    Icon(Icons.Chevron, 80, Palette.Muted).At(55, 0)),
                Paragraph(Words.Of("MISSION_KEEP"), TextStyle.Body, 130).FromTop(0, -510),
                VideoButton("Revive", Words.Of("REVIVE"), 640).FromBottom(0, 320).Calls(() => Revive.ReviveRV()),
                ActionButton("Restart", Words.Of(wayOn), Tone.Go, width: 640)
                    .FromBottom(0, 135).Calls(() => Revive.ContinueClicked())));
        // The component sits on the canvas and not on the screen it opens, so hiding the screen
        // does not switch the component off with it.
        return Canvas.Create("MissionRevive", Layers.Popup).Holding(screen).Object
            .Add(new MissionReviveScreen { reviveScreenParent = screen, rewardsObjects = prizes, currentPickupsQuantityText = count });
    }

    private static MissionLevelEndScreen EndScreen()
    {
        // Each view gets its own set of visuals, one entry for each kind of reward, from which the
        // end screen shows the one that fits the mission.
        List<RewardVisualDatas> prizes = MissionRewards.Visuals(Prize);
        List<RewardVisualDatas> nearly = MissionRewards.Visuals(HalfEarned);
        Element won = Group("Won").Inactive().Holding(
            Sheet(),
            Rays(1400, Palette.Highlight).At(0, PrizeY),
            Halo(out Image glow, out Image outline, out Image ring).At(0, PrizeY),
            Ribbon(Words.Of("MISSION_WON"), Tone.Gold, 940).FromTop(0, -330).With(new Entrance { Sound = Sounds.Fanfare }),
            Effect(Effects.Confetti).At(0, -200)).Holding(prizes.Objects()).Holding(
            Label("", TextStyle.Giant.In(Palette.Coin)).At(0, PrizeY - 370).With(new Entrance(0.2f)).Keep(out Text quantity),
            ActionButton("Continue", Words.Of("CONTINUE"), Tone.Go, width: 640).At(0, -680).With(new Entrance(0.3f))
                .Calls(() => End.ContinueButtonClicked()).Keep(out Button next));
        // The figures have a group of their own because the end screen switches them separately
        // from the view around them.
        Element missed = Group("Missed").Inactive().Holding(
            Dim(),
            Panel(Words.Of("MISSION_MISSED"), Tone.Alert, 1160).Holding(nearly.Objects()).Holding(
                Group("Figures").Keep(out Element figures).Holding(
                    Label("", TextStyle.Heading).FromTop(0, -570).Keep(out Text percent),
                    Row(16, Icon(Icons.Gem, 110), Word("", TextStyle.Figure).Keep(out Text count)).FromTop(0, -690)),
                VideoButton("Accept", Words.Of("MISSION_GET_GEMS"), CardInnerWidth).FromBottom(0, 280)
                    .Calls(() => End.GetMissingPickupsRV()),
                TextButton("Decline", Words.Of("NO_THANKS"), TextStyle.Body.In(Palette.Muted)).FromBottom(0, 110)
                    .Calls(() => End.ContinueOnFailButtonClicked())));
        // Placed on the canvas above both views, so it goes on updating while they are inactive
        // and can still notice the developers' request for a preview.
        return Canvas.Create("MissionEnd", Layers.Popup).Holding(won, missed).Object.Add(new MissionLevelEndScreen
        {
            rewardsObjects = prizes,
            rewardsFailedObjects = nearly,
            infosObject = won,
            missedPickupScene = missed,
            missedInfosObject = figures,
            quantityText = quantity,
            missedText = count,
            percentText = percent,
            continueButton = next.Object,
            filler = ring,
            fillerOutline = outline,
            gradientUI = glow,
        });
    }

    private static Element Prize(BoosterLook look) => new Element("Prize").At(0, PrizeY).Holding(
        look.Medal(430).With(new Entrance(0.1f)),
        Label(look.Title, TextStyle.Callout).At(0, -510),
        Label(look.Description, TextStyle.Light, ScreenInnerWidth).At(0, -595));

    private static Image HalfEarned(BoosterLook look)
    {
        // The coloured icon starts empty and fills from the bottom over a pale copy of itself: a
        // share of 0.6 colours the lower 60 percent.
        Image earned = Icon(look.Sign, 380);
        (earned.FillKind, earned.FillAmount) = (FillKind.BottomToTop, 0);
        // The coloured icon must remain the first child of the pale one, because
        // ShowCorrespondingFailVisual fills Children[0].
        return Icon(look.Sign, 380, Palette.Ink.WithAlpha(0.22f)).FromTop(0, -320).Holding(earned);
    }

    /// <summary>A ring that closes round the prize, over a light that goes round and round.</summary>
    private static Element Halo(out Image glow, out Image outline, out Image ring)
    {
        (glow, outline, ring) = (Icon(Effects.Glow, 1000), Icon(Frames.Ring, 560), Icon(Frames.Ring, 530, Palette.Coin));
        (glow.Gradient, outline.FillKind, ring.FillKind) = ((Palette.Highlight, Color.Clear), FillKind.Clockwise, FillKind.Clockwise);
        // Close runs once for 0.7 seconds and drives both rings with the same eased value, then
        // hands over to Shine. Shine turns the light by 360 * t, so t = 0.25 gives 90 degrees; a
        // full turn ends where it began, and the loop shows no jump.
        return new Element("Halo").Holding(glow, outline, ring).With(new Animator(
            new AnimationState("Close", 0.7f, t => End.UpdateFillers(Easing.OutCubic.At(t))) { Next = "Shine" },
            new AnimationState("Shine", HaloSeconds, t => End.UpdateGradientAngle(360 * t)) { Loops = true }));
    }
}
