/*
 * Builds a table of flags from a small set of drawing helpers. Flag lays down a white card with
 * round corners, lets the given action paint on it, and closes with a thin border. The helpers
 * take their ink from Dye, which colours only what is already painted, so stripes and shapes may
 * run past the card and still come out with its corners. Within a flag, later shapes cover earlier
 * ones, so the order of the calls is part of the design.
 */
namespace Spirel.Look;

/// <summary>Flags, simplified to what can be told at a glance. Each is drawn on 90 by 60 and cut to round corners.</summary>
public static class Flags
{
    /// <summary>
    /// These are plain numbers for Dye, not Color values, so inside this class White and
    /// Color.White are different things.
    /// </summary>
    private const uint White = 0xFFFFFF;
    private const uint Black = 0x16161E;
    private const uint Red = 0xDE2938;
    private const uint Blue = 0x0A4BB0;
    private const uint Navy = 0x142A6E;
    private const uint Sky = 0x74B6EE;
    private const uint Green = 0x0E9A4C;
    private const uint Yellow = 0xFFD21E;
    private const uint Orange = 0xFF8A2A;

    /// <summary>
    /// Only the sprite is kept, and it is not in the list below, so a search by code will not come
    /// upon it.
    /// </summary>
    public static Sprite Unknown { get; } = Flag("", "Unknown", s => s.Rows(Sky).Disc(45, 30, 18, White).Disc(45, 30, 13, Sky)).Sprite;

    /// <summary>
    /// A colour named twice makes a stripe of double width: Spain's four rows of 15 give 15, 30 and
    /// 15. A crescent is a disc partly covered by one in the ground's colour, as for Türkiye. For
    /// Australia the half-size Union comes first, and the navy bars then fill the other three
    /// quarters and cover any diagonal ends that reach past 45 by 30.
    /// </summary>
    public static IReadOnlyList<(string Code, string Name, Sprite Sprite)> All { get; } =
    [
        Flag("US", "United States", s => s.Rows(Red, White, Red, White, Red, White, Red, White, Red).Bar(0, 0, 42, 33.4f, Navy)
            .Stars(3.4f, White, 8, 8, 21, 8, 34, 8, 14, 17, 28, 17, 8, 26, 21, 26, 34, 26)),
        Flag("FR", "France", s => s.Columns(Blue, White, Red)),
        Flag("GB", "United Kingdom", s => Union(s)),
        Flag("DE", "Germany", s => s.Rows(Black, Red, Yellow)),
        Flag("IT", "Italy", s => s.Columns(Green, White, Red)),
        Flag("ES", "Spain", s => s.Rows(Red, Yellow, Yellow, Red).Bar(20, 23, 11, 14, Red)),
        Flag("PT", "Portugal", s =>
            s.Columns(Green, Green, Red, Red, Red).Disc(36, 30, 13, Yellow).Disc(36, 30, 8, Red).Disc(36, 30, 4, White)),
        Flag("NL", "Netherlands", s => s.Rows(Red, White, Blue)),
        Flag("BE", "Belgium", s => s.Columns(Black, Yellow, Red)),
        Flag("IE", "Ireland", s => s.Columns(Green, White, Orange)),
        Flag("CH", "Switzerland", s => s.Rows(Red).Bar(39, 11, 12, 38, White).Bar(26, 24, 38, 12, White)),
        Flag("AT", "Austria", s => s.Rows(Red, White, Red)),
        Flag("SE", "Sweden", s => s.Rows(Blue).Cross(12, Yellow)),
        Flag("NO", "Norway", s => s.Rows(Red).Cross(16, White).Cross(8, Navy)),
        Flag("DK", "Denmark", s => s.Rows(Red).Cross(10, White)),
        Flag("FI", "Finland", s => s.Rows(White).Cross(15, Blue)),
        Flag("IS", "Iceland", s => s.Rows(Blue).Cross(15, White).Cross(7, Red)),
        Flag("PL", "Poland", s => s.Rows(White, Red)),
        Flag("CZ", "Czechia", s => s.Rows(White, Red).Shape("M0 0 L45 30 L0 60 Z", Navy)),
        Flag("HU", "Hungary", s => s.Rows(Red, White, Green)),
        Flag("RO", "Romania", s => s.Columns(Navy, Yellow, Red)),
        Flag("UA", "Ukraine", s => s.Rows(Blue, Yellow)),
        Flag("EE", "Estonia", s => s.Rows(Blue, Black, White)),
        Flag("GR", "Greece", s => s.Rows(Blue, White, Blue, White, Blue, White, Blue, White, Blue).Bar(0, 0, 33.4f, 33.4f, Blue)
            .Bar(13.4f, 0, 6.6f, 33.4f, White).Bar(0, 13.4f, 33.4f, 6.6f, White)),
        Flag("TR", "Türkiye", s => s.Rows(Red).Disc(33, 30, 15, White).Disc(37, 30, 12, Red).Stars(7, White, 53, 30)),
        Flag("RU", "Russia", s => s.Rows(White, Blue, Red)),
        Flag("JP", "Japan", s => s.Rows(White).Disc(45, 30, 17, Red)),
        Flag("CN", "China", s => s.Rows(Red).Stars(10, Yellow, 17, 18).Stars(3.4f, Yellow, 32, 7, 38, 14, 38, 23, 32, 30)),
        Flag("KR", "South Korea", s =>
            s.Rows(White).Disc(45, 30, 14, Blue).Shape("M31 30 A14 14 0 0 1 59 30 A7 7 0 0 0 45 30 A7 7 0 0 1 31 30 Z", Red)
            .Lines(
                "M15 19 L23 8 M20 22 L28 11 M75 19 L67 8 M70 22 L62 11 M15 41 L23 52 M20 38 L28 49 M75 41 L67 52 M70 38 L62 49", Black, 3)),
        Flag("IN", "India", s => s.Rows(Orange, White, Green).Disc(45, 30, 8.5f, Navy).Disc(45, 30, 6, White).Disc(45, 30, 3, Navy)),
        Flag("TH", "Thailand", s => s.Rows(Red, White, Navy, Navy, White, Red)),
        Flag("VN", "Vietnam", s => s.Rows(Red).Stars(19, Yellow, 45, 32)),
        Flag("ID", "Indonesia", s => s.Rows(Red, White)),
        Flag("AU", "Australia", s => s.At(0, 0, canton => Union(canton), scale: 0.5f).Bar(45, 0, 45, 60, Navy).Bar(0, 30, 90, 30, Navy)
            .Stars(8, White, 22, 46).Stars(4.4f, White, 68, 12, 57, 27, 79, 24, 68, 48)),
        Flag("CA", "Canada", s => s.Columns(Red, White, White, Red)
            .Shape(
                "M45 10 L49 19 L54 17 L52 28 L59 24 L62 31 L54 38 L55 42 L46.5 41 V50 H43.5 V41 L35 42 L36 38 L28 31 L31 24 L38 28 L36 17 L41 19 Z", Red)),
        Flag("MX", "Mexico", s => s.Columns(Green, White, Red).Disc(45, 31, 9, Green).Disc(45, 28, 9, White).Disc(45, 29, 6, 0x8A5A2A)),
        Flag("BR", "Brazil", s =>
            s.Rows(Green).Shape("M45 7 L82 30 L45 53 L8 30 Z", Yellow).Disc(45, 30, 13, Navy).Lines("M34 27 Q46 25 56 33", White, 2.4f)),
        Flag("AR", "Argentina", s => s.Rows(Sky, White, Sky).Disc(45, 30, 7, Yellow)),
        Flag("CO", "Colombia", s => s.Rows(Yellow, Yellow, Blue, Red)),
        Flag("CL", "Chile", s => s.Rows(White, Red).Bar(0, 0, 30, 30, Blue).Stars(9, White, 15, 16)),
        Flag("JM", "Jamaica", s => s.Rows(Green).Shape("M0 0 L90 60 V0 L0 60 Z", Black).Lines("M0 0 L90 60 M90 0 L0 60", Yellow, 9)),
        Flag("NG", "Nigeria", s => s.Columns(Green, White, Green)),
        Flag("GH", "Ghana", s => s.Rows(Red, Yellow, Green).Stars(11, Black, 45, 31)),
    ];

    private static (string Code, string Name, Sprite Sprite) Flag(string code, string name, Action<Sketch> draw) =>
        (code, name, new Sprite(name, 90, 60, s =>
        {
            // Without this card the dyes would have nothing to land on and the flag would stay
            // empty.
            s.Box(0, 0, 90, 60, 10, Color.White);
            draw(s);
            // The stroke is centred one unit inside the edge, so it covers the outer two units and
            // fits the card's corners: 9 + 1 = 10. It keeps a flag with a white ground, such as
            // Japan's, distinct on a pale card.
            s.Box(1, 1, 88, 58, 9, Palette.Ink.WithAlpha(0.22f), stroke: 2);
        }));

    /// <summary>
    /// The upright cross goes on last so that it hides the middle of the diagonals. Its white bars
    /// are 20 wide and the red ones 12, which leaves a white edge of 4 on either side.
    /// </summary>
    private static Sketch Union(Sketch s) => s.Rows(Navy)
        .Lines("M0 0 L90 60 M90 0 L0 60", White, 12).Lines("M0 0 L90 60 M90 0 L0 60", Red, 4)
        .Bar(35, 0, 20, 60, White).Bar(0, 20, 90, 20, White).Bar(39, 0, 12, 60, Red).Bar(0, 24, 90, 12, Red);

    /// <summary>
    /// Atop is what cuts each shape to the card, so a new helper should take its ink from here too.
    /// </summary>
    private static Ink Dye(uint color) => Ink.Of(Color.Hex(color)).Atop();

    private static Sketch Bar(this Sketch s, float x, float y, float width, float height, uint color) =>
        s.Box(x, y, width, height, 0, Dye(color));

    private static Sketch Disc(this Sketch s, float x, float y, float radius, uint color) => s.Circle(x, y, radius, Dye(color));

    private static Sketch Shape(this Sketch s, string outline, uint color) => s.Path(outline, Dye(color));

    /// <summary>
    /// The third argument makes this a stroke along the outline, where Shape fills it.
    /// </summary>
    private static Sketch Lines(this Sketch s, string outline, uint color, float width) => s.Path(outline, Dye(color), width);

    /// <summary>
    /// The upright is centred on 33 rather than 45, which sets the cross towards the left. A width
    /// of 12 covers 27 to 39 across and 24 to 36 down. A bordered cross is two calls, the wider
    /// first.
    /// </summary>
    private static Sketch Cross(this Sketch s, float width, uint color) =>
        s.Bar(33 - width / 2, 0, width, 60, color).Bar(0, 30 - width / 2, 90, width, color);

    // Each stripe runs on to the far edge and is covered by the next, which leaves no seam.
    private static Sketch Rows(this Sketch s, params uint[] colors) =>
        colors.Index().Aggregate(s, (_, row) => s.Bar(0, row.Index * 60f / colors.Length, 90, 60, row.Item));

    /// <summary>
    /// Five colours start at 0, 18, 36, 54 and 72. Each bar is a full 90 wide, and Dye cuts off
    /// what passes the card. The running value is ignored because every call paints on the same
    /// sketch; Aggregate only serves to loop and return it.
    /// </summary>
    private static Sketch Columns(this Sketch s, params uint[] colors) =>
        colors.Index().Aggregate(s, (_, column) => s.Bar(column.Index * 90f / colors.Length, 0, 90, 60, column.Item));

    /// <summary>
    /// The places are pairs of x and y, so eight numbers make four stars. An odd count would leave
    /// a last chunk without a y and throw. The inner radius is 0.4 of the outer: 4 for a star of
    /// 10.
    /// </summary>
    private static Sketch Stars(this Sketch s, float radius, uint color, params float[] places) =>
        places.Chunk(2).Aggregate(s, (_, at) => s.Star(at[0], at[1], radius, radius * 0.4f, 5, Dye(color)));
}
