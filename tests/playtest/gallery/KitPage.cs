/*
 * Build returns the page's entities from top to bottom, and small builders make the larger parts.
 * Parts are tied together through out variables and Keep: the tabs drive the pages, and the
 * buttons set off the health bar, the coin burst and the spawner. The page keeps no state of its
 * own beyond the shared icons, so each call to Build makes a fresh set of parts.
 */
using Orlesk.Meta.RVModules;
using Orlesk.Optimization.Brastel.UIKit;
using Orlesk.UI;

namespace Spirel.Playtest;

/// <summary>The parts of the interface kit that no screen of the game uses, wired up on one page.</summary>
public static class KitPage
{
    /// <summary>
    /// The pages, tabs, health bar and token tray share this width, so a swipe or a tab moves by
    /// one full page.
    /// </summary>
    public const float PageWidth = 900;

    /// <summary>
    /// Pages and Tabs both run through this array, which keeps their indexes in step: the third
    /// icon makes tab 2 and the page at index 2.
    /// </summary>
    private static readonly Sprite[] TabIcons = [Icons.Ball, Icons.Trophy, Icons.Flag];

    /// <summary>
    /// The elements are evaluated in order, so a part must stand above those that use it. Pages
    /// comes before Tabs, the kept health, purse, plaque and burst come before the buttons, and the
    /// video button comes before Cover. Moving a user above its source does not compile. Pay has
    /// two handlers: one triggers the burst between plaque and purse, the other flashes the purse.
    /// </summary>
    public static Entity[] Build() =>
    [
        Pages(out TovSnapScrollRect pages).FromTop(0, -290),
        Tabs(pages).FromTop(0, -620),
        HealthBar().FromTop(0, -790).Keep(out TovHealthBar health),
        Icon(Icons.Coin, 150).At(330, -60).Keep(out Image purse).With(new TovFlash()),
        Plate(400, 130, Palette.Video).At(-240, -60).Keep(out Image plaque).With(new Mask()).Holding(
            Group("Swept").Keep(out Element swept),
            Art(Effects.Glow, 140, 500).With(new Shine { Swept = swept }),
            Label("Blink", TextStyle.Light, 300).With(new TovTextFlash { startAlpha = 0.5f })),
        Tokens(out TemplateSpawner spawner).At(0, -260),
        Group("Burst").Add(new TovCurrencyExplosion { Sprite = Icons.Coin, size = 40, explodeDistanceRange = new(120, 300) })
            .Keep(out TovCurrencyExplosion burst),
        Row(
            24,
            ActionButton("Hit", "HIT", Tone.Alert, width: 280).Calls(() => health.Animate(100, 45)),
            ActionButton("Pay", "PAY", Tone.Gold, width: 280).Calls(() => burst.Trigger(20, plaque.Element, purse.Element))
                .Calls(() => purse.Object.Require<TovFlash>().Highlight()),
            ActionButton("Add", "ADD", Tone.Go, width: 280).Calls(spawner.Spawn)).At(0, -480),
        VideoButton("Video", "COVER").At(0, -700).Keep(out Button video)
            .Appearing(new MoveAnimationView { inPosition = MoveAnimationView.Directions.Right, Duration = 0.4f }),
        Cover(video),
    ];

    /// <summary>
    /// The scroll rect is both returned, to be placed by FromTop, and passed out, to be handed to
    /// Tabs.
    /// </summary>
    private static TovSnapScrollRect Pages(out TovSnapScrollRect pages)
    {
        // Three pages of 900 without gaps make a row 2700 wide. Page labels count from 1 while the
        // index counts from 0.
        Element content = Row(0, TabIcons.Select((icon, page) => new Element("Page", PageWidth, 400).Holding(
            Icon(icon, 220, Palette.Video).At(-280, 0),
            ScrollList(480, 400, Enumerable.Range(1, 6).Select(row =>
                Plate(480, 110, Palette.Well).Holding(Label($"Page {page + 1}, row {row}", TextStyle.Body, 440)))).At(160, 0))));
        // The plate is the window and the row its content, and the mask hides the pages beside the
        // current one.
        return pages = Plate(PageWidth, 460, Palette.Card).Blocking().With(new Mask()).Holding(content)
            .Object.Add(new TovSnapScrollRect { Content = content, Horizontal = true, snapThreshold = 0.2f });
    }

    private static TovNavigationButtonBar Tabs(TovSnapScrollRect pages)
    {
        // The bar exists before its buttons because their handlers capture it. Tapping Tab1 calls
        // ButtonClick(1), which stands for the second page.
        var bar = new TovNavigationButtonBar { targetScrollRect = pages };
        Plate(PageWidth, 140, Palette.Glass).With(new StackLayout(Axis.Horizontal, 0), bar).Holding(TabIcons.Select((sprite, page) =>
            Blocker().At(0, 0).Sized(0, 140)
                .Holding(
                    Icon(sprite, 70, Palette.Muted.Lighter(0.4f)),
                    Plate(0, 0, Palette.Selected, 32).Stretched(10).Keep(out Image marker),
                    Icon(sprite, 100).Keep(out Image icon))
                .With(new TovNavigationButton { icon = icon, activeState = marker })
                .AsButton($"Tab{page}").Calls(() => bar.ButtonClick(page))));
        return bar;
    }

    /// <summary>
    /// Four sliders of the same size lie on one plate, with a caption held after them.
    /// </summary>
    private static TovHealthBar HealthBar()
    {
        // The order matters, since the layers are assigned by index below: damage, health, yellow
        // highlight, white highlight. At 880 by 70 on a plate of 900 by 90, a centred layer leaves
        // a rim of 10.
        TovSlider[] layers = [.. ((Color[])[Palette.Alert, Palette.Go, Palette.Coin, Color.White])
            .Select(color => Plate(PageWidth - 20, 70, color, 35).Object.Add(new TovSlider { initOnFirstFrame = true }))];
        Image inner = Plate(PageWidth, 90, Palette.Glass, 45).Holding(layers)
            .Holding(Label("100 / 100", TextStyle.Caption).Keep(out Text label));
        return inner.Object.Add(new TovHealthBar
        {
            inner = inner.Element,
            damage = layers[0],
            health = layers[1],
            highlightYellow = layers[2],
            highlightWhite = layers[3],
            label = label,
            labelFormat = "{0} / {1}",
            maxScale = 1.1f,
            healthSettings = new(0.2f),
            whiteHighlightSettings = new(0.15f),
            yellowHighlightSettings = new(0.3f),
            damageSettings = new(Delay: 0.5f),
        });
    }

    /// <summary>
    /// Underlay and row are siblings, so the underlay takes no place among the tokens, and
    /// switching it does not touch the row.
    /// </summary>
    private static Element Tokens(out TemplateSpawner spawner)
    {
        Image underlay = Plate(PageWidth, 150, Palette.Glass);
        Element row = Row(20).With(new UnderlaySwitch { Underlay = underlay.Object });
        // The template takes a function that builds a token rather than a finished one, and
        // clicking a token destroys it.
        var token = new Template("Token", () => Icon(Icons.Star, 120).Blocking()
            .With(new DestroyOnClick(), new TovPulse { moveEnabled = false }));
        spawner = row.Add(new TemplateSpawner { Template = token, Parent = row });
        return new Element("Tokens").Holding(underlay, row);
    }

    /// <summary>
    /// The fade group sits on the cover itself, so the dim sheet and the word fade together.
    /// </summary>
    private static TovLoadingPanel Cover(Button opener)
    {
        Text word = Label(Words.Of("LOADING"), TextStyle.Title);
        Element cover = Group("Cover").Holding(Art(null, 0, 0, Palette.Dim).Stretched(), word);
        TovLoadingPanel panel = cover.Add(new TovLoadingPanel
        {
            fadeContent = cover.Add(new FadeGroup()),
            content = word.Object,
            fadeInSettings = new(0.3f, Easing.OutQuad),
            fadeOutSettings = new(0.3f, Easing.InQuad),
        });
        TovTimer timer = cover.Add(new TovTimer());
        // The end of the fade in starts the timer, and the timer calls FadeOut. With
        // callImmediately false, FadeOut is not called as the timer starts, so the cover stays up
        // for a while.
        panel.FadeInComplete += _ => timer.StartTimerTween(1, 1, panel.FadeOut, callImmediately: false);
        opener.Calls(panel.FadeIn);
        return panel;
    }
}
