/*
 * Draws the gem and two variants of shared outlines: the hand in gold and the heart split in two.
 * Jewel lays the rim and face of the last two, and the details go on top.
 */
namespace Spirel.Look;

public static partial class Icons
{
    private const string GemOutline = "M30 18 H70 L90 42 L50 88 L10 42 Z";

    /// <summary>
    /// The two see-through facets overlap, so their shared part is brightest: 1 - 0.65 × 0.65,
    /// about 0.58 white.
    /// </summary>
    public static Sprite Gem { get; } = Draw("Gem", s => s
        .Path(GemOutline, White, 17)
        .Rounded(GemOutline, Color.Hex(0x0B6E52), 5)
        .Path(GemOutline, Ink.Vertical(18, 88, Color.Hex(0x4CF0B0), Color.Hex(0x12B47C)))
        .Path("M30 18 H70 L90 42 H10 Z", White.WithAlpha(0.35f))
        .Path("M50 18 L67 42 L50 88 L33 42 Z", White.WithAlpha(0.35f)));

    public static Sprite MidasHand { get; } = Draw("MidasHand", s => Jewel(s, HandOutline, Palette.Coin)
        .Path("M52 38 V50 M64 42 V52 M75 47 V55", Tone.Gold.Edge, 3)
        .Star(76, 19, 15, 5, 4, White)
        .Star(17, 28, 10, 3.5f, 4, White));

    /// <summary>
    /// The eraser comes last to cut rim and face alike, and runs past the tip at y 84 to y 94 so
    /// that the halves part.
    /// </summary>
    public static Sprite BrokenHeart { get; } = Draw("BrokenHeart", s => Jewel(s, HeartOutline, Palette.Alert)
        .Path("M52 18 L42 42 L58 53 L46 68 L51 94", Ink.Eraser, 6));
}
