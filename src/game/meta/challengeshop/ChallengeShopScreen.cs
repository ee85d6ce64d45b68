/*
 * Builds the challenge shop's canvas anew each time it is opened, and wires its buttons before it
 * is spawned. Balls and splashes go into a SideScrollPanel each, which applies or buys the item in
 * the middle; the two poles lie in a plain grid and answer taps themselves. A SkinChoose on the
 * canvas switches between the three menus. What is owned or in use is held by the managers and the
 * settings, not here, so closing can destroy the canvas once the splash preview has been undone.
 */
using static Spirel.SideScrollPanel;

namespace Spirel;

/// <summary>A low card of balls, splashes and poles, which leaves the tower in sight to try them on.</summary>
public static class ChallengeShopScreen
{
    // The items are numbered through, so that each has a challenge of its own: balls, then splashes, then the pole.
    private const int LastBall = colorSchemen.FirstSplashId;
    /// <summary>
    /// Opens with challenge 19. Splash ids end at LastBall plus the number of splashes less one, so
    /// this id must lie beyond that for the pole to have a challenge to itself.
    /// </summary>
    private const int BrickPole = 20;

    /// <summary>
    /// Balls and splashes multiply this by their place, so the one at place 3 costs 750; the brick
    /// pole costs a single step.
    /// </summary>
    private const int PricePerStep = 250;
    private const float ItemSize = 226;
    private const float ItemsY = 130;
    private const float ActionsY = 110;
    private const float TabWidth = 250;

    public static void Open()
    {
        Build().Object.Spawn();
        CoinView.Instance?.SetCurrency();
    }

    private static SkinChoose Build()
    {
        var canvas = Canvas.Create("ChallengeShop", Layers.Popup);
        SideScrollPanel balls = Carousel(SkinType.Skin, Enumerable.Range(0, LastBall + 1).Select(Ball));
        // Starts inactive, as do the poles, so that the balls show first.
        SideScrollPanel splashes = Carousel(SkinType.Splash, TowerArt.Splashes.Select(Splash)).Inactive();
        Element poles = Poles().Inactive();
        // The close button resets before it destroys, because ResetSkin needs the carousel's
        // items. Only the splashes are reset, as only they have a preview to undo.
        canvas.Holding(
            Blocker(),
            Card(840).FromBottom(0, 450).Holding(
                Plate(TabWidth, 96, Palette.Highlight, 32).FromTop(0, -85).Keep(out Image selector),
                Tab("SHOP_BALLS", -1).Keep(out Button ballsTab),
                Tab("SHOP_SPLASHES", 0).Keep(out Button splashesTab),
                Tab("SHOP_POLES", 1).Keep(out Button polesTab),
                balls,
                splashes,
                poles,
                CloseButton().Calls(splashes.ResetSkin).Calls(canvas.Object.DestroyNow)));
        SkinChoose tabs = canvas.Object.Add(new SkinChoose
        {
            menuBalls = balls.Object,
            menuPlatforms = splashes.Object,
            menuBranches = poles,
            selector = selector.Object,
            ballsTransform = ballsTab.Object,
            platformsTransform = splashesTab.Object,
            branchesTransform = polesTab.Object,
        });
        ballsTab.Calls(tabs.OpenBalls);
        splashesTab.Calls(tabs.OpenPlatforms);
        polesTab.Calls(tabs.OpenBranches);
        return tabs;
    }

    /// <summary>
    /// Places −1, 0 and 1 give x = −260, 0 and 260. The selector plate hangs at the same height, so
    /// it frames a tab by taking over its position.
    /// </summary>
    private static Button Tab(string key, int place) =>
        TextButton(key, Words.Of(key), TextStyle.Small, TabWidth - 20).FromTop(place * (TabWidth + 10), -85);

    /// <summary>
    /// The panel needs the finished elements and the buttons need the panel, so the view is built
    /// first, then the panel, then the calls. Buy sits inside Locked and comes and goes with the
    /// description; Apply shows for an open item and Back for a locked one.
    /// </summary>
    private static SideScrollPanel Carousel(SkinType type, IEnumerable<ShopButton> items)
    {
        // The selected plate stays in the middle while the strip slides over it. At 256 wide it
        // leaves a rim of 15 around an item of 226.
        SideScrollPanel panel = Group($"{type}Carousel").Holding(
            new Element("Window", CardWidth - 40, 300).At(0, ItemsY).With(new Mask()).Holding(
                Plate(Pitch + 6, Pitch + 6, Palette.Selected, 50),
                Marker().Inactive().Keep(out Image marker),
                new Element("Items").Keep(out Element strip)),
            Group("Authored").Holding(items).Keep(out Element authored),
            Group("Locked").Inactive().Keep(out Element locked).Holding(
                Paragraph("", TextStyle.Body, 110).At(0, -72).Keep(out Text description),
                Label("", TextStyle.Note).At(0, -160).Keep(out Text statistics),
                ActionButton("Buy", Words.Of("SHOP_BUY"), Tone.Gold, Icons.Coin, 440).FromBottom(170, ActionsY)
                    .With(new PaleWhenLocked()).Keep(out Button buy)),
            ActionButton("Back", Words.Of("SHOP_BACK"), Tone.Quiet, width: 320).FromBottom(-230, ActionsY).Keep(out Button back),
            ActionButton("Apply", Words.Of("SHOP_APPLY"), Tone.Go, Icons.Check).FromBottom(0, ActionsY + 100).Keep(out Button apply))
            .Add(new SideScrollPanel
            {
                skinType = type,
                nativeContainer = authored,
                scrollableContainer = strip,
                applyButton = apply.Object,
                closeButton = back.Object,
                buyButton = buy,
                selectionTransform = marker.Element,
                descriptionTransform = locked,
                Description = description,
                Statistics = statistics,
            });
        buy.Calls(panel.BuyItem);
        back.Calls(panel.UpdatePanel);
        apply.Calls(panel.ApplySkin);
        return panel;
    }

    private static Element Poles()
    {
        Image marker = Marker();
        // Pole 0 is open from the start, so its price tag is hidden although a price is passed for
        // it.
        ShopButton[] poles = [Pole(0, null).At(-Pitch / 2, 0), Pole(BrickPole, ThemeArt.Pole("bricks")).At(Pitch / 2, 0)];
        return Group("Poles").Holding(new Element("Grid").At(0, -50).Scaled(1.5f).Holding(poles).Holding(marker));

        ShopButton Pole(int id, Sprite? relief)
        {
            Element picture = Group("Pole").Holding(
                Art(Frames.Disc, 180, 70, Palette.Ink).At(0, -60),
                Art(Frames.Disc, 180, 70, Palette.Selected).At(0, -48),
                Plate(76, 150, Color.White, 14).At(0, 18).Holding(relief is null ? [] : [Art(relief, 76, 150)]));
            // With a marker given, the item checks at each update whether it is in use and, if so,
            // draws the shared marker to itself.
            ShopButton item = Item(id, PricePerStep, picture, marker: marker.Object, isColumn: true);
            // One tap serves both cases: BuySkin returns at once for a pole that is open or too
            // dear, and Clicked then applies it only if it is open.
            item.Object.Require<Image>().AsButton($"Pole{id}").Calls(item.BuySkin).Calls(item.Clicked);
            return item;
        }
    }

    private static ShopButton Ball(int id)
    {
        // Every id from 0 to LastBall must have skin data, as the result is used without a null
        // check.
        SkinData skin = SkinManager.Current.GetSkinDataByID(id)!;
        ShopButton item = Item(id, id * PricePerStep, Icon(skin.m_SkinSprite, 180));
        // ShopButton sets nothing itself for a ball, so wearing it depends on this handler.
        item.Applied += () => Wear(skin);
        return item;
    }

    /// <summary>
    /// The first splash has the free id 0, as do the first ball and pole; isPlatform tells it from
    /// them. Splash 1 gets id LastBall + 1, hence challenge LastBall, the one after the last
    /// ball's, and costs 250.
    /// </summary>
    private static ShopButton Splash(Sprite picture, int index) =>
        Item(index == 0 ? 0 : LastBall + index, index * PricePerStep, Icon(picture, 190, Palette.Alert), isPlatform: true);

    /// <summary>
    /// The settings keep the skin's name while the other calls go by its id. The loop also clears
    /// the flag on the skin worn before, so that only this one is left selected.
    /// </summary>
    private static void Wear(SkinData skin)
    {
        Prizes.Skin(skin.m_ID);
        Skin.SetSelectedSkin(skin.m_ID);
        Settings.SetString(SPIREL_SKIN_CURRENT, skin.m_SkinName);
        SkinManager.Current.m_SkinDatas.ToList().ForEach(other => other.m_IsSelected = other == skin);
        SkinManager.Current.SetBetterSkin(skin.m_ID);
    }

    private static Image Marker() => Art(null, ItemSize, ItemSize, Color.Clear).Named("InUse").Holding(
        Icon(Frames.Disc, 60, Palette.Go).FromTopRight(-36, -36).Holding(Icon(Icons.Check, 38)));

    /// <summary>
    /// A null marker means that the item belongs to a carousel. The progress bar matches the track
    /// inside the shade in size and place but is not its child, so ShopButton can hide the bar and
    /// leave the shade.
    /// </summary>
    private static ShopButton Item(
        int id, int price, Entity picture, SceneObject? marker = null, bool isPlatform = false, bool isColumn = false) =>
        Plate(ItemSize, ItemSize, Palette.Well, 36).Holding(
            picture,
            Plate(0, 0, Palette.Ink.WithAlpha(0.45f), 36).Stretched().Keep(out Image shade).Holding(
                Icon(Icons.Lock, 84).At(0, 36),
                Plate(170, 14, Palette.Glass, 7).FromBottom(0, 24)),
            Plate(170, 14, Palette.Go, 7).FromBottom(0, 24).Keep(out Image progress),
            Row(8, Icon(Icons.Coin, 44), Word($"{price}", TextStyle.Caption, 140)).FromBottom(0, 66).Keep(out Element tag))
            .Object.Add(new ShopButton
            {
                iD = id,
                price = price,
                overlay = shade,
                progressionBarImage = progress,
                priceBlock = tag,
                selectBg = marker,
                isNewSkinMenu = marker is null,
                isPlatform = isPlatform,
                isColumn = isColumn,
            });
}
