/*
 * Draws the one-colour signs and holds the Draw helper and the white that the other icons share.
 * Each sign is a property set once, so its users share one sprite, and its picture is a chain of
 * shapes painted in order. Details inside a white shape are cut with the eraser, which works on
 * what is already there and so comes last in the signs that use it.
 */
namespace Spirel.Look;

/// <summary>Plain white signs, to be tinted. Like all icons they are drawn on a square of 100.</summary>
public static partial class Icons
{
    /// <summary>
    /// Both sound signs use this outline, so the speaker stays in place when one is swapped for the
    /// other.
    /// </summary>
    private const string Speaker = "M14 40 H28 L48 23 V77 L28 60 H14 Z";
    private const string Phone = "M38 18 H62 Q68 18 68 24 V76 Q68 82 62 82 H38 Q32 82 32 76 V24 Q32 18 38 18 Z";

    private static readonly Color White = Color.White;

    public static Sprite Play { get; } = Draw("Play", s => s.Rounded("M30 20 L80 50 L30 80 Z", White, 7));

    public static Sprite Close { get; } = Draw("Close", s => s.Path("M26 26 L74 74 M74 26 L26 74", White, 17));

    public static Sprite Check { get; } = Draw("Check", s => s.Path("M20 53 L41 73 L81 29", White, 17));

    public static Sprite Plus { get; } = Draw("Plus", s => s.Path("M50 20 V80 M20 50 H80", White, 18));

    /// <summary>Points to the right.</summary>
    public static Sprite Chevron { get; } = Draw("Chevron", s => s.Path("M38 20 L68 50 L38 80", White, 17));

    /// <summary>
    /// The arc runs the long way round, about 290 degrees clockwise, and ends at (68, 28), where
    /// the arrowhead sits over its end.
    /// </summary>
    public static Sprite Restart { get; } = Draw("Restart", s => s
        .Path("M79 60 A30 30 0 1 1 68 28", White, 14)
        .Rounded("M83 16 L85 41 L60 39 Z", White, 3));

    public static Sprite Video { get; } = Draw("Video", s => s
        .Box(6, 18, 88, 64, 17, White)
        .Rounded("M42 37 L63 50 L42 63 Z", Ink.Eraser, 3));

    /// <summary>
    /// The shackle's legs run to y 46, past the body's top at y 43, so no gap shows between them.
    /// </summary>
    public static Sprite Lock { get; } = Draw("Lock", s => s
        .Path("M33 46 V33 A17 17 0 0 1 67 33 V46", White, 11)
        .Box(19, 43, 62, 47, 11, White)
        .Path("M50 61 V72", Ink.Eraser, 10));

    /// <summary>
    /// Each box runs through the centre and makes two opposite teeth, so the four turns 0, 45, 90
    /// and 135 give eight. The disc then covers their crossing, and the hole must be cut after
    /// both.
    /// </summary>
    public static Sprite Gear { get; } = Draw("Gear", s =>
    {
        for (int angle = 0; angle < 180; angle += 45)
        {
            s.At(50, 50, tooth => tooth.Box(-9, -43, 18, 86, 5, White), angle);
        }

        s.Circle(50, 50, 32, White).Circle(50, 50, 14, Ink.Eraser);
    });

    public static Sprite SoundOn { get; } = Draw("SoundOn", s => s
        .Rounded(Speaker, White, 4)
        .Path("M64 38 Q72 50 64 62 M76 26 Q94 50 76 74", White, 8));

    public static Sprite SoundOff { get; } = Draw("SoundOff", s => s
        .Rounded(Speaker, White, 4)
        .Path("M66 39 L88 61 M88 39 L66 61", White, 8));

    public static Sprite Vibration { get; } = Draw("Vibration", s => s
        .Path(Phone, White, 9)
        .Path("M18 32 L11 44 L18 56 L11 68 M82 32 L89 44 L82 56 L89 68", White, 6));

    public static Sprite VibrationOff { get; } = Draw("VibrationOff", s => s
        .Path(Phone, White, 9)
        .Path("M14 86 L86 14", White, 8));

    public static Sprite Privacy { get; } = Draw("Privacy", s => s
        .Rounded(ShieldOutline, White, 3)
        .Path("M35 50 L46 61 L66 38", Ink.Eraser, 9));

    /// <summary>
    /// The bowl's curve reaches down to y 40 + 21 = 61. The stem covers 58 to 80 and the foot
    /// starts at 76, so the parts overlap and read as one shape.
    /// </summary>
    public static Sprite Trophy { get; } = Draw("Trophy", s => s
        .Rounded("M30 15 H70 V40 A20 21 0 0 1 30 40 Z", White, 3)
        .Path("M30 24 H14 Q14 48 34 50 M70 24 H86 Q86 48 66 50", White, 7)
        .Box(44, 58, 12, 22, 0, White)
        .Box(28, 76, 44, 13, 5, White));

    /// <summary>
    /// The head's arc has its centre near y 54 - √(30² - 25²), about 37, so the hole at y 38 sits
    /// in its middle.
    /// </summary>
    public static Sprite Pin { get; } = Draw("Pin", s => s
        .Rounded("M50 90 L25 54 A30 30 0 1 1 75 54 Z", White, 2)
        .Circle(50, 38, 12, Ink.Eraser));

    public static Sprite Flag { get; } = Draw("Flag", s => s
        .Path("M24 14 V88", White, 9)
        .Rounded("M26 18 Q40 10 54 19 Q68 27 82 19 V54 Q68 62 54 54 Q40 45 26 53 Z", White, 2));

    /// <summary>
    /// The strokes cover radii 32.5 to 41.5 and 16 to 24, and the dot reaches 7, which leaves gaps
    /// of 8.5 and 9 between them.
    /// </summary>
    public static Sprite Target { get; } = Draw("Target", s => s
        .Circle(50, 50, 37, White, 9).Circle(50, 50, 20, White, 8).Circle(50, 50, 7, White));

    /// <summary>
    /// The cuts start at x 8 and end at x 92, beyond the ball's edges at 11 and 89, so they go
    /// right through the rim.
    /// </summary>
    public static Sprite Ball { get; } = Draw("Ball", s => s
        .Circle(50, 50, 39, White)
        .Path("M8 36 Q50 56 92 36 M8 58 Q50 78 92 58", Ink.Eraser, 6));

    private static Sprite Draw(string name, Action<Sketch> draw) => new(name, 100, 100, draw);
}
