/*
 * Builds the last of the five sets that All joins: nine designs, each a name, a splash from
 * SkinSplashes and a lambda that makes the figurine. A lambda starts from a coloured Figurine,
 * then paints it, gives it a faceted mesh or sticks parts on, with help from members such as Bead,
 * Turn and Facets. The splashes are asked for along with the array, but a figurine only when its
 * lambda runs. All turns position into id, so reordering the entries would change what saved ids
 * mean.
 */
using static Spirel.Look.Figurine;
using static Spirel.Look.Paints;
using static Spirel.Look.SkinSplashes;

namespace Spirel.Look;

public static partial class SkinDesigns
{
    private const string Continents =
        "M-62 -44 Q-36 -58 -14 -44 Q-12 -30 -28 -22 Q-34 -10 -26 -4 Q-4 0 -8 16 Q-16 28 -26 50 Q-36 34 -36 18 "
        + "Q-46 4 -40 -8 Q-66 -20 -62 -44 Z "
        + "M14 -40 Q50 -62 120 -48 Q140 -30 112 -12 Q96 4 84 -10 Q66 -4 58 -12 Q60 14 42 38 Q28 30 28 8 Q6 4 12 -14 Q30 -22 14 -40 Z "
        + "M112 20 Q134 6 148 22 Q146 42 116 36 Z M-160 -8 Q-132 -30 -116 -4 Q-112 24 -140 26 Q-160 16 -160 -8 Z";

    /// <summary>
    /// Repeated parts vary by arithmetic. The moon's craters cycle through three sizes, with spots
    /// of 7, 11 and 15 and rims of 0.06, 0.094 and 0.128. The sun's 12 rays stand 30 degrees apart,
    /// and those at multiples of 60 are Orange, so the colours alternate. Magma passes each spot a
    /// neighbouring corner, and First would throw if NeighboursOf found none. Facets seeds its
    /// random colours with the column count, so the disco's 20 by 11 and the diamond's 9 by 6
    /// repeat on each build.
    /// </summary>
    private static SkinDesign[] Wonders() =>
    [
        new("earth", Blot(Blue, Blue, Lime), () => new Figurine(Blue).Painted(s => s
            .Path(Continents, Ice, 7).Rounded(Continents, Lime.Darker(0.08f), 1).Band(-90, -66, White).Band(66, 90, White)
            .Around(3, cloud => cloud.Path("M-8 30 H14 M2 24 H8 M-64 -18 H-44", White, 7)))),
        new("moon", Sparkles(Cream, Silver), () => new Figurine(Silver.Lighter(0.3f), Fur).Each(AllOver(17).Index(), (f, crater) => f
            .Spot(crater.Item, 7 + crater.Index % 3 * 4, Palette.Muted.Lighter(0.4f))
            .Stick(Shapes.Torus(0.06f + crater.Index % 3 * 0.034f, 0.02f), Silver.Lighter(0.3f), crater.Item, Vector3.One, -0.008f))),
        new("saturn", Ripple(Violet, Gold), () => new Figurine(Violet)
            .Painted(s => s.Bands(Violet, Pink, Rose, Pink, Violet, Violet.Lighter(0.3f), Blue, Violet))
            .Add(Shapes.Torus(0.6f, 0.05f), Gold, size: new(1, 0.5f, 1), angles: new(-8, 0, 0))
            .Add(Shapes.Torus(0.68f, 0.03f), Cream, size: new(1, 0.6f, 1), angles: new(-8, 0, 0))),
        new("sunny", Sparkles(Yellow, Orange), () => new Figurine(Yellow)
            .Painted(s => s.Twice(side => s.Path($"M{side * 12} -8 Q{side * 22} -24 {side * 32} -8", Night, 5)).Cheeks(Orange, 6)
                .Grin(8, 0.9f))
            .Each(Turn(12), (f, angle) =>
                f.Stick(Spike, angle % 60 == 0 ? Orange : Gold, Toward(90, angle), new(0.14f, 0.2f, 0.24f), 0.08f))),
        new("magma", Blot(Orange, Red, Yellow), () => new Figurine(Orange, 0.2f)
            .Painted(s => s.Band(-90, 90, Ink.Vertical(-70, 70, Yellow, Gold, Orange, Red)))
            .Each(TwelveCorners(), (f, corner) => f.Spot(corner, 32, Color.Hex(0x4A2340), 5, -NeighboursOf(corner).First()))),
        new("visitor", Ripple(Lime, Violet), () => new Figurine(Lime)
            .Painted(s => s.Twice(side =>
                s.At(side * 25, -14, eye => eye.Oval(0, 0, 18, 11, Night).Circle(-4, -4, 3.5f, White), side * -28))
                .Smile(3, 7).Band(22, 90, Slate))
            .Add(Shapes.Torus(0.52f, 0.12f), Silver, new(0, -0.24f, 0), new(1, 0.65f, 1))
            .Each(Turn(10), (f, angle) => f.Add(Bead, Pink, Maths.Heading(angle) * 0.62f - Crown * 0.22f, new(0.08f)))
            .WithFeelers(Pink)),
        new("disco", Tiles(Pink, Ice, Violet, Yellow), () => new Figurine(White, 0.7f)
            .Shaped(Facets(20, 11, White, Silver, Ice, Violet, Pink, Violet.Lighter(0.5f), Blue))),
        new("diamond", Sparkles(Ice, White), () => new Figurine(White, 0.7f)
            .Shaped(Facets(9, 6, White, Ice.Lighter(0.5f), Ice, Ice, Blue.Lighter(0.4f), Blue.Lighter(0.2f)))),
        new("king", Sparkles(Gold, Red), () => new Figurine(Gold, 0.6f)
            .Painted(s => s.Eyes(21, -4).Smile(27, 9).Twice(side => s
                .Path($"M0 12 Q{side * 12} 4 {side * 22} 14 Q{side * 32} 20 {side * 40} 10 Q{side * 34} 32 0 20 Z", White)))
            .Add(Bead, Red, new(0, 0.42f, 0), new(0.6f, 0.36f, 0.6f))
            .Add(Shapes.Torus(0.34f, 0.055f), White, new(0, 0.37f, 0))
            .Each(Turn(7), (f, angle) => f
                .Stick(Spike, Yellow, Toward(angle, -55), new(0.22f, 0.22f, 0.1f), 0.13f)
                .Stick(Bead, Ice, Toward(angle, -55), new(0.07f), 0.23f))),
    ];
}
