/*
 * Lists the skins of food, insects and a few oddities, most of them a painted coat with small
 * parts on top. Where a part repeats, Each walks a list of directions or angles and adds one for
 * every item, so the figurine grows in the order of the calls. Parts that make up one thing, such
 * as the bomb's cap, fuse and spark, share a direction and differ in lift, and have to be moved
 * together.
 */
using static Spirel.Look.Figurine;
using static Spirel.Look.Paints;
using static Spirel.Look.SkinSplashes;

namespace Spirel.Look;

public static partial class SkinDesigns
{
    /// <summary>
    /// The sundae's drips start at 0, above the icing's edge at 8, so that they join it; a long and
    /// a short one 30 apart, repeated every 60, make an even row. Its sprinkles keep to the upper
    /// half. A direction has length 1, so half of it is a point on the body, and the running index
    /// picks the colour and the tilt: the eighth has index 7, so it is orange and turned by 469
    /// degrees. The ladybird's back line is drawn at both 180 and −180, as each edge of the coat
    /// shows only half of it.
    /// </summary>
    private static SkinDesign[] Treats() =>
    [
        new("strawberry", Blot(Red, Pink), () => new Figurine(Red, 0.5f)
            .Each(AllOver(44), (f, at) => f.Stick(Shapes.CoarseSphere, Cream, at, new(0.04f, 0.025f, 0.07f)))
            .Each(Turn(7), (f, x) => f.Stick(Bead, Green, Toward(x, -62), new(0.19f, 0.09f, 0.44f)))
            .Stick(Peg, Green, Crown, new(0.08f, 0.26f, 0.08f))),
        // White, for each splash to take the colour that the ball changes to at every bounce.
        new("rainbow", Blot(White), () => new Figurine(White, 0.55f).Painted(s => s.Bands(Spectrum))),
        new("sundae", Blot(Rose, Pink, Cream), () => new Figurine(Color.Hex(0xEDAE62))
            .Painted(s => s.Band(-90, 8, Rose).Around(6, drip => drip.Path("M0 0 V24", Rose, 22).Path("M30 0 V10", Rose, 22)))
            .Each(AllOver(64).Where(at => at.Y > 0).Index(), (f, sprinkle) => f.Add(
                Peg,
                Spectrum[sprinkle.Index % Spectrum.Length],
                sprinkle.Item / 2,
                new(0.04f, 0.11f, 0.04f),
                new(0, 0, sprinkle.Index * 67)))
            .Stick(Bead, Red, Crown, new(0.22f), 0.07f)),
        new("pineapple", Blot(Yellow, Gold), () => new Figurine(Gold)
            .Painted(s => s
                .Around(10, cut => cut.Path("M-90 -90 L90 90 M90 -90 L-90 90", Orange.Darker(0.1f), 3))
                .Band(-15, -10, Night)
                .Twice(side => s.Box(side * 23 - 19, -17, 38, 27, 11, Night).Path($"M{side * 23 - 9} 0 l8 -10", White, 3))
                .Smile(23, 15))
            .Each(Turn(6), (f, x) => f.Stick(Spike, Green, Toward(x, -66), new(0.2f, 0.26f, 0.12f), 0.09f))
            .Stick(Spike, Lime, Crown, new(0.2f, 0.26f, 0.2f), 0.08f)),
        new("ladybird", Blot(Red, Red, Night), () => new Figurine(Red, 0.55f)
            .Painted(s => s.Oval(0, 18, 50, 42, Night).Path("M0 -90 V0 M180 -90 V90 M-180 -90 V90", Night, 4).WideEyes(19, 8)
                .Path("M-10 32 Q0 41 10 32", White, 3))
            .Each([(40, -40), (78, -8), (112, -44), (122, 22), (155, -12)], (f, at) => f
                .Spot(Toward(at.Item1, at.Item2), 13, Night).Spot(Toward(-at.Item1, at.Item2), 13, Night))
            .WithFeelers(Night)),
        new("bee", Blot(Gold, Yellow), () => new Figurine(Yellow)
            .Painted(s => s.Band(-90, -58, Night).Band(-44, -27, Night).Band(30, 47, Night).Band(62, 90, Night).Eyes(22, -4)
                .Cheeks(Orange, 12).Smile(12, 9))
            .Pair(Bead, Ice.Lighter(0.5f), 105, -30, new(0.06f, 0.36f, 0.28f), 0.06f)
            .Pair(Bead, Ice, 105, -2, new(0.06f, 0.26f, 0.2f), 0.05f)
            .WithFeelers(Night)),
        new("peeper", Ripple(Teal, Night), () => new Figurine(Pearl, 0.6f).Painted(s => s
            .Circle(0, 0, 38, Ink.Radial(0, 0, 38, Lime, Lime, Teal, Blue)).Circle(0, 0, 38, Night, stroke: 3)
            .Circle(0, 0, 18, Night).Circle(-12, -13, 8, White).Circle(12, 12, 3.5f, White))),
        new("bomb", Sparkles(Orange, Yellow, Night), () => new Figurine(Slate, 0.5f)
            .Painted(s => s.WideEyes(21, -2).Twice(side => s.Path($"M{side * 7} -13 L{side * 37} -24", Night, 9))
                .Path("M-11 27 H11", Night, 4))
            .Stick(Peg, Silver, Toward(90, -62), new(0.26f, 0.18f, 0.26f))
            .Stick(Peg, Cream, Toward(90, -62), new(0.05f, 0.16f, 0.05f), 0.12f)
            .Stick(Facets(5, 3, Orange, Yellow), White, Toward(90, -62), new(0.17f), 0.2f)),
        new("pumpkin", Blot(Orange, Orange, Violet), () => new Figurine(Orange, 0.25f)
            .Painted(s => s
                .Around(10, rib => rib.Path("M18 -90 V90", Ink.Of(Red.Darker(0.2f).WithAlpha(0.6f)).Blurred(2), 4))
                .Twice(side => s.Rounded($"M{side * 11} -4 H{side * 38} L{side * 27} -26 Z", Night, 1.5f))
                .Rounded("M-42 12 L-22 18 L-15 26 L-7 19 H7 L15 26 L22 18 L42 12 Q34 42 8 43 L0 34 L-8 43 Q-34 42 -42 12 Z", Night, 1))
            .WithStalk()),
    ];

    /// <summary>
    /// Stalk and tip share a direction, so they stay in line. The tip's lift of 0.16 is the stalk's
    /// 0.06 plus half its height of 0.2, so a change to one of these calls for a change to the
    /// others. The stalk is dark whatever colour the tips have.
    /// </summary>
    private static Figurine WithFeelers(this Figurine head, Color tips) => head
        .Pair(Peg, Night, 60, -62, new(0.03f, 0.2f, 0.03f), 0.06f)
        .Pair(Bead, tips, 60, -62, new(0.1f), 0.16f);
}
