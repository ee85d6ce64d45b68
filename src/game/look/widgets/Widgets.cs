using Orlesk.Optimization.Brastel.UIKit;

namespace Spirel.Look;

/// <summary>
/// The parts that every screen is made of. Each call makes a new element, centred in its parent until it is placed.
/// This file has the surfaces and pictures.
/// </summary>
public static partial class Widgets
{
    public const float CardWidth = 900;

    /// <summary>The room for things on a card.</summary>
    public const float CardInnerWidth = 780;

    /// <summary>An invisible element that fills its parent.</summary>
    public static Element Group(string name) => new Element(name).Stretched();

    public static Element Row(float spacing, params IEnumerable<Entity> items) => Stack(Axis.Horizontal, spacing, items);

    public static Element Column(float spacing, params IEnumerable<Entity> items) => Stack(Axis.Vertical, spacing, items);

    public static Image Art(Sprite? sprite, float width, float height, Color? tint = null) =>
        new Element(sprite?.Name ?? "Image", width, height).Add(new Image(sprite) { Color = tint ?? Color.White });

    public static Image Icon(Sprite? sprite, float size, Color? tint = null)
    {
        Image icon = Art(sprite, size, size, tint);
        icon.KeepsAspect = true;
        return icon;
    }

    /// <summary>A flat shape with round corners. A radius of half its height or more makes a capsule.</summary>
    public static Image Plate(float width, float height, Color color, float radius = 40) =>
        Cornered(Art(Frames.Rounded, width, height, color), radius);

    /// <summary>A line round the inside of its parent's edge.</summary>
    public static Image Border(Color color, float radius = 40) => Cornered(Art(Frames.Outline, 0, 0, color), radius).Stretched();

    /// <summary>A light panel with a shadow. It keeps the pointer from what lies under it.</summary>
    public static Element Card(float height, float width = CardWidth) => new Element("Card", width, height).PoppingIn().Holding(
        Art(Frames.Shadow, 0, 0, Palette.Ink.WithAlpha(0.4f))
            .Stretched(-Frames.ShadowReach, 18 - Frames.ShadowReach, -Frames.ShadowReach, -18 - Frames.ShadowReach),
        Plate(0, 0, Palette.Card, Frames.Radius).Stretched().Blocking());

    /// <summary>A card's title, to be put astride its top edge.</summary>
    public static Image Ribbon(string title, Tone tone, float width = 680) => Art(tone.Face, width, 156).Named("Ribbon")
        .Appearing(new UiScaleAnimationView { fromMultiplier = 0.5f, Duration = 0.35f, Unscaled = true })
        .Holding(Label(title, TextStyle.Action.On(tone) with { Size = 74 }, width - 70).At(0, Tone.Lip / 2));

    /// <summary>A card under a ribbon.</summary>
    public static Element Panel(string title, Tone tone, float height) => Card(height).Holding(Ribbon(title, tone).FromTop(0, 0));

    /// <summary>Darkens all that lies under it, and keeps the pointer from it.</summary>
    public static Image Dim() => Art(null, 0, 0, Palette.Dim).Named("Dim").Stretched().Blocking()
        .Appearing(new FadeAnimationView { Duration = 0.15f, EaseIn = Easing.OutQuad, Unscaled = true });

    /// <summary>The background of a screen that hides the game.</summary>
    public static Image Sheet() => Group("Sheet").Add(new Image { Gradient = Palette.Sheet }).Blocking();

    /// <summary>Keeps the pointer from what lies under it, unseen.</summary>
    public static Image Blocker() => Art(null, 0, 0, Color.Clear).Named("Blocker").Stretched().Blocking();

    /// <summary>Slowly turning beams of light, for behind a prize.</summary>
    public static Image Rays(float size, Color? tint = null) =>
        Icon(Effects.Rays, size, (tint ?? Color.White).WithAlpha(0.3f)).With(new Rotate { speed = -14, eulerAngles = Vector3.UnitZ });

    /// <summary>The dot that says "something new here".</summary>
    public static Image Badge(float size = 44) =>
        Icon(Frames.Disc, size).Named("Badge").Pulsing().Holding(Icon(Frames.Disc, size * 0.78f, Palette.Alert));

    /// <summary>A 3D model among flat things, at so many units of the screen for each of its own.</summary>
    public static Element Model(Entity model, float zoom) => new Element("Model").Scaled(zoom).Holding(model);

    /// <summary>Particles that start whenever their object is shown.</summary>
    public static ParticleEmitter Effect(ParticleStyle style, bool playsOnEnable = true) =>
        new Element("Effect").Add(new ParticleEmitter(style) { PlaysOnEnable = playsOnEnable });

    /// <summary>A dark capsule with an icon and a count.</summary>
    public static Image Pill(Sprite icon, out Text count, float width = 290) => Plate(width, 88, Palette.Glass, 44).Named("Pill").Holding(
        Icon(icon, 100).FromLeft(40),
        Label("0", TextStyle.Light, width - 120).At(38, 0).Keep(out count));

    /// <summary>A track that <paramref name="fill"/> fills from the left.</summary>
    public static Image Bar(float width, float height, Color color, out Image fill, Color? track = null) =>
        Plate(width, height, track ?? Palette.Well, height / 2).Named("Bar").Holding(
            Plate(0, 0, color, height / 2).Named("Fill").Stretched().Keep(out fill));

    public static T Blocking<T>(this T graphic)
        where T : Graphic
    {
        graphic.TakesPointer = true;
        return graphic;
    }

    private static Image Cornered(Image image, float radius)
    {
        image.BorderScale = radius / Frames.Radius;
        return image;
    }

    private static Element Stack(Axis axis, float spacing, IEnumerable<Entity> items)
    {
        Element stack = new Element(axis == Axis.Horizontal ? "Row" : "Column").Holding(items);
        stack.Size = stack.Children.OfType<Element>().Aggregate(Vector2.Zero, (size, item) => Vector2.Max(size, item.Size));
        return stack.With(new StackLayout(axis, spacing) { FitsContent = true });
    }
}
