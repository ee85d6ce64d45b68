/*
 * Keeps three tables, of sky patterns, pole patterns and ball models, and finds an entry by its
 * exact name or throws a FormatException. Sky patterns scatter a motif with a seeded random
 * generator, and pole patterns repeat a tile on a grid. Ball models are templates: a fruit is
 * sculpted as a Figurine when first needed and then assembled anew for each ball, while the banded
 * ball trims the ordinary one. A new entry needs only a row in its table, with a name that no
 * earlier row has, as the first match wins.
 */
namespace Spirel.Look;

/// <summary>The patterns and balls that themes ask for by name. Patterns are see-through, so any colours show under them.</summary>
public static class ThemeArt
{
    private const float SkyWidth = 540;
    private const float SkyHeight = 960;
    private const float PoleSize = 512;

    /// <summary>A theme's ball is put on half as large again as the one it replaces.</summary>
    private const float BallSize = 1 / 1.5f;

    private static readonly Color Pale = Color.White.WithAlpha(0.2f);
    private static readonly Color Shade = Palette.Ink.WithAlpha(0.22f);

    /// <summary>
    /// Each motif is drawn about its own origin and takes its measures from the size it is given,
    /// as Scattered chooses place, size and turn.
    /// </summary>
    private static readonly Sprite[] Skies =
    [
        Scattered("stars", (s, size) => s.Star(0, 0, size * 0.4f, size * 0.11f, 4, Color.White.WithAlpha(0.6f))),
        Scattered("bubbles", (s, size) => s.Circle(0, 0, size, Pale).Circle(0, 0, size, Pale, stroke: 3)),
        Scattered("embers", (s, size) => s.Circle(0, 0, size * 0.2f, Ink.Of(Palette.Coin.WithAlpha(0.7f)).Blurred(2))),
        Scattered("slices", (s, size) => s.Circle(0, 0, size * 1.3f, Pale, stroke: 5).Star(0, 0, size * 1.1f, size * 0.45f, 8, Pale)),
    ];

    /// <summary>
    /// Tiles have to meet their neighbours. A stripe leans by 128, one tile's width, over the full
    /// height of 512, so its foot stands where the next column's stripe begins. A zigzag enters and
    /// leaves its tile at y 20.
    /// </summary>
    private static readonly Sprite[] Poles =
    [
        Tiled("stripes", 4, 1, s => s.Path("M0 0 L128 512 H192 L64 0 Z M-128 0 L0 512 H64 L-64 0 Z", Color.White.WithAlpha(0.45f))),
        Tiled("dots", 8, 8, s => s.Circle(16, 16, 9, Shade).Circle(48, 48, 9, Shade)),
        Tiled("bricks", 8, 8, s => s.Path("M0 2 H64 M0 34 H64 M16 2 V34 M48 34 V64 M48 0 V2", Color.Black.WithAlpha(0.3f), 3)),
        Tiled("zigzags", 8, 6, s => s.Path("M0 20 L32 50 L64 20", Pale, 12)),
    ];

    private static readonly Color Rind = Color.Hex(0x8FE04A);
    private static readonly Color Peel = Color.Hex(0xF0600A);
    private static readonly Color Fuzz = Color.Hex(0x9A6A3A);
    private static readonly Color Berry = Color.Hex(0x2A3C9A);
    private static readonly Color Flesh = Color.Hex(0x7CC83A);
    private static readonly Color Heart = Color.Hex(0xF4F2C8);

    /// <summary>Where a fruit ball shows its face in play: towards the camera, tipped up to it.</summary>
    private static readonly Vector3 Face = Figurine.Toward(180, 24);

    // A fruit level dresses the ball as its fruit, in the fruit's own colours, so that whoever wears another skin sees why.
    private static readonly Template[] Balls =
    [
        Fruit("watermelon", () => new Figurine(Rind).Painted(s => s.Around(8, stripe => stripe
            .Path("M0 -90 L5 -66 L-4 -48 L5 -30 L-5 -12 L5 6 L-5 24 L5 42 L-4 60 L0 90", Palette.Go.Darker(0.35f), 19)))),
        Fruit("orange", () => Stalked(new Figurine(Peel).Each(Figurine.AllOver(60), (f, at) => f.Spot(at, 2, Peel.Darker(0.14f))))),
        Fruit("kiwi", Kiwi),
        Fruit("blueberry", Blueberry),
        new("banded", () => Ball(Shapes.Solid(Shapes.Torus(0.47f, 0.09f), Color.White, 0.5f))),
    ];

    /// <summary>
    /// The comparison heeds case. Array.Find gives null when nothing matches, which becomes the
    /// exception.
    /// </summary>
    public static Sprite Sky(string name) => Array.Find(Skies, sky => sky.Name == name) ?? throw Unknown("sky pattern", name);

    public static Sprite Pole(string name) => Array.Find(Poles, pole => pole.Name == name) ?? throw Unknown("pole pattern", name);

    public static Template Ball(string name) => Array.Find(Balls, ball => ball.Name == name) ?? throw Unknown("ball model", name);

    private static FormatException Unknown(string what, string name) => new($"There is no {what} \"{name}\".");

    /// <summary>
    /// The figurine lives in the closure, so each fruit is sculpted once, at the first ball, and
    /// not at all if no theme asks for it. Every call still assembles a new object. BallSize
    /// cancels the later enlargement: 1.5 × 2/3 = 1.
    /// </summary>
    private static Template Fruit(string name, Func<Figurine> sculpt)
    {
        Figurine? figurine = null;
        return new Template(name, () => new SceneObject("Ball").Holding((figurine ??= sculpt()).Assemble(out _).Scaled(BallSize)));
    }

    /// <summary>A kiwi cut open towards the camera: green flesh in its brown fuzz, a ring of black seeds and a pale heart.</summary>
    private static Figurine Kiwi()
    {
        const int Seeds = 16;
        // East and north span the plane across the cut face, so a ring can be laid out by angle.
        // The cross product is shorter than 1 because Face is tipped towards the vertical, so it
        // is brought to length 1. Face must not point straight up or down, or there would be no
        // east.
        Vector3 east = Vector3.Cross(Face, Vector3.UnitY).Direction();
        Vector3 north = Vector3.Cross(east, Face);
        return new Figurine(Fuzz, 0.15f)
            .Spot(Face, 64, Fuzz.Lighter(0.2f))
            .Spot(Face, 60, Flesh)
            .Spot(Face, 40, Flesh.Lighter(0.18f))
            .Spot(Face, 17, Heart)
            .Each(Enumerable.Range(0, Seeds), (f, seed) =>
            {
                // Sixteen seeds stand 22.5 degrees apart; seed 4, at 90 degrees, lies towards
                // north.
                float angle = seed * 360f / Seeds;
                Vector3 round = east * Maths.Cos(angle) + north * Maths.Sin(angle);
                // Stepping tan 27° sideways from Face and normalising gives a direction 27 degrees
                // away from it, whichever way round points. The corner turns each seed to point
                // outwards.
                f.Spot((Face + round * MathF.Tan(27 * Maths.Radian)).Direction(), 4.2f, Palette.Ink, sides: 4, corner: round);
            });
    }

    /// <summary>A deep blue berry, frosted with bloom, whose five-pointed crown is turned towards the camera.</summary>
    private static Figurine Blueberry()
    {
        Vector3 east = Vector3.Cross(Face, Vector3.UnitY).Direction();
        Vector3 north = Vector3.Cross(east, Face);
        // Spots are laid from the widest to the narrowest, as later ones cover earlier ones. The
        // frosting goes first so that the crown lies over it.
        return new Figurine(Berry, 0.1f)
            .Each(Figurine.AllOver(90), (f, at) => f.Spot(at, 5, Berry.Lighter(0.22f)))
            .Spot(Face, 24, Berry.Lighter(0.3f))
            .Each(Enumerable.Range(0, 5), (f, point) =>
            {
                // Starting at 90 degrees makes the first point's direction exactly north, in line
                // with the corner of the five-sided spot laid over the points' inner ends.
                float angle = 90 + point * 72f;
                Vector3 round = east * Maths.Cos(angle) + north * Maths.Sin(angle);
                f.Spot((Face + round * MathF.Tan(13 * Maths.Radian)).Direction(), 9, Berry.Darker(0.55f), sides: 3, corner: round);
            })
            .Spot(Face, 11, Berry.Darker(0.55f), sides: 5, corner: north)
            .Spot(Face, 4, Palette.Ink);
    }

    private static Figurine Stalked(Figurine fruit) => fruit
        .Add(Shapes.Cylinder, Palette.Ink, new(0, 0.53f, 0), new(0.07f, 0.2f, 0.07f), new(0, 0, 10))
        .Add(Shapes.CoarseSphere, Palette.Go, new(0.16f, 0.56f, -0.04f), new(0.32f, 0.15f, 0.1f), new(0, 0, 18));

    /// <summary>
    /// The trimmings hang from the body, not from the outer object, so they share its scale and are
    /// measured against a ball of full size.
    /// </summary>
    private static SceneObject Ball(params Entity[] trimmings) =>
        new SceneObject("Ball")
            .Holding(MeshRenderer.Create("Body", Shapes.Sphere, TowerMaterials.Ball).Scaled(BallSize).Holding(trimmings));

    /// <summary>
    /// Lays one motif in each of 40 cells, 5 across and 8 down. The largest offsets give 4 × 115 +
    /// 69 = 529 and 7 × 120 + 99 = 939, so every middle stays within 540 by 960.
    /// </summary>
    private static Sprite Scattered(string name, Action<Sketch, float> motif) => new(name, SkyWidth, SkyHeight, s =>
    {
        // The seed makes the pattern the same at each drawing. It is the name's length, so names
        // of equal length, such as embers and slices, share one layout, and a new name or a
        // changed order of draws moves everything.
        var random = new Random(name.Length);
        for (int cell = 0; cell < 5 * 8; cell++)
        {
            float size = random.Next(12, 30);
            s.At(cell % 5 * 115 + random.Next(10, 70), cell / 5 * 120 + random.Next(20, 100), at => motif(at, size), random.Next(90));
        }
    });

    private static Sprite Tiled(string name, int columns, int rows, Action<Sketch> tile) => new(name, PoleSize, PoleSize, s =>
    {
        for (int cell = 0; cell < columns * rows; cell++)
        {
            // The remainder gives the column and the whole quotient the row. With 8 columns and 8
            // rows, cell 10 lands at column 2, row 1, which is (128, 64).
            s.At(cell % columns * PoleSize / columns, cell / columns * PoleSize / rows, tile);
        }
    });
}
