/*
 * Draws marks around a common centre: Draw moves the origin to the middle of a square, so
 * coordinates are offsets from there. Blot, Tiles and Ripple describe a single ray, which Burst
 * repeats around the circle, while Sparkles, Paw and Claw draw directly. Marks that take a list of
 * colours need at least one, since they index into it.
 */
namespace Spirel.Look;

/// <summary>The marks that skins leave on rings. Each uses its colours in turn.</summary>
internal static class SkinSplashes
{
    /// <summary>
    /// Half of this, 80, is the room around the centre. Blot's longest ray puts its loose drop at
    /// 46 + 25 = 71 with a radius of 4.
    /// </summary>
    private const float Size = 160;

    /// <summary>
    /// The hub is painted again with each ray, to cover that ray's inner end.
    /// </summary>
    public static Sprite Blot(params Color[] colors) => Burst(colors, 12, (s, color, reach) => s
        .Path($"M0 8 V{reach}", color, 11 + reach % 7)
        .Circle(0, reach, 7 + reach % 5, color)
        .Circle(9, reach + 25, reach % 6, color)
        .Circle(0, 0, 26, colors[0]));

    public static Sprite Sparkles(params Color[] colors) => Draw(s =>
    {
        s.Star(0, 0, 44, 21, 5, colors[0]).Star(0, 0, 44, 21, 5, colors[0], stroke: 8);
        for (int i = 0; i < 5; i++)
        {
            s.At(0, 0, turned => turned.Star(0, 50 + i % 2 * 8, 19 - i % 3 * 3, 6, 4, colors[(i + 1) % colors.Length]), 72 * i);
        }
    });

    public static Sprite Tiles(params Color[] colors) => Burst(colors, 8, (s, color, reach) => s
        .Box(-9, reach + 6, 12 + reach % 9, 12 + reach % 9, 3, color)
        .Box(-8, 8, 20, 20, 3, color));

    public static Sprite Ripple(params Color[] colors) => Burst(colors, 10, (s, color, reach) => s
        .Path($"M0 58 V{reach + 27}", color, 8)
        .Circle(0, 0, 40, colors[0], stroke: 10)
        .Circle(0, 0, 22, colors[^1]));

    public static Sprite Paw(Color color) => Draw(s => s
        .Rounded("M0 2 Q14 2 30 30 Q34 48 0 40 Q-34 48 -30 30 Q-14 2 0 2 Z", color, 6)
        .Twice(side => s.Oval(side * 19, -34, 14, 19, color).Oval(side * 48, -6, 12, 16, color)));

    public static Sprite Claw(Color color) => Draw(s => s.Path("M0 50 V-48 M0 24 L-42 -26 M0 24 L42 -26", color, 20));

    /// <summary>Draws rays from the middle, each handed its colour and a length between 30 and 46.</summary>
    private static Sprite Burst(Color[] colors, int rays, Action<Sketch, Color, int> ray) => Draw(s =>
    {
        // Seeded by the ray count inside the drawing call, so redrawing a mark repeats its lengths
        // and angles.
        var random = new Random(rays);
        for (int i = 0; i < rays; i++)
        {
            Color color = colors[i % colors.Length];
            s.At(0, 0, turned => ray(turned, color, random.Next(30, 47)), 360f * i / rays + random.Next(-7, 8));
        }
    });

    private static Sprite Draw(Action<Sketch> draw) => new("Splash", Size, Size, s => s.At(Size / 2, Size / 2, draw));
}
