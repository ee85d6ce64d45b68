/*
 * Builds in code the objects for the road and the chest canvas, and wires them to the components
 * that run them. Road hands back the arrow's hop component, and Chests takes such a component and
 * passes it to the TrophiesRoadManager it adds to the canvas. Variant makes each colouring of the
 * chest screen from its sheet, ribbon, coin panel and the stage that Visuals builds, while the
 * four buttons are made once and serve both. The road, the chest screens, their stages and the
 * buttons start inactive, so nothing shows until other code switches it on.
 */
using Ludrix.GeneralImprovements;

namespace Spirel;

/// <summary>The road on the win panel, and the chest's screen in its two colourings.</summary>
public static class TrophyRoadScreens
{
    /// <summary>
    /// Sets both the gap between stops and the length of the bar, so the bar runs from the centre
    /// of the first stop to the centre of the last.
    /// </summary>
    private const float StopSpacing = 150;
    /// <summary>
    /// Shared by both chests, the smoke and the clouds, so that the smoke rises, and the clouds
    /// stand, just where the chest was.
    /// </summary>
    private const float ChestY = -150;
    private const float ButtonWidth = 640;

    /// <summary>The closed chest and the opened one stand at this angle, so that the light falls on them alike.</summary>
    private const float ChestYaw = -22;

    /// <summary>
    /// Read afresh at each tap: the buttons are built before the manager exists, so their actions
    /// must not capture it early.
    /// </summary>
    private static TrophiesRoadManager Manager => TrophiesRoadManager.Current;

    public static NewTrophyRoadArrowHop Road()
    {
        // One more than Stops, since the start counts too. The hop gets this same array, in order
        // from left to right.
        Element[] steps = [.. Enumerable.Range(0, TrophiesRoadManager.Stops + 1).Select(Stop)];
        Element arrow = new Element("Arrow").Inactive().Holding(Icon(Icons.Pin, 110, Palette.Alert).At(0, 104));
        return Plate(940, 170, Palette.Glass, 85).Named("Road").Inactive().With(new Entrance())
            .Holding(Plate(StopSpacing * TrophiesRoadManager.Stops, 20, Palette.Muted, 10))
            .Holding(steps)
            .Holding(arrow)
            .Object.Add(new NewTrophyRoadArrowHop
            {
                arrowPivot = arrow,
                steps = steps,
                stepMovingTime = 0.32f,
                stepUpAmplitude = 60,
                stepYEaseIn = Easing.OutQuad,
                stepYEaseOut = Easing.InQuad,
            });
    }

    /// <summary>
    /// Accept and Equip share one place, as do Decline and Continue, so only one of each pair
    /// should be active at a time.
    /// </summary>
    public static Canvas Chests(SceneObject baseCanvas, NewTrophyRoadArrowHop road)
    {
        ChestVariant standard = Variant(Sheet(), Tone.Gold, Color.White);
        Image gold = Sheet();
        gold.Gradient = (Palette.Flame, Palette.Coin);
        ChestVariant golden = Variant(gold, Tone.Video, Palette.Highlight);
        // Only the golden root carries this component, which is given the sun and an intensity of
        // 1.4.
        golden.Root.Add(new HappyChestRoadLightManager { directionallight = Light.Sun, intensity = 1.4f });
        return Canvas.Create("Chest", Layers.Screen)
            .Holding(
                standard.Root,
                golden.Root,
                Choice(VideoButton("Accept", Words.Of("OPEN"), ButtonWidth), -520, () => Manager.WatchVideo()).Keep(out SceneObject claim),
                Choice(TextButton("Decline", Words.Of("NO_THANKS")), -700, () => Manager.OpenChest(false)).Keep(out SceneObject noThanks),
                Choice(TextButton("Continue", Words.Of("CONTINUE")), -700, () => Manager.OnNextClicked()).Keep(out SceneObject next),
                Choice(ActionButton("Equip", Words.Of("EQUIP"), Tone.Go, width: ButtonWidth), -520, () => Manager.EquipSkin())
                    .Keep(out SceneObject equip))
            .With(new TrophiesRoadManager
            {
                m_BaseCanvas = baseCanvas,
                newTrophyRoad = road,
                newChestScreen = standard.Root,
                newChestScreen_ChestVisualParent = standard.Visuals,
                newChestScreen_ChestVisualClosed = standard.Closed,
                newChestScreen_ChestVisualOpenned = standard.Opened,
                newChestScreen_CoinPanel = standard.Coins,
                newChestScreen_FX = standard.FX,
                newChestScreen_SkinParent = standard.Skin,
                newChestScreen_Claim = claim,
                newChestScreen_NoThanks = noThanks,
                newChestScreen_NextButton = next,
                newChestScreen_ShopButton = equip,
                goldenChestScreen = golden.Root,
                goldenChestScreen_ChestVisualParent = golden.Visuals,
                goldenChestScreen_ChestVisualClosed = golden.Closed,
                goldenChestScreen_ChestVisualOpenned = golden.Opened,
                goldenChestScreen_CoinPanel = golden.Coins,
                goldenChestScreen_FX = golden.FX,
                goldenChestScreen_SkinParent = golden.Skin,
                m_ShopButton = equip,
            });
    }

    private static SceneObject Choice(Button button, float y, Action action) =>
        button.At(0, y).With(new Entrance()).Calls(action).Inactive().Object;

    private static Element Stop(int index)
    {
        // Centres the row on the plate: were Stops 4, the indices 0 to 4 would stand at -300,
        // -150, 0, 150 and 300.
        Element stop = new Element("Stop").At((index - TrophiesRoadManager.Stops / 2f) * StopSpacing, 0);
        // The last stop is the chest itself. It has no tick, Animator or TrophyRoadPlatform, so
        // code that walks the steps can't count on finding a platform there.
        if (index == TrophiesRoadManager.Stops)
        {
            return stop.Holding(Icon(Icons.Chest, 150));
        }

        Image tick = Icon(Frames.Disc, 84, Palette.Go).Scaled(0).Holding(Icon(Icons.Check, 54));
        // Starts disabled with the tick at scale 0; TrophyRoadPlatform.StartBreakBehaviour enables
        // it, and the tick then pops up in a quarter of a second.
        var ticking = new Animator(new AnimationState("Passed", 0.25f, t => tick.Scaled(Easing.OutBack.At(t)))) { Enabled = false };
        return stop.Holding(Icon(Frames.Disc, 68), tick).With(ticking, new TrophyRoadPlatform { m_Animator = ticking });
    }

    private static ChestVariant Variant(Image sheet, Tone tone, Color light)
    {
        // The gain label is empty until SetGainCountTxt fills it and counts the total up.
        Element panel = Group("Coins").Inactive().Holding(
            Label("", TextStyle.Giant.In(Palette.Coin)).At(0, 400).With(new Entrance()).Keep(out Text gain),
            Pill(Icons.Coin, out Text total, 320).At(0, -520));
        // The clouds are what stands where a declined chest went up in smoke.
        Element effects = Group("Effects").Inactive().Holding(
            Effect(Effects.Twinkle).Scaled(1.6f),
            new Element("Clouds").At(0, ChestY).Holding(Icon(Icons.Coin, 360).With(new Entrance())));
        Element visuals = Visuals(light, out SceneObject closed, out SceneObject opened, out SceneObject skin);
        Element root = Group("Chest").Inactive().Holding(
            sheet,
            visuals,
            Ribbon(Words.Of("CHEST"), tone, 720).FromTop(0, -340).With(new Entrance { Sound = Sounds.Fanfare }),
            effects,
            panel);
        var coins = panel.Add(new TrophyRoadCoinPanel { m_GainCoinCountTxt = total, m_GainTxt = gain });
        return new(root, visuals, closed, opened, coins, effects, skin);
    }

    /// <summary>
    /// The chest that waits, and the one that opens in its place; both share a glow, and the skin that may come out. The
    /// opening calls on the chest as the lid swings up.
    /// </summary>
    private static Element Visuals(Color light, out SceneObject closed, out SceneObject opened, out SceneObject skin)
    {
        SceneObject waitingModel = ChestModel.Build(out _);
        // Fidget moves only in the first 0.3 of each loop, so the chest rocks for 0.48 seconds and
        // rests for 1.12.
        var waiting = new AnimationState("Waiting", 1.6f, t => waitingModel.Turned(0, ChestYaw, Fidget(t))) { Loops = true };
        closed = Tilted(waitingModel).With(new Animator(waiting)).Object;

        SceneObject openingModel = ChestModel.Build(out SceneObject hinge, out SceneObject hoard);
        void Open(float t)
        {
            // The factor 0.6 ends the rocking at t = 0.5, where Fidget reaches 0.3, which is just
            // when the lid begins to move.
            openingModel.Turned(0, ChestYaw, Fidget(t * 0.6f));
            // The lid stays shut for the first half and swings through the second: t = 0.6 gives
            // 0.2 to the easing, and t = 1 gives 1.
            hinge.LocalAngles = ChestModel.OpenAngles * Easing.OutBack.At(Math.Max(0, t * 2 - 1));
        }

        // The skin's holder lies beside the two chests, not inside either, so swapping closed for
        // opened leaves it alone. Both emitters wait for a Play call from TrophyChest.
        Element stage = new Element("Stage").Inactive().Holding(
            Icon(Effects.Glow, 1200, light.WithAlpha(0.6f)),
            Rays(1700, light).With(new Entrance()).Inactive().Keep(out Image rays),
            closed,
            Tilted(openingModel).Named("Opened").Inactive().Keep(out Element open),
            Model(new SceneObject("Skin").Keep(out skin), 640).At(0, 260),
            new Element("Smoke").At(0, ChestY).Holding(
                Effect(Effects.Pop with { Sprite = Effects.Glow }, playsOnEnable: false).Scaled(3).Keep(out ParticleEmitter smoke)),
            Effect(Effects.Confetti with { Sprite = Icons.Coin, Colors = [Color.White] }, playsOnEnable: false).Scaled(1.2f)
                .Keep(out ParticleEmitter coins));
        // Looked up when an event fires, because the TrophyChest is added to the stage only at the
        // end, after the animator it needs.
        TrophyChest Chest() => stage.Require<TrophyChest>();
        // Holds the first pose, lid down, until the Opening trigger is set.
        var shut = new AnimationState("Shut", 0, _ => Open(0));
        var opening = new AnimationState("Opening", TrophyChest.OpeningSeconds, Open)
        {
            Trigger = TrophyChest.Opening,
            Events = [(0.6f, () => Chest().LaunchLidParticles()), (1, () => Chest().ActivateSkinMesh(true))],
        };
        open.With(new Animator(shut, opening).Keep(out Animator animator));
        opened = open.Object;
        return stage.With(new TrophyChest
        {
            m_ChestObject = closed,
            m_ChestAnimator = animator,
            m_RootTransform = skin,
            m_Rays = rays.Object,
            m_SmokeParticles = smoke,
            m_CoinsParticles = coins,
            m_Hoard = hoard,
        });
    }

    /// <summary>
    /// The tilt sits on a parent of the model because the animations rewrite the model's own angles
    /// as they run, which would wipe out a tilt set there.
    /// </summary>
    private static Element Tilted(SceneObject model) =>
        new Element("Chest").At(0, ChestY).With(new Entrance()).Holding(Model(new SceneObject("Tilt").Turned(-16, 0, 0).Holding(model), 500));

    /// <summary>Three quick rocks, and a rest.</summary>
    private static float Fidget(float t) => t < 0.3f ? 7 * Maths.Sin(t / 0.3f * 180) * Maths.Sin(t / 0.3f * 1080) : 0;

    /// <summary>
    /// Carries the handles of one colouring from Variant to Chests, which copies them into the
    /// manager's matching fields.
    /// </summary>
    private readonly record struct ChestVariant(
        Element Root, Element Visuals, SceneObject Closed, SceneObject Opened, TrophyRoadCoinPanel Coins, Element FX, SceneObject Skin);
}
