/*
 * Paints the wordmark and the emblem in layers, back to front, and hands out the wordmark as an
 * image that keeps its proportions.
 */
namespace Spirel.Look;

/// <summary>The game's name and its emblem.</summary>
public static class Logo
{
    private const string Name = "SPIREL";

    /// <summary>
    /// The ink copy at 152 shows below the rest as depth, and the flame one at 139 peeps out under
    /// the gold at 130.
    /// </summary>
    private static readonly Sprite Lettering = new(Name, 900, 280, s => s
        .Write(Name, 450, 152, 218, Palette.Ink, stroke: 44)
        .Write(Name, 450, 130, 218, Palette.Ink, stroke: 44)
        .Write(Name, 450, 139, 218, Palette.Flame, stroke: 8)
        .Write(Name, 450, 130, 218, Gold, stroke: 8)
        .Write(Name, 450, 130, 218, Gold));

    public static Sprite Emblem { get; } = new("Emblem", 100, 100, s => s
        .Box(2, 2, 96, 96, 22, Ink.Vertical(0, 100, Palette.Sheet.Top, Palette.Sheet.Bottom))
        .Oval(50, 74, 38, 15, Palette.Ink)
        .Oval(50, 67, 38, 15, Palette.Card)
        .Path("M50 67 L86 62 A38 15 0 0 1 74 78.6 Z", Palette.Alert)
        .Circle(50, 33, 18, Ink.Radial(44, 26, 26, Palette.Highlight, Palette.Coin, Palette.Flame)));

    private static Ink Gold => Ink.Vertical(50, 210, Color.White, Palette.Highlight, Palette.Coin);

    /// <summary>
    /// A width of 450 gives a height of 450 * 280 / 900 = 140.
    /// </summary>
    public static Image Wordmark(float width = 900) => Art(Lettering, width, width * Lettering.Size.Y / Lettering.Size.X);
}
