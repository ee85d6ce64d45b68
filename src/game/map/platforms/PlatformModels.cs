/*
 * Generates the platforms' meshes from lathed profiles and simple props. The properties build
 * their mesh on first use and then return the same one, so platforms share it and it must not be
 * changed for the sake of one. Pad makes the top of the main tower and of the side towers, which
 * add a stem, a ring, a shore and, for a boss, spikes. RingPiece is not cached: it builds a new
 * mesh on each call.
 */
namespace Spirel;

/// <summary>The meshes of the map's platforms.</summary>
public static class PlatformModels
{
    /// <summary>The height that the ball bounces on.</summary>
    public const float Top = 1;

    private const float Radius = 0.88f;
    private const float SideRadius = 0.58f;

    /// <summary>White, to take the colour of the level's status.</summary>
    public static Mesh Disc => field ??= Pad(new MeshBuilder(), Radius, Color.White).Build();

    /// <summary>
    /// The slices cover headings -100 to 100 and 100 to 160, which leaves a gap of 100 degrees. The
    /// gap and the second colour are what make a turn of the ring visible.
    /// </summary>
    public static Mesh Ring => field ??= new MeshBuilder()
        .Add(RingPiece(200), tint: Color.Hex(0x4A52C4))
        .Add(RingPiece(60), angles: new Vector3(0, 130, 0), tint: Palette.Alert.Lighter(0.15f))
        .Part(Props.Rod, Palette.Card, Vector3.Zero, new(0.7f, 0.5f, 0.7f))
        .Build();

    public static Mesh Bonus => field ??= SideTower(Palette.Video.Lighter(0.15f)).Build();

    public static Mesh Boss => field ??= WithSpikes(SideTower(Palette.Alert)).Build();

    public static Mesh StartFlags => field ??= Flags(Palette.Go);

    public static Mesh FinishFlags => field ??= Flags(Palette.Ink);

    /// <summary>A slice of a ring with a radius of 1, as light as something seen in numbers must be.</summary>
    public static Mesh RingPiece(float sweep)
    {
        const float Half = 0.065f;
        // One segment spans about 15 degrees, so 200 degrees get 13 and 60 get 4. The profile has
        // a top and an outer wall but no underside.
        MeshBuilder piece = new MeshBuilder().Lathe([new(0, Half), new(1, Half), new(1, Half), new(1, -Half)], (int)(sweep / 15), sweep);
        // The lathe leaves both cut ends open, and a quad closes each. For a sweep of 200 the ends
        // lie at -100 and 100, and their faces look 90 degrees further round, away from the slice.
        foreach (int side in (int[])[-1, 1])
        {
            (Vector3 rim, Vector3 up) = (Maths.Heading(side * sweep / 2), Vector3.UnitY * Half);
            piece.Face(Maths.Heading(side * (sweep / 2 + 90)), up, rim + up, rim - up, -up);
        }

        return piece.Build();
    }

    private static MeshBuilder Pad(MeshBuilder builder, float radius, Color color)
    {
        const float Bevel = 0.07f;
        // For a radius of 0.88 the profile starts at 0.67 on the top, rounds the bevel and ends on
        // the side at y = 0.76, open below.
        Vector2[] rim =
            [new(radius * 0.76f, Top), .. Shapes.Arc(new(radius - Bevel, Top - Bevel), Bevel, 0, 90, 2), new(radius, Top - 0.24f)];
        // The cap is a separate lathe so that it can have a brighter tint. It ends at rim[0],
        // where the rim begins, so changing one without the other would open a gap.
        return builder
            .Add(new MeshBuilder().Lathe(rim, 24).Build(), tint: color)
            .Add(new MeshBuilder().Lathe([new(0, Top), rim[0]], 24).Build(), tint: color * new Color(1.1f, 1.1f, 1.2f));
    }

    private static MeshBuilder SideTower(Color color) => Pad(new MeshBuilder(), SideRadius, color)
        .Part(Props.Rod, Palette.Card, new(0, 0.45f, 0), new(0.5f, 0.9f, 0.5f))
        .Part(RingPiece(270), color.Darker(0.2f), new(0, 0.45f, 0), new(SideRadius, 1, SideRadius), new(0, 110, 0))
        .Part(Props.Shore, Biome.Sand, Vector3.Zero, new(0.8f, 1, 0.8f));

    private static MeshBuilder WithSpikes(MeshBuilder tower)
    {
        // Six spikes, from -112.5 to 112.5, leave 135 degrees free at the back. These steps are
        // exact in a float, so the last one is not lost to rounding.
        for (float heading = -112.5f; heading <= 112.5f; heading += 45)
        {
            Vector3 at = (Maths.Heading(heading) * (SideRadius + 0.08f)) with { Y = Top - 0.05f };
            tower.Part(Props.Spike, Palette.Ink.Lighter(0.2f), at, new(0.2f, 0.34f, 0.2f), new(55, heading, 0));
        }

        return tower;
    }

    /// <summary>A chequered flag to either side of the platform.</summary>
    private static Mesh Flags(Color color)
    {
        const float Square = 0.15f;
        const int Columns = 4;
        const int Rows = 3;
        MeshBuilder flag = new MeshBuilder()
            .Part(Props.Rod, Palette.Card, new(0, 0.55f, 0), new(0.07f, 1.1f, 0.07f))
            .Part(Props.Ball, Palette.Coin, new(0, 1.14f, 0), new(0.15f));
        for (int i = 0; i < Columns * Rows; i++)
        {
            (int row, int column) = Math.DivRem(i, Columns);
            // The 0.7 puts the inner edge of the first column 0.03 from the pole's axis, so the
            // cloth meets the pole. The sine shifts a whole column by at most 0.015, for a slight
            // wave.
            var at = new Vector3((column + 0.7f) * Square, 1 - row * Square + Maths.Sin(column * 100) * 0.015f, 0);
            flag.Part(Shapes.Cube, int.IsEvenInteger(column + row) ? color : Color.White, at, new(Square, Square, 0.03f));
        }

        // One mesh serves both flags; the half turn makes the left one's cloth point outwards too.
        Mesh one = flag.Build();
        return new MeshBuilder()
            .Add(one, new Vector3(0.62f, Top, 0.45f), angles: new Vector3(14, 0, -8))
            .Add(one, new Vector3(-0.62f, Top, 0.45f), angles: new Vector3(-14, 180, -8))
            .Build();
    }
}
