namespace Spirel.Look;

/// <summary>
/// A ball being painted and given parts. Places on it are in degrees from the middle of its face, x to the right and y
/// down, for paint and parts alike: the crown is at y = −90 and the back at x = ±180.
/// </summary>
public sealed class Figurine(Color color, float gloss = 0.4f)
{
    private const float Radius = 0.5f;

    /// <summary>Spots and seams lie just off the body, so that they do not flicker through it.</summary>
    private const float InlayRadius = Radius + 0.005f;
    private const float PixelsPerDegree = 1.5f;
    private const int SpotSteps = 30;
    private const int SpotRings = 4;

    private readonly Material coat = new("Coat", ColorSet.Around(color)) { Gloss = gloss };
    private readonly Material trim = new("Trim", ColorSet.Around(Color.White)) { Gloss = gloss };
    private readonly MeshBuilder parts = new();
    private Mesh? body;

    private Mesh Parts => field ??= parts.Build();

    /// <summary>Turned so that its face is the middle of the coat, and the seam is at the back.</summary>
    private static Mesh Globe => field ??= new MeshBuilder().Add(Shapes.Globe(40, 24).Build(), angles: new Vector3(0, 180, 0)).Build();

    public static Vector3 Toward(float x, float y) => new(Maths.Sin(x) * Maths.Cos(y), -Maths.Sin(y), -Maths.Cos(x) * Maths.Cos(y));

    /// <summary>So many directions, spread evenly.</summary>
    public static IEnumerable<Vector3> AllOver(int count)
    {
        const float GoldenAngle = 137.508f;
        return Enumerable.Range(0, count).Select(i => Toward(i * GoldenAngle, MathF.Asin((2f * i + 1) / count - 1) / Maths.Radian));
    }

    /// <summary>Another body in the place of the sphere.</summary>
    public Figurine Shaped(Mesh mesh)
    {
        body = mesh;
        return this;
    }

    public Figurine Painted(Action<Sketch> paint)
    {
        Vector2 size = new Vector2(360, 180) * PixelsPerDegree;
        coat.Texture = new Sprite("Coat", size.X, size.Y, s => s.At(size.X / 2, size.Y / 2, paint, scale: PixelsPerDegree));
        return this;
    }

    /// <summary>A part in the model's own space.</summary>
    public Figurine Add(Mesh mesh, Color tint, Vector3 at = default, Vector3? size = null, Vector3 angles = default)
    {
        parts.Add(mesh, at, size, angles, tint);
        return this;
    }

    /// <summary>A part that stands on the surface. Its size is along the parallel, outward, and along the meridian.</summary>
    public Figurine Stick(Mesh mesh, Color tint, Vector3 toward, Vector3 size, float lift = 0)
    {
        var place = Matrix4x4.CreateWorld(toward * (Radius + lift), Vector3.Cross(toward, EastOf(toward)), toward);
        parts.Add(mesh, Matrix4x4.CreateScale(size) * place, tint);
        return this;
    }

    /// <summary>A part on either side of the face.</summary>
    public Figurine Pair(Mesh mesh, Color tint, float x, float y, Vector3 size, float lift = 0) =>
        Stick(mesh, tint, Toward(x, y), size, lift).Stick(mesh, tint, Toward(-x, y), size, lift);

    public Figurine Each<T>(IEnumerable<T> items, Action<Figurine, T> add)
    {
        foreach (T item in items)
        {
            add(this, item);
        }

        return this;
    }

    /// <summary>A round spot, or one with so many sides and a corner that points to <paramref name="corner"/>.</summary>
    public Figurine Spot(Vector3 toward, float degrees, Color tint, int sides = SpotSteps, Vector3? corner = null)
    {
        Vector3 across = corner is { } aim ? Vector3.Cross(aim, toward).Direction() : EastOf(toward);
        var along = Vector3.Cross(toward, across);
        float side = 360f / sides;
        parts.Grid(SpotSteps, SpotRings, (column, row) =>
        {
            float angle = 360f * column / SpotSteps;
            float reach = MathF.Tan(degrees * Maths.Radian) * Maths.Cos(side / 2) / Maths.Cos(angle % side - side / 2);
            return Inlay(toward + (along * Maths.Cos(angle) + across * Maths.Sin(angle)) * reach * row / SpotRings, tint);
        });
        return this;
    }

    /// <summary>A line through the directions that <paramref name="path"/> gives from 0 to 1.</summary>
    public Figurine Seam(Func<float, Vector3> path, float width, Color tint, int steps = 72)
    {
        parts.Grid(steps, 1, (step, edge) =>
        {
            Vector3 here = path((float)step / steps).Direction();
            Vector3 aside = Vector3.Cross(here, path((step + 0.1f) / steps).Direction()).Direction();
            return Inlay(here + aside * width / Radius * (edge - 0.5f), tint);
        });
        return this;
    }

    /// <summary>Joins the parts into one mesh now rather than at the first assembly.</summary>
    public Figurine Finished()
    {
        _ = Parts;
        return this;
    }

    /// <summary>A new model. All of them share their meshes and materials.</summary>
    public SceneObject Assemble(out MeshRenderer bodyRenderer)
    {
        Mesh joined = Parts;
        SceneObject model = new SceneObject("Skin").Holding(MeshRenderer.Create("Body", body ?? Globe, coat).Keep(out bodyRenderer));
        return joined.Indices.IsEmpty ? model : model.Holding(MeshRenderer.Create("Parts", joined, trim));
    }

    private static Vector3 EastOf(Vector3 toward) =>
        MathF.Abs(toward.Y) > 0.9999f ? Vector3.UnitX : Vector3.Cross(toward, Vector3.UnitY).Direction();

    private static MeshVertex Inlay(Vector3 toward, Color tint) => new(toward.Direction() * InlayRadius, toward.Direction(), default, tint);
}
