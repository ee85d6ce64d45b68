/*
 * Puts widgets on pages that take the place of the game's own scenes, and takes a shot of each.
 * Walk launches the Surfaces page once for each of four languages, then the Controls page once.
 * Both go through Show, which other tours can also call with a page of their own. A page is passed
 * as a function, so its entities are made when the scene is built and not when Show is called.
 */
using System.Reflection;

namespace Spirel.Playtest;

/// <summary>Specimen pages of the shared widgets, in every script that the game is written in.</summary>
public sealed class WidgetsTour : ITour
{
    public bool IsForPlayers => false;

    public void Walk(Driver driver, Action<string> shot)
    {
        foreach (string language in (string[])["en", "ru", "ja", "zh-Hans"])
        {
            // The language must be set before Show, which launches the game. Nothing sets it back,
            // so the Controls page after the loop runs with the last one, zh-Hans.
            driver.Options = driver.Options with { Language = language };
            Show(driver, Surfaces);
            shot($"widgets-{language}");
        }

        Show(driver, Controls);
        shot("widgets-controls");
    }

    /// <summary>Launches the game with one page in place of its scenes.</summary>
    public static void Show(Driver driver, Func<Entity[]> page)
    {
        // The page is defined under the boot scene's name after Game.Start, so that it stands in
        // for what the game would show first.
        driver.Launch(options =>
        {
            Game.Start(options);
            Scenes.Define(BootScene.Name, () => [Canvas.Create("Page", Layers.Screen).Holding(Sheet()).Holding(page())]);
        });
        // Half a second outlasts the 0.3 of the Fill animation, so a shot taken after Show finds
        // the bar at rest.
        driver.Wait(0.5f);
    }

    private static Entity[] Surfaces() =>
    [
        Pill(Icons.Coin, out _).FromTopRight(-185, -90),
        IconButton("Settings", Icons.Gear, Tone.Blue).FromTopLeft(105, -100),
        Label("1428", TextStyle.Giant).FromTop(0, -240),
        Label(Words.Of("NEW_RECORD"), TextStyle.Callout).FromTop(0, -380),
        Panel(Words.Of("COMPLETED"), Tone.Gold, 1000).At(0, -110).Holding(
            CloseButton(),
            Label(Words.Of("NEW_RECORD"), TextStyle.Heading).FromTop(0, -160),
            Label(Words.Of("LOADING"), TextStyle.Note).FromTop(0, -230),
            Plate(CardInnerWidth, 110, Palette.Highlight, 32).FromTop(0, -350).Holding(
                Icon(Icons.Star, 80).FromLeft(70),
                Label(Words.Of("CONTINUE"), TextStyle.Body, 500, TextAlign.Left),
                Badge().FromTopRight(-10, -10)),
            Bar(CardInnerWidth, 44, Palette.Coin, out Image fill).FromTop(0, -480).With(Filled(fill)),
            ActionButton("Play", Words.Of("PLAY"), Tone.Go).FromBottom(0, 330),
            VideoButton("Video", Words.Of("CONTINUE")).FromBottom(0, 140)),
        TextButton("Decline", Words.Of("NO_THANKS")).FromBottom(0, 230),
    ];

    /// <summary>
    /// The icons are read by reflection, so a new public static Sprite property of Icons appears
    /// here by itself; OfType drops nulls and other types. Seven columns take 7 × 112 + 6 × 24 =
    /// 928 of the 1000 units.
    /// </summary>
    private static Entity[] Controls() =>
    [
        new Element("Icons", 1000).Pivoted(0.5f, 1).FromTop(0, -60).With(new GridLayout(7, new Vector2(112), 24)).Holding(
            typeof(Icons).GetProperties(BindingFlags.Public | BindingFlags.Static).Select(icon => icon.GetValue(null))
                .OfType<Sprite>().Select(icon => Icon(icon, 112))),
        Card(900).FromBottom(0, 520).Holding(Column(
            28,
            Row(40, Switch("On", true), Switch("Off"), Icon(Prize, 150),
                Model(Shapes.Solid(Shapes.Sphere, Palette.Alert, 0.6f), 130).Sized(1, 1)),
            SliderBar("Slider", 0, 1, 0.4f),
            Choice("Choice", ["First", "Second"]),
            Field("Field", "Typed text"),
            Paragraph("Long text <color=#F0325A>wraps</color> at spaces, and shrinks until it fits its box.", TextStyle.Body, 180))),
    ];

    private static Sprite Prize { get; } = new("Prize", 150, () => new SceneObject("Prize").Turned(-30, 30, 0).Holding(
        Shapes.Solid(Shapes.RoundedBox(new Vector3(1.1f), 0.2f), Palette.Video, 0.5f),
        Shapes.Solid(Shapes.Torus(0.8f, 0.1f), Palette.Coin)));

    private static Animator Filled(Image fill) => new(new AnimationState("Fill", 0.3f, t => fill.FillAmount = t * 0.6f));
}
