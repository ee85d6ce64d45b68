/*
 * Lists the animal skins, each as a name, a splash and a function that sculpts its figurine. The
 * splashes are made as the list is built, but a sculpting function waits until SkinDesign first
 * needs the model, and may then run on another thread. Each one paints a coat and sticks parts on
 * it, with both placed in the same degrees so that they line up. Painted replaces the whole coat,
 * so a design puts its strokes into one call, while parts add up.
 */
using static Spirel.Look.Figurine;
using static Spirel.Look.Paints;
using static Spirel.Look.SkinSplashes;

namespace Spirel.Look;

public static partial class SkinDesigns
{
    /// <summary>
    /// A low gloss, against the usual 0.4. Figurine gives it to the parts as well as to the coat,
    /// so ears and beaks match the body.
    /// </summary>
    private const float Fur = 0.12f;

    /// <summary>
    /// Some numbers hang together. The chick's shell teeth are 38 wide but 36 apart, and their feet
    /// at 48 lie under the band that starts at 46, so no yellow shows between them. The puffer's
    /// spikes keep to z above −0.65, which clears about 49 degrees round the middle of the face,
    /// and they turn from blue to gold at a height of −0.27, close to where its cream belly starts:
    /// −sin 16° is about −0.28.
    /// </summary>
    private static SkinDesign[] Animals() =>
    [
        new("kitten", Paw(Silver), () => new Figurine(Color.Hex(0xA9B0DC), Fur)
            .Painted(s => s.Oval(0, 24, 28, 22, White).Path("M0 -60 V-32 M-16 -60 V-38 M16 -60 V-38", Slate, 7).Eyes(24).Muzzle(Pink)
                .Twice(side => s.Path($"M{side * 34} 13 L{side * 58} 8 M{side * 34} 21 L{side * 58} 25", Night, 2)))
            .WithPointedEars(Color.Hex(0xA9B0DC), Rose)),
        new("panda", Paw(Night), () => new Figurine(Pearl, Fur)
            .Painted(s => s.Twice(side => s.At(side * 25, -5, patch => patch.Oval(0, 0, 15, 20, Night), side * -28))
                .WideEyes(23, -7, 7.5f).Cheeks(Rose, 22).Muzzle(Night))
            .Pair(Bead, Night, 85, -48, new(0.18f, 0.32f, 0.32f), 0.04f)),
        new("piglet", Blot(Rose, Pink), () => new Figurine(Rose, Fur)
            .Painted(s => s.Eyes(26, -14, 7).Cheeks(Pink.Lighter(0.25f), 10))
            .Stick(Peg, Pink.Lighter(0.15f), Toward(0, 12), new(0.34f, 0.16f, 0.24f))
            .Pair(Bead, Red.Darker(0.4f), 6.5f, 12, new(0.055f, 0.03f, 0.1f), 0.08f)
            .WithPointedEars(Rose, Pink)),
        new("frog", Blot(Lime, Green), () => new Figurine(Lime)
            .Painted(s => s.Oval(0, 66, 80, 38, Cream).Cheeks(Rose, -2).Path("M-30 2 Q0 26 30 2", Night, 4)
                .Twice(side => s.Circle(side * 6, -10, 2, Night)))
            .Pair(Bead, Lime, 46, -46, new(0.34f), 0.01f)
            .Each([-1, 1], (f, side) => f
                .Add(Bead, White, new(side * 0.25f, 0.38f, -0.32f), new(0.26f))
                .Add(Bead, Night, new(side * 0.24f, 0.38f, -0.41f), new(0.14f, 0.15f, 0.11f)))),
        new("chick", Claw(Orange), () => new Figurine(Yellow, Fur)
            .Painted(s => s.Band(46, 90, White).Around(10, shell => shell.Path("M-19 48 L0 28 L19 48 Z", White)).Eyes(23, -12)
                .Cheeks(Orange.Lighter(0.35f), 5))
            .WithBeak(3)
            .Stick(Bead, Yellow, Crown, new(0.1f, 0.3f, 0.1f), 0.03f)
            .Pair(Bead, Gold, 90, -77, new(0.09f, 0.22f, 0.09f), 0.03f)),
        new("penguin", Claw(Ice), () => new Figurine(Color.Hex(0x34407F), Fur)
            .Painted(s => s.Twice(side => s.Oval(side * 22, -8, 26, 30, White)).Oval(0, 30, 58, 42, White).Eyes(22, -9).Cheeks(Rose, 12))
            .WithBeak(8)
            .Pair(Bead, Color.Hex(0x34407F), 90, 16, new(0.24f, 0.18f, 0.4f), 0.02f)
            .Pair(Bead, Orange, 40, 62, new(0.24f, 0.12f, 0.22f))),
        new("bunny", Paw(Rose), () => new Figurine(Pearl, Fur)
            .Painted(s => s.Eyes().Cheeks(Rose).Box(-6, 21, 12, 12, 3, Night, stroke: 2).Muzzle(Pink))
            .Pair(Bead, Pearl, 80, -66, new(0.13f, 0.52f, 0.22f), -0.01f)
            .Pair(Bead, Rose, 63, -64, new(0.08f, 0.36f, 0.12f), 0.03f)
            .Stick(Bead, White, Toward(180, 25), new(0.24f))),
        new("fox", Paw(Orange), () => new Figurine(Orange, Fur)
            .Painted(s => s.Path("M-100 22 Q-40 -22 0 16 Q40 -22 100 22 L60 90 H-60 Z", White).Eyes(25, -11, 7).Smile(28, 9))
            .Stick(Bead, Night, Toward(0, 15), new(0.14f, 0.12f, 0.1f), 0.01f)
            .WithPointedEars(Orange, Night)),
        new("puffer", Ripple(Ice, White), () => new Figurine(Teal)
            .Painted(s => s.Band(16, 90, Cream).WideEyes(25, -10, 16))
            .Each(AllOver(38).Where(at => at.Z > -0.65f), (f, at) =>
                f.Stick(Spike, at.Y > -0.27f ? Blue : Gold, at, new(0.1f, 0.15f, 0.1f), 0.06f))
            .Stick(Shapes.Torus(0.06f, 0.035f), Pink, Toward(0, 18), Vector3.One, 0.01f)),
    ];

    /// <summary>
    /// At 80 degrees round, the size along the parallel runs nearly front to back, so the ears are
    /// thin that way and broad across. The inner ear is smaller and 10 degrees nearer the face, so
    /// that it shows at the front.
    /// </summary>
    private static Figurine WithPointedEars(this Figurine head, Color outside, Color inside) => head
        .Pair(Spike, outside, 80, -50, new(0.2f, 0.36f, 0.4f), 0.1f)
        .Pair(Spike, inside, 70, -49, new(0.13f, 0.25f, 0.25f), 0.085f);

    /// <summary>
    /// The beak goes on the middle line, y degrees below the centre of the face, between eyes
    /// painted at 22 or 23 to either side.
    /// </summary>
    private static Figurine WithBeak(this Figurine head, float y) =>
        head.Stick(Spike, Orange, Toward(0, y), new(0.24f, 0.18f, 0.17f), 0.07f);
}
