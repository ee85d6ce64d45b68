/*
 * Lists the plain balls, which get their looks from paint and flat spots rather than from parts
 * that stand out, save for the orange's stalk. Patterns that go round are drawn once and repeated
 * by Around, so their widths have to suit its spacing.
 */
using static Spirel.Look.Paints;
using static Spirel.Look.SkinSplashes;

namespace Spirel.Look;

public static partial class SkinDesigns
{
    /// <summary>
    /// The beach ball's three gores are 30 wide and 60 apart, and Around(2) repeats them every 180,
    /// which makes six with pearl between; the spots cover the poles, where they run together. The
    /// mint's stripe is 36 wide on a spacing of 72, so red and white come out equal.
    /// </summary>
    private static SkinDesign[] Classics() =>
    [
        new("ball", Blot(White), () => new Figurine(Palette.Coin, 0.55f)) { TakesLevelColors = true },
        new("candy", Blot(Pink, Rose), () => new Figurine(Pink).Painted(s => s.Bands(Pink, White, Pink, White, Pink, White, Pink))),
        new("dotty", Blot(Teal, White), () => new Figurine(Teal).Each(Figurine.AllOver(20), (f, at) => f.Spot(at, 13, White))),
        new("beach", Ripple(Blue, Yellow), () => new Figurine(Pearl, 0.6f)
            .Painted(s => s.Around(2, gores => gores.Box(-75, -90, 30, 180, 0, Red).Box(-15, -90, 30, 180, 0, Blue)
                .Box(45, -90, 30, 180, 0, Gold)))
            .Spot(Crown, 18, White).Spot(-Crown, 18, White)),
        new("mint", Blot(Red, White), () => new Figurine(Pearl, 0.6f)
            .Painted(s => s.Around(5, twist => twist.Path("M-130 90 L130 -90 H166 L-94 90 Z", Red)))),
        new("melon", Blot(Red, Red, Green), () => new Figurine(Lime).Painted(s => s.Around(8, stripe => stripe
            .Path("M0 -90 L5 -66 L-4 -48 L5 -30 L-5 -12 L5 6 L-5 24 L5 42 L-4 60 L0 90", Green.Darker(0.25f), 19)))),
        new("orange", Blot(Orange, Gold), () => new Figurine(Orange)
            .Each(Figurine.AllOver(60), (f, at) => f.Spot(at, 2, Orange.Darker(0.14f))).WithStalk()),
        new("starry", Sparkles(Yellow, Blue), () => new Figurine(Blue).Painted(s => s
            .Band(-90, -52, Red).Band(52, 90, Red).Band(-54, -44, White).Band(44, 54, White)
            .Around(4, star => star.Star(0, 3, 32, 15, 5, Yellow).Star(0, 3, 32, 15, 5, Yellow, stroke: 4)))),
        new("happy", Blot(Yellow), () => new Figurine(Yellow).Painted(s => s.Eyes(20, -14).Cheeks(Orange.Lighter(0.3f), 6).Grin(8, 1.15f))),
    ];
}
