/*
 * Holds the outlines and drawing steps of the coloured treasures. Most pass an outline and one
 * colour to Jewel, which lays a darkened, wider copy under the lit face and returns the sketch for
 * highlights. Other icons reuse the shield, heart and hand outlines and DrawCoin, so a change to
 * one of these shows in those pictures too.
 */
namespace Spirel.Look;

// Things in their own colours.
public static partial class Icons
{
    private const string ShieldOutline = "M50 10 Q66 21 83 21 Q85 72 50 90 Q15 72 17 21 Q34 21 50 10 Z";
    private const string HeartOutline = "M50 84 C20 64 10 48 10 35 C10 13 40 9 50 30 C60 9 90 13 90 35 C90 48 80 64 50 84 Z";
    private const string FlameOutline =
        "M52 8 C56 30 82 38 82 62 C82 80 68 91 50 91 C32 91 18 80 18 62 C18 48 27 42 30 32 C35 37 37 41 39 44 C44 34 42 20 52 8 Z";
    private const string BoltOutline = "M58 9 L22 56 H45 L40 91 L78 41 H54 Z";
    /// <summary>
    /// The pointing finger ends in an arc of radius 8 about (44, 14), which puts its tip at y 14 -
    /// 8 = 6. Moving this arc moves the fingertip that Hand promises.
    /// </summary>
    private const string HandOutline =
        "M36 14 A8 8 0 0 1 52 14 V38 Q60 33 64 41 Q72 38 75 46 Q85 44 86 55 V68 Q86 92 60 92 Q44 92 36 80 L18 56 Q24 44 36 58 Z";

    public static Sprite Coin { get; } = Draw("Coin", DrawCoin);

    /// <summary>
    /// The edge lies one unit lower than the face and has the wider stroke, so it shows most at the
    /// bottom. The face needs both a stroke, which rounds its points, and a fill, which closes its
    /// middle.
    /// </summary>
    public static Sprite Star { get; } = Draw("Star", s => s
        .Star(50, 54, 41, 22, 5, Tone.Gold.Edge, stroke: 14)
        .Star(50, 53, 39, 21, 5, Ink.Vertical(10, 90, Palette.Highlight, Palette.Coin), stroke: 7)
        .Star(50, 53, 39, 21, 5, Ink.Vertical(10, 90, Palette.Highlight, Palette.Coin)));

    public static Sprite Heart { get; } = Draw("Heart", s => Jewel(s, HeartOutline, Palette.Alert)
        .Path("M22 36 Q23 25 33 25", White.WithAlpha(0.7f), 6));

    public static Sprite Shield { get; } = Draw("Shield", s => Jewel(s, ShieldOutline, Palette.Selected)
        .Path("M50 22 Q39 29 27 31 Q28 64 50 78 Z", White.WithAlpha(0.45f)));

    public static Sprite Flame { get; } = Draw("Flame", s => Jewel(s, FlameOutline, Palette.Flame)
        .Path("M51 50 C55 60 65 63 65 73 C65 88 35 88 35 73 C35 63 47 61 51 50 Z", Palette.Highlight));

    public static Sprite Bolt { get; } = Draw("Bolt", s => Jewel(s, BoltOutline, Palette.Coin));

    /// <summary>Points up, with its fingertip at (44, 6).</summary>
    public static Sprite Hand { get; } = Draw("Hand", s => s
        .Path(HandOutline, Palette.Ink, 9)
        .Path(HandOutline, Ink.Vertical(30, 92, White, Palette.Well))
        .Path("M52 38 V50 M64 42 V52 M75 47 V55", Palette.Muted, 3));

    /// <summary>
    /// The dark disc reaches from y 6 to 98 and the face from 3 to 93, so the rim shows below as
    /// the coin's thickness. The inner disc is shaded the other way round, darker at the top, which
    /// makes it look sunken.
    /// </summary>
    private static void DrawCoin(Sketch s) => s
        .Circle(50, 52, 46, Color.Hex(0xC97A0C))
        .Circle(50, 48, 45, Ink.Vertical(4, 94, Color.Hex(0xFFE37A), Color.Hex(0xFFB01F)))
        .Circle(50, 48, 33, Ink.Vertical(15, 81, Color.Hex(0xF09C14), Color.Hex(0xFFC83D)))
        .Star(50, 50, 19, 9.5f, 5, Color.Hex(0xFFF1B0))
        .Star(50, 50, 19, 9.5f, 5, Color.Hex(0xFFF1B0), stroke: 5);

    /// <summary>A shape with a dark rim and a face that is lit from above.</summary>
    private static Sketch Jewel(Sketch s, string outline, Color color) => s
        .Rounded(outline, color * new Color(0.68f, 0.55f, 0.68f), 6)
        .Rounded(outline, Ink.Vertical(10, 80, color.Lighter(0.35f), color), 1);
}
