/*
 * Draws the treasure chest as a flat icon, shut and open, by laying shapes over one another so
 * that later ones hide earlier ones. The shut chest uses one outline twice, first for a dark rim
 * and then for a face shaded over the outline's own height, 17 to 84.
 */
namespace Spirel.Look;

public static partial class Icons
{
    private const string ChestOutline = "M10 84 V42 Q10 17 32 17 H68 Q90 17 90 42 V84 Z";

    public static Sprite Chest { get; } = Draw("Chest", s => s
        .Rounded(ChestOutline, Color.Hex(0x6E2C1E), 5)
        .Path(ChestOutline, Ink.Vertical(17, 84, Color.Hex(0xF58C42), Color.Hex(0xC2551F)))
        .Box(21, 17, 12, 67, 2, Ink.Vertical(17, 84, Palette.Highlight, Palette.Coin))
        .Box(67, 17, 12, 67, 2, Ink.Vertical(17, 84, Palette.Highlight, Palette.Coin))
        .Box(9, 76, 82, 9, 3, Palette.Coin)
        .Box(9, 43, 82, 14, 3, Palette.Coin)
        .Path("M9 50 H91", Color.Hex(0x6E2C1E), 2.5f)
        .Box(38, 38, 24, 28, 7, Color.Hex(0x6E2C1E))
        .Box(40, 40, 20, 24, 5, Palette.Highlight)
        .Circle(50, 49, 4, Palette.Ink)
        .Path("M50 50 V57", Palette.Ink, 4));

    /// <summary>
    /// The front has to come after the coins: their circles reach down to y 64, and the band that
    /// starts at y 50 hides their lower part, so they seem to lie inside.
    /// </summary>
    public static Sprite OpenChest { get; } = Draw("OpenChest", s => s
        .Box(12, 8, 76, 42, 16, Color.Hex(0x6E2C1E))
        .Box(12, 8, 76, 42, 16, Palette.Coin, stroke: 6)
        .Circle(32, 50, 14, Palette.Coin).Circle(68, 50, 14, Palette.Coin).Circle(50, 45, 17, Palette.Highlight)
        .Box(10, 52, 80, 34, 4, Color.Hex(0xC2551F))
        .Box(8, 50, 84, 10, 3, Palette.Coin)
        .Box(8, 78, 84, 9, 3, Palette.Coin)
        .Box(41, 54, 18, 18, 5, Palette.Highlight));
}
