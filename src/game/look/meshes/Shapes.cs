namespace Spirel.Look;

/// <summary>The plain solids that models are put together from. Each is centred, and 1 across unless it says otherwise.</summary>
public static class Shapes
{
    public static Mesh Sphere => field ??= Globe(28, 18).Build();

    /// <summary>For small parts and for things seen in numbers.</summary>
    public static Mesh CoarseSphere => field ??= Globe(12, 8).Build();

    private const int CylinderSegments = 40;

    /// <summary>2 high.</summary>
    public static Mesh Cylinder => field ??= new MeshBuilder()
        .Lathe([new(0, 1), new(0.5f, 1), new(0.5f, 1), new(0.5f, -1), new(0.5f, -1), new(0, -1)], CylinderSegments).Build();

    /// <summary>Where <see cref="Cylinder"/> is solid all through.</summary>
    public static Sector CylinderCore { get; } = new(0, Sector.Chords(0.5f, 360f / CylinderSegments), 360, -1, 1);

    public static Mesh Cone => field ??= new MeshBuilder()
        .Lathe([new(0, 0.5f), new(0.5f, -0.5f), new(0.5f, -0.5f), new(0, -0.5f)], 20).Build();

    public static Mesh Cube => field ??= RoundedBox(Vector3.One, 0);

    /// <summary>A new object that shows a mesh in one colour.</summary>
    public static MeshRenderer Solid(Mesh mesh, Color color, float gloss = 0) =>
        MeshRenderer.Create("Solid", mesh, new Material("Solid", ColorSet.Around(color)) { Gloss = gloss });

    /// <summary>A sphere whose texture runs round it from left to right, with the picture's top at the top.</summary>
    public static MeshBuilder Globe(int segments, int rings) => new MeshBuilder()
        .Lathe([.. Arc(Vector2.Zero, 0.5f, 0, 180, rings)], segments)
        .Reshape(v => v with { Normal = v.Position.Direction() });

    /// <summary>A hoop about the y axis.</summary>
    public static Mesh Torus(float radius, float tubeRadius, float sweep = 360) => new MeshBuilder()
        .Lathe([.. Arc(new Vector2(radius, 0), tubeRadius, -90, 270, 12)], Math.Max(4, (int)(sweep / 10)), sweep).Build();

    public static Mesh RoundedBox(Vector3 size, float radius)
    {
        // Each face is a grid whose outer cells are bent round the edges.
        Vector3 core = size / 2 - new Vector3(radius);
        float[] steps = radius > 0 ? [-2, -1.41f, -1, 1, 1.41f, 2] : [-1, 1];
        var builder = new MeshBuilder();
        for (int face = 0; face < 6; face++)
        {
            int axis = face / 2;
            float side = face % 2 == 0 ? 2 : -2;
            builder.Grid(steps.Length - 1, steps.Length - 1, (column, row) =>
            {
                Vector3 at = Vector3.Zero.WithElement(axis, side).WithElement((axis + 1) % 3, steps[column])
                    .WithElement((axis + 2) % 3, steps[row]);
                var corner = Vector3.Clamp(at, -Vector3.One, Vector3.One);
                Vector3 normal = (at - corner).Direction();
                return new MeshVertex(corner * core + normal * radius, normal, new Vector2(column, row) / (steps.Length - 1), Color.White);
            });
        }

        return builder.Build();
    }

    /// <summary>Points of a lathe profile along a circle; 0 degrees is up and 90 is outward.</summary>
    public static IEnumerable<Vector2> Arc(Vector2 center, float radius, float from, float to, int steps) =>
        Enumerable.Range(0, steps + 1)
            .Select(step => float.Lerp(from, to, (float)step / steps))
            .Select(angle => center + new Vector2(Maths.Sin(angle), Maths.Cos(angle)) * radius);
}
