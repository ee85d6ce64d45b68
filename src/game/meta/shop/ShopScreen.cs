/*
 * Assembles the skin shop. Build makes tabs and pages from TabNames, lays them with the preview,
 * close button and balance under one root, then puts a SkinShopView and the CasualUIManager on the
 * canvas around it. Skins makes the SkinManager that the manager and the preview turn to once the
 * shop is in use. A place in TabNames is also the page's index, which GetSkinTypeBySkinPageIndex
 * turns into the skin type for the tab's badge and the page alike.
 */
namespace Spirel;

/// <summary>The shop: the worn skin turning above a card of five pages.</summary>
public static class ShopScreen
{
    private const float CardWidth = 1000;
    private const float CardHeight = 1040;

    /// <summary>Where a page's buttons stand, over the card's lower edge.</summary>
    private const float ButtonsY = 118;

    /// <summary>
    /// How far above a page's buttons a note stands: in the open band between the card's upper edge and the ball on show,
    /// where it covers nothing that is tapped or read.
    /// </summary>
    public const float NoteAboveButtons = CardHeight - ButtonsY + 50;
    /// <summary>
    /// Five tabs without a gap take 5 * 190 = 950 of the card's 1000.
    /// </summary>
    private const float TabWidth = 190;
    private const float PreviewSize = 290;

    /// <summary>
    /// The order is bound to GetSkinTypeBySkinPageIndex: VIDEO at index 2 is ESkinType.RV. Each
    /// name also completes a text key, as in TAB_VIDEO.
    /// </summary>
    private static readonly string[] TabNames = ["BASIC", "RARE", "VIDEO", "FEATS", "CHEST"];

    private static readonly ParticleStyle Paint =
        Effects.Pop with { Burst = 12, Size = (70, 150), Speed = (700, 1300), Colors = [Color.White] };

    public static SkinManager Skins(mc ball) =>
        new SceneObject("Skins")
            .Add(new SkinManager { m_SkinMeshRoot = ball.SkinRoot, skinRarityUIComponentsBySkinTypes = ShopCells.Looks });

    public static CasualUIManager Build()
    {
        Button[] tabs = [.. TabNames.Select(Tab)];
        SceneObject[] pages = [.. TabNames.Select((_, index) => Page(CasualUIManager.GetSkinTypeBySkinPageIndex(index)))];
        Element cursor = new Element("Cursor").Holding(
            Plate(0, 0, Palette.Ink, 36).Stretched(0, 16, 0, 16),
            Label("", TextStyle.LightSmall, TabWidth - 16).Keep(out Text cursorText));
        // The root starts inactive, which CasualUIManager.IsOpen reads as closed.
        Element root = Group("Shop").Inactive().Holding(
            Sheet(),
            Rays(1300).FromTop(0, -350),
            Preview().FromTop(0, -350).Keep(out Element preview),
            IconButton("ShopClose", Icons.Close, Tone.Alert, SmallestTarget).FromTopLeft(100, -100).Keep(out Button close),
            Pill(Icons.Coin, out Text balance).FromTopRight(-185, -100).Keep(out Image counter),
            Card(CardHeight, CardWidth).FromBottom(0, 270 + CardHeight / 2).Keep(out Element card).Holding(Row(0, tabs).FromTop(0, -80))
                .Holding(pages),
            Group("Coins").Holding(new Element("Origin").FromBottom(290, 380).Keep(out Element origin)),
            Group("Flight").Add(new GenericRewardAnimator()).Keep(out GenericRewardAnimator flight),
            Blocker().Inactive().Keep(out Image blocker));
        // The cursor starts on the first tab, over that tab's own label, and carries a text of its
        // own.
        tabs[0].Holding(cursor);

        SceneObject canvas = Canvas.Create("SkinShop", Layers.Shop).Holding(root).Object;
        // The card rises in: its height goes from 790 - 400 = 390 at t = 0 to 790 at t = 1, the
        // place it was given above, and OutBack carries it a little past that on the way.
        SkinShopView view = canvas.Add(new SkinShopView
        {
            rootObject = root,
            Entrance = card.Add(new Animator(new AnimationState("Rest"), new AnimationState("Enter", 0.3f, t =>
                card.FromBottom(0, 270 + CardHeight / 2 - 400 * (1 - Easing.OutBack.At(t)))))),
            coinCounterObject = counter.Object,
            currencyTMTText = balance,
            stopClickPanelObject = blocker.Object,
            tabButtons = tabs,
            pageObjects = pages,
            tabCursor = cursor,
            tabCursorTMPText = cursorText,
            closeButton = close,
        });
        // Added after the view, which it requires. Both sit on the canvas and not on the root, so
        // hiding the root does not switch them off.
        return canvas.Add(new CasualUIManager
        {
            skinShopView = view,
            skinPreviewObject = preview,
            genericRewardAnimator = flight,
            rewardAnimationData = new RewardAnimationData(CoinCounter.FlyingCoins, 10, origin, (Element)counter.Object.Children[0]),
        });
    }

    private static Button Tab(string name, int index) => Blocker().At(0, 0).Sized(TabWidth, 120)
        .Holding(
            Label(Words.Of($"TAB_{name}"), TextStyle.Small.In(Palette.Muted), TabWidth - 16),
            Badge(36).FromTopRight(-18, -20).Inactive().Keep(out Image dot))
        .With(new SkinShopTabNotificationWidget(CasualUIManager.GetSkinTypeBySkinPageIndex(index), dot.Object))
        .AsButton($"Tab{index}");

    private static Element Page(ESkinType type)
    {
        // Made ahead of the tree because the SkinParent needs the holder as well as the page.
        SkinButtonHolder buttons = ShopButtons.For(type).FromBottom(0, ButtonsY);
        return Group($"{type}").Inactive().Holding(
            new Element("Cells", CardWidth).Pivoted(0.5f, 1).FromTop(0, -160)
                .With(new GridLayout(3, ShopCells.Size, 22), new SkinParent { m_SkinType = type, m_ButtonHolder = buttons }),
            Label(type == ESkinType.ACHIEVEMENT ? Words.Of("TAP_FOR_CHALLENGE") : "", TextStyle.Note).FromBottom(0, 118),
            buttons);
    }

    private static Element Preview()
    {
        var stage = new SceneObject("Stage");
        var stand = new SceneObject("Stand") { LocalPosition = SkinCamera.casualUISkinShopCameraPosition };
        Element preview = new Element("Preview").Holding(
            Art(Effects.Glow, 380, 80, Palette.Ink.WithAlpha(0.6f)).At(0, -200),
            Effect(Paint).Keep(out ParticleEmitter splash),
            Model(stage.Holding(stand), PreviewSize).Holding(new SceneObject("Viewpoint").With(new SkinCamera(stage))));
        // Arrive brings the turn from 180 degrees to 0, and Turn goes on from 0 to -360, which is
        // the same pose, so neither the change of state nor the loop shows a jump. The states move
        // the stand and not the mesh, so a skin that is swapped on it turns along.
        return preview.With(
            new MeshSkinParent { m_SplashParticles = splash, m_RootTransform = stand },
            new Animator(
                new AnimationState("Arrive", 0.45f, t =>
                    stand.Scaled(Easing.OutBack.At(t)).Turned(-12, 180 * (1 - Easing.OutCubic.At(t)), 0))
                { Next = "Turn" },
                new AnimationState("Turn", 6, t => stand.Turned(-12, -360 * Easing.InOutSine.At(t), 0)) { Loops = true }));
    }
}
