namespace Spirel.Look;

/// <summary>Every skin, in five sets of nine. A skin's place in <see cref="All"/> is its id, which players' saves hold.</summary>
public static partial class SkinDesigns
{
    public const int PerSet = 9;

    public static IReadOnlyList<SkinDesign> All { get; } = [.. Classics(), .. Treats(), .. Animals(), .. Champions(), .. Wonders()];

    private static Mesh Bead => field ??= Shapes.Globe(16, 10).Build();

    private static Mesh Spike => Shapes.Cone;

    /// <summary>1 high, with a softened edge.</summary>
    private static Mesh Peg => field ??= new MeshBuilder()
        .Lathe([new(0, 0.5f), new(0.36f, 0.5f), new(0.46f, 0.45f), new(0.5f, 0.3f), new(0.5f, -0.5f)], 20).Build();

    private static Vector3 Crown => Vector3.UnitY;

    /// <summary>So many angles that share out a whole turn.</summary>
    private static IEnumerable<float> Turn(int count) => Enumerable.Range(0, count).Select(i => 360f * i / count);

    /// <summary>The corners of an icosahedron, one of them to the front.</summary>
    private static Vector3[] TwelveCorners()
    {
        const float Latitude = 26.565f;
        Vector3[] half = [Crown, .. Turn(5).Select(x => Figurine.Toward(x, -Latitude))];
        return [.. half.SelectMany(corner => (Vector3[])[corner, -corner])
            .Select(corner => Vector3.Transform(corner, Maths.Euler(-90, 0, 0)))];
    }

    private static IEnumerable<Vector3> NeighboursOf(Vector3 corner) =>
        TwelveCorners().Where(other => Vector3.Dot(corner, other) is > 0.4f and < 0.5f);

    /// <summary>A globe of flat facets, each in one of these colours.</summary>
    private static Mesh Facets(int columns, int rows, params Color[] colors)
    {
        var builder = new MeshBuilder();
        var random = new Random(columns);
        for (int cell = 0; cell < columns * rows; cell++)
        {
            (int column, int row) = (cell % columns, cell / columns);
            Color color = colors[random.Next(colors.Length)];
            builder.Grid(1, 1, (right, down) =>
            {
                Vector3 toward = Figurine.Toward(360f * (column + right) / columns, 180f * (row + down) / rows - 90);
                return new MeshVertex(toward * 0.52f, toward, default, color);
            });
        }

        return builder.BuildFaceted();
    }

    private static Figurine WithStalk(this Figurine fruit) => fruit
        .Add(Peg, Paints.Brown, new(0, 0.53f, 0), new(0.07f, 0.2f, 0.07f), new(0, 0, 10))
        .Add(Bead, Paints.Green, new(0.16f, 0.56f, -0.04f), new(0.32f, 0.15f, 0.1f), new(0, 0, 18));
}
