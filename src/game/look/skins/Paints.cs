/*
 * Gives the skin designs one set of colours, for paint and parts alike, and strokes that chain on
 * a Sketch. The strokes count on the frame that Figurine.Painted sets up, where one unit is a
 * degree and 0, 0 is the middle of the face. Later strokes cover earlier ones, so a chain goes
 * from the background to the details.
 */
namespace Spirel.Look;

/// <summary>The colours that the skins share, and strokes for a <see cref="Figurine"/>'s coat.</summary>
internal static class Paints
{
    public static readonly Color White = Color.White;

    /// <summary>For white bodies, which would be lost against a white card.</summary>
    public static readonly Color Pearl = Color.Hex(0xE4E8FA);
    public static readonly Color Night = Color.Hex(0x23264F);
    public static readonly Color Slate = Color.Hex(0x454B80);
    public static readonly Color Silver = Color.Hex(0xCCD3EC);
    public static readonly Color Cream = Color.Hex(0xFFF3D6);
    public static readonly Color Brown = Color.Hex(0x8F5532);
    public static readonly Color Red = Color.Hex(0xF5334F);
    public static readonly Color Orange = Color.Hex(0xFF8A24);
    public static readonly Color Gold = Color.Hex(0xFFBB29);
    public static readonly Color Yellow = Color.Hex(0xFFDD3D);
    public static readonly Color Lime = Color.Hex(0x8FE04A);
    public static readonly Color Green = Color.Hex(0x27B35A);
    public static readonly Color Teal = Color.Hex(0x1FD1B5);
    public static readonly Color Ice = Color.Hex(0x86E6FF);
    public static readonly Color Blue = Color.Hex(0x2F92FF);
    public static readonly Color Violet = Color.Hex(0x8F5CF7);
    public static readonly Color Pink = Color.Hex(0xFF5C9E);
    public static readonly Color Rose = Color.Hex(0xFFAEC6);

    /// <summary>
    /// Has to stay below the colours it lists, since static fields are set in the order they are
    /// written.
    /// </summary>
    public static readonly Color[] Spectrum = [Red, Orange, Yellow, Green, Blue, Violet];

    /// <summary>Draws once as given and once mirrored, handing over 1 and −1 to multiply x by.</summary>
    public static Sketch Twice(this Sketch s, Action<int> draw)
    {
        draw(1);
        draw(-1);
        return s;
    }

    /// <summary>
    /// The coat is 360 wide, so 10 degrees to spare at either end keep the band's ends off the
    /// seam.
    /// </summary>
    public static Sketch Band(this Sketch s, float top, float bottom, Ink ink) => s.Box(-190, top, 380, bottom - top, 0, ink);

    /// <summary>Bands of equal height from the crown down.</summary>
    public static Sketch Bands(this Sketch s, params Color[] colors)
    {
        for (int i = 0; i < colors.Length; i++)
        {
            // Height on the ball goes with the sine of y: of six bands, the second starts at
            // asin(−2/3), about −42, and the fourth at 0. Each is painted down to 90 and the next
            // covers the rest, which leaves no gaps.
            s.Band(MathF.Asin(2f * i / colors.Length - 1) / Maths.Radian, 90, colors[i]);
        }

        return s;
    }

    /// <summary>Repeats a drawing all the way round.</summary>
    public static Sketch Around(this Sketch s, int count, Action<Sketch> draw)
    {
        // Goes a full turn each way, so that a drawing which runs over one edge of the coat comes
        // in again at the other. A count of 5 gives 11 copies, 72 degrees apart.
        for (int i = -count; i <= count; i++)
        {
            s.At(360f * i / count, 0, draw);
        }

        return s;
    }

    /// <summary>
    /// Only the eye's place is mirrored, not the glint's offset, so the glint sits up and to the
    /// left in both eyes.
    /// </summary>
    public static Sketch Eyes(this Sketch s, float x = 22, float y = -6, float size = 8) => s.Twice(side => s
        .Oval(side * x, y, size, size * 1.25f, Night)
        .Circle(side * x - size * 0.3f, y - size * 0.45f, size * 0.38f, White));

    public static Sketch WideEyes(this Sketch s, float x = 22, float y = -8, float size = 14) =>
        s.Twice(side => s.Oval(side * x, y, size, size * 1.1f, White)).Eyes(x - 2, y, size * 0.55f);

    public static Sketch Cheeks(this Sketch s, Color color, float y = 14) => s.Twice(side => s.Oval(side * 41, y, 10, 6.5f, color));

    /// <summary>
    /// The ends lie at ±width, and the line stays 3.6 thick at any width: 36 / width, times the
    /// scale of width / 10.
    /// </summary>
    public static Sketch Smile(this Sketch s, float y = 14, float width = 12) =>
        s.At(0, y, mouth => mouth.Path("M-10 0 Q0 11 10 0", Night, 36 / width), scale: width / 10);

    public static Sketch Grin(this Sketch s, float y = 12, float scale = 1) => s.At(
        0,
        y,
        mouth => mouth.Rounded("M-20 0 H20 Q18 24 0 24 Q-18 24 -20 0 Z", Night, 1).Path("M-11 20 Q0 8 11 20 Q0 27 -11 20 Z", Pink),
        scale: scale);

    /// <summary>A small nose over a split lip.</summary>
    public static Sketch Muzzle(this Sketch s, Color nose) => s
        .Path("M-12 19 Q-6 27 0 17 Q6 27 12 19", Night, 2.8f)
        .Rounded("M-4 8 H4 L0 13 Z", nose, 2.5f);
}
