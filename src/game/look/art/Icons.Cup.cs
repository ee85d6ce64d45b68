/*
 * Draws the large trophy from two outlines, each laid down first in a dark edge colour and then
 * smaller in gold, which leaves the edge showing as a rim. The handles come before the body, which
 * covers their ends.
 */
namespace Spirel.Look;

public static partial class Icons
{
    /// <summary>
    /// Stroked at 11 and then at 5, so 3 units of edge show on both sides of the gold.
    /// </summary>
    private const string CupHandles = "M28 21 H12 Q11 46 35 50 M72 21 H88 Q89 46 65 50";
    private const string CupBody = "M27 12 H73 V35 Q73 57 55 62 V72 H65 V80 H35 V72 H45 V62 Q27 57 27 35 Z";

    /// <summary>The trophy in full colour, for showing large.</summary>
    public static Sprite Cup { get; } = Draw("Cup", s => s
        .Path(CupHandles, Tone.Gold.Edge, 11)
        .Path(CupHandles, Palette.Coin, 5)
        .Rounded(CupBody, Tone.Gold.Edge, 3.5f)
        .Rounded(CupBody, Ink.Vertical(10, 80, Palette.Highlight, Palette.Coin, Tone.Gold.Edge.Lighter(0.25f)), 0.5f)
        .Path("M33 19 V35 Q33 44 37 49", Color.White.WithAlpha(0.6f), 3.5f)
        .Star(51, 34, 13, 6, 5, Color.White)
        .Box(25, 79, 50, 16, 5, Palette.Ink)
        .Box(38, 84, 24, 6, 3, Palette.Coin));
}
