/*
 * Lists the skins of sports balls and of characters. The football, basketball, tennis ball and
 * baseball have no painted coat: their lines are seams, thin strips of mesh just off the surface.
 * Seam takes only the direction of what a path returns, so a path may give vectors of any length
 * but zero. Stitching is such a path, and StitchAcross builds on it to set short strokes along the
 * same curve.
 */
using static Spirel.Look.Figurine;
using static Spirel.Look.Paints;
using static Spirel.Look.SkinSplashes;

namespace Spirel.Look;

public static partial class SkinDesigns
{
    /// <summary>
    /// The football's seams run from each corner only half way to a neighbour, as t / 2 ends at
    /// 0.5, and leave the other half to that neighbour. The basketball's side seams are ovals,
    /// which bow once they are pressed onto the ball: about 31 degrees from the middle plane at
    /// front and back, and 40 at the top. In the viking's coat the silver band comes last and ends
    /// at −20, just where the hair boxes begin.
    /// </summary>
    private static SkinDesign[] Champions() =>
    [
        new("football", Ripple(White, Green), () => new Figurine(Pearl).Each(TwelveCorners(), (ball, corner) => ball
            .Spot(corner, 20, Night, 5, NeighboursOf(corner).First())
            .Each(NeighboursOf(corner), (f, next) => f.Seam(t => Vector3.Lerp(corner, next, t / 2), 0.012f, Night, 6)))),
        new("basketball", Ripple(Orange, Night), () => new Figurine(Orange, 0.2f)
            .Seam(t => Toward(360 * t, 0), 0.028f, Night)
            .Seam(t => Toward(0, 360 * t), 0.028f, Night)
            .Each([-1, 1], (f, side) =>
                f.Seam(t => new Vector3(side * 0.85f, Maths.Sin(360 * t), Maths.Cos(360 * t) * 1.4f), 0.028f, Night))),
        new("tennis", Ripple(Lime, White), () => new Figurine(Color.Hex(0xCDEB34), Fur).Seam(Stitching, 0.05f, White)),
        new("baseball", Ripple(White, Red), () => new Figurine(Cream.Darker(0.04f), 0.2f)
            .Each(Turn(44), (f, angle) => f.Seam(t => StitchAcross(angle / 360, t), 0.02f, Red, 2))
            .Seam(Stitching, 0.014f, Red)),
        new("eight", Blot(Night, Slate), () => new Figurine(Night.Lighter(0.06f), 0.6f)
            .Painted(s => s.Around(2, badge => badge.Circle(0, 0, 31, White).Write("8", 0, 0, 50, Night)))),
        new("bowler", Sparkles(Violet, Pink), () => new Figurine(Violet, 0.6f)
            .Painted(s => s.Around(2, swirl => swirl
                .Path("M-90 40 Q-45 -10 0 30 T90 40", Ink.Of(Pink).Blurred(4), 16)
                .Path("M-90 -40 Q-45 -70 0 -45 T90 -40", Ink.Of(Blue).Blurred(5), 16)))
            .Each([Toward(-15, -22), Toward(15, -22), Toward(0, 10)], (f, hole) => f.Spot(hole, 10, Night))),
        new("ninja", Sparkles(Night, Red), () => new Figurine(Slate.Darker(0.15f), Fur)
            .Painted(s => s.Box(-48, -18, 96, 36, 18, Color.Hex(0xFFD2A8)).Eyes(21, 1, 7)
                .Twice(side => s.Path($"M{side * 9} -6 L{side * 33} -14", Night, 5)).Band(-42, -25, Red))
            .Stick(Bead, Red, Toward(105, -42), new(0.06f, 0.3f, 0.13f), 0.1f)
            .Stick(Bead, Red, Toward(105, -24), new(0.06f, 0.26f, 0.12f), 0.08f)),
        new("robot", Tiles(Ice, Silver), () => new Figurine(Silver, 0.6f)
            .Painted(s => s.Band(-48, -45, Palette.Muted).Box(-48, -26, 96, 42, 18, Night)
                .Twice(side => s.Box(side * 21 - 8, -17, 16, 24, 7, Teal.Lighter(0.3f)))
                .Box(-22, 26, 44, 14, 5, Slate).Path("M-11 27 V39 M0 27 V39 M11 27 V39", Silver, 2.5f))
            .Pair(Peg, Blue, 90, 0, new(0.32f, 0.16f, 0.32f))
            .Stick(Peg, Slate, Crown, new(0.04f, 0.2f, 0.04f))
            .Stick(Bead, Red, Crown, new(0.13f), 0.13f)),
        new("viking", Blot(Orange, Silver), () => new Figurine(Color.Hex(0xFFD2A8), 0.25f)
            .Painted(s => s.Band(28, 90, Orange)
                .Twice(side => s.Box(side * 120 - 62, -20, 124, 70, 0, Orange).Oval(side * 17, 20, 21, 9, Orange.Darker(0.15f)))
                .Eyes(21, -2, 6.5f).Oval(0, 35, 8, 5, Night).Band(-90, -20, Silver))
            .Add(Shapes.Torus(0.46f, 0.05f), Gold, new(0, 0.18f, 0))
            .Stick(Bead, Rose, Toward(0, 10), new(0.13f))
            .Pair(Bead, Cream, 90, -36, new(0.18f, 0.3f, 0.18f), 0.03f)
            .Each([-1, 1], (f, side) => f.Add(Spike, Cream, new(side * 0.5f, 0.49f, 0), new(0.16f, 0.3f, 0.16f), new(0, 0, side * -8)))),
    ];

    /// <summary>The one curve that parts the two halves of a ball's cover.</summary>
    private static Vector3 Stitching(float t)
    {
        // One turn closes the curve, and a t past 1 simply goes round again, which StitchAcross
        // needs for its step ahead.
        float angle = 360 * t;
        float x = 0.7f * Maths.Cos(angle) + 0.3f * Maths.Cos(3 * angle);
        float y = 0.7f * Maths.Sin(angle) - 0.3f * Maths.Sin(3 * angle);
        // With 0.92 for the height, the point stays within half a percent of length 1: it is 1 at
        // angle 0, and at 45 it is (0.28, 0.28, 0.92), about 1.003 long. StitchAcross relies on
        // this, as it adds an offset of fixed size. The tilt comes last and leaves lengths alone.
        return Vector3.Transform(new Vector3(x, y, 0.92f * Maths.Sin(2 * angle)), Maths.Euler(0, 0, 25));
    }

    /// <summary>
    /// The cross product of two near points on the curve lies along the surface, square to the
    /// seam. The step of 0.001 must not be 0, or there would be no direction to take. As t goes
    /// from 0 to 1 the offset runs from −0.1 to 0.1, nearly 6 degrees to either side.
    /// </summary>
    private static Vector3 StitchAcross(float along, float t) =>
        Stitching(along) + Vector3.Cross(Stitching(along), Stitching(along + 0.001f)).Direction() * (t - 0.5f) * 0.2f;
}
