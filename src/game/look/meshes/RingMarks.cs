/*
 * Builds the marks and moving fittings of special rings from a few small meshes, each made at its
 * first use and then shared by every copy. Flat signs are lists of points that Lines turns into
 * strips; the solid fittings are put together from basic shapes. OnTop gives a mesh its material
 * and sets it on the ring's upper face, halfway across the band, so shapes are laid out about
 * their own origin with +z pointing outwards. The paddle alone skips that step and is left at the
 * origin.
 */
namespace Spirel.Look;

/// <summary>The signs and fittings that tell what a special ring does. Each is made for a part whose middle is on +z.</summary>
public static class RingMarks
{
    private const float Top = RingShape.Thickness / 2;
    private const float Middle = RingShape.MiddleRadius;

    private static readonly Material White = new("White", ColorSet.Around(Color.White));
    private static readonly Material Dark = new("Dark", ColorSet.Around(Palette.Ink.Darker(0.4f)));
    private static readonly Material Gold = new("Gold", ColorSet.Around(Palette.Coin)) { Gloss = 0.5f };

    /// <summary>Whatever moves, or makes something move, is green.</summary>
    public static Material Mechanism { get; } = new("Mechanism", ColorSet.Hex(0x0E7A3A, 0x1FA855, 0x2FC46B));

    public static Material Steel { get; } = new("Steel", ColorSet.Hex(0x4A5270, 0x7C86A8, 0xB4BDD8)) { Gloss = 0.3f };

    /// <summary>
    /// The paddle's mesh and the length of its axle both follow from this size.
    /// </summary>
    public static Vector3 PaddleSize { get; } = new(8, 0.8f, 7.6f);

    /// <summary>
    /// The two side cracks begin at points of the main one, (0.6, -0.6) and (-0.5, 1.3), so moving
    /// those points means moving the branches too.
    /// </summary>
    private static Mesh CrackLines => field ??= Lines(
        0.34f,
        [new(0.4f, -4), new(-0.7f, -2.2f), new(0.6f, -0.6f), new(-0.5f, 1.3f), new(0.7f, 2.6f), new(0.1f, 3.7f)],
        [new(0.6f, -0.6f), new(2, 0.3f), new(2.3f, 1.6f), new(3.4f, 2.2f)],
        [new(-0.5f, 1.3f), new(-2.1f, 1.7f), new(-3, 0.8f)]);

    private static Mesh GlintLines => field ??= Lines(0.26f, [new(-0.5f, 0.2f), new(0.6f, 2.6f)], [new(-0.2f, -1), new(0.3f, 0.1f)]);

    private static Mesh ArrowLines => field ??= Lines(0.8f, Chevron(-1.3f), Chevron(1.3f));

    /// <summary>
    /// The bars grow from 4 to 5.6 to 7.2 long towards +z, widening outwards as a part of a ring
    /// does.
    /// </summary>
    private static Mesh BarLines =>
        field ??= Lines(0.5f, [new(-2, -2), new(2, -2)], [new(-2.8f, 0), new(2.8f, 0)], [new(-3.6f, 2), new(3.6f, 2)]);

    /// <summary>
    /// The legs stand at x ±1.7, the radius of the half ring, so they carry on from its ends. The
    /// red part stops at z 0.6 + 0.6 = 1.2, just where the tips begin at 1.75 - 0.55. The tips have
    /// no tint and show the white of the material.
    /// </summary>
    private static Mesh HorseshoeShape => field ??= new MeshBuilder()
        .Add(Shapes.Torus(1.7f, 0.75f, 180), angles: new Vector3(0, 180, 0), tint: Palette.Alert)
        .Add(Pair(Shapes.Cube, 1.7f, new Vector3(1.5f, 1.5f, 1.2f)), new Vector3(0, 0, 0.6f), tint: Palette.Alert)
        .Add(Pair(Shapes.Cube, 1.7f, new Vector3(1.5f, 1.5f, 1.1f)), new Vector3(0, 0, 1.75f))
        .Build();

    /// <summary>
    /// The profile runs from the middle of the flat top at height 1, round an edge of radius 0.6,
    /// to a wall at 1.7 + 0.6 = 2.3. It ends at -0.5, below the origin, so the foot sinks in and no
    /// gap shows.
    /// </summary>
    private static Mesh Dome => field ??= new MeshBuilder()
        .Lathe([new(0, 1), .. Shapes.Arc(new Vector2(1.7f, 0.4f), 0.6f, 0, 90, 4), new(2.3f, -0.5f)], 24).Build();

    /// <summary>
    /// A cylinder is 2 high before scaling, so the rod reaches from 0 to 4 and the knob covers its
    /// end. With its foot at the origin, the lever turns about its base.
    /// </summary>
    private static Mesh Handle => field ??= new MeshBuilder()
        .Add(Shapes.Cylinder, new Vector3(0, 2, 0), new Vector3(0.7f, 2, 0.7f))
        .Add(Shapes.Sphere, new Vector3(0, 4.4f, 0), new Vector3(2.2f))
        .Build();

    private static Mesh PaddleShape => field ??= Shapes.RoundedBox(PaddleSize, 0.35f);

    /// <summary>
    /// Each spoke runs right through the centre, so three of them, 60 degrees apart, make a star of
    /// six points.
    /// </summary>
    private static Mesh Star => field ??= Lines(0.55f, [.. Enumerable.Range(0, 3).Select(i => Spoke(i * 60))]);

    public static SceneObject Cracks() => OnTop(CrackLines, Dark);

    public static SceneObject Glint() => OnTop(GlintLines, White);

    /// <summary>White cracks that say a pane gives way.</summary>
    public static SceneObject GlassCracks() => OnTop(CrackLines, White).Scaled(0.8f, 1, 0.8f);

    public static SceneObject Arrows() => OnTop(ArrowLines, White);

    public static SceneObject Bars() => OnTop(BarLines, White);

    public static SceneObject Horseshoe() => OnTop(HorseshoeShape, White).Scaled(1, 0.15f, 1);

    /// <summary>What a lever or a button stands in.</summary>
    public static SceneObject Socket() => OnTop(Shapes.Cylinder, White).Scaled(5.6f, 0.2f, 5.6f);

    public static MeshRenderer ButtonCap() => OnTop(Dome, Mechanism).Require<MeshRenderer>();

    public static MeshRenderer LeverHandle() => OnTop(Handle, Mechanism).Require<MeshRenderer>();

    /// <summary>
    /// The star lies at 1.03, just over the dome's flat top at 1, so the two surfaces do not
    /// flicker through each other. It hangs from the dome and moves with it.
    /// </summary>
    public static SceneObject Plunger() => new SceneObject("Plunger").Holding(
        Socket(),
        OnTop(Dome, Gold).Holding(MeshRenderer.Create("Star", Star, Dark).Placed(0, 1.03f, 0)));

    /// <summary>
    /// The turn by 90 degrees lays the axle along x. Its half length is 8 / 2 + 0.5 = 4.5, so it
    /// sticks out by 0.5 on both sides.
    /// </summary>
    public static MeshRenderer Paddle() => MeshRenderer.Create("Paddle", PaddleShape, Mechanism).Holding(
        MeshRenderer.Create("Axle", Shapes.Cylinder, White).Turned(0, 0, 90).Scaled(1.1f, PaddleSize.X / 2 + 0.5f, 1.1f));

    /// <summary>
    /// The lift of 0.05 keeps flat marks clear of the ring's own surface.
    /// </summary>
    private static SceneObject OnTop(Mesh mesh, Material material) =>
        MeshRenderer.Create("Mark", mesh, material).Placed(0, Top + 0.05f, Middle).Object;

    private static Vector2[] Chevron(float x) => [new(x - 0.9f, -2), new(x + 0.9f, 0), new(x - 0.9f, 2)];

    private static Vector2[] Spoke(float angle) =>
        [new Vector2(Maths.Sin(angle), Maths.Cos(angle)) * 1.2f, new Vector2(Maths.Sin(angle), Maths.Cos(angle)) * -1.2f];

    private static Mesh Pair(Mesh mesh, float apart, Vector3 size) =>
        new MeshBuilder().Add(mesh, Vector3.UnitX * apart, size).Add(mesh, -Vector3.UnitX * apart, size).Build();

    /// <summary>Flat strokes in the xz plane.</summary>
    private static Mesh Lines(float width, params Vector2[][] strokes)
    {
        var builder = new MeshBuilder();
        // Pairs each point with the next, so a stroke of six points gives five strips and a single
        // point gives none.
        foreach ((Vector2 start, Vector2 end) in strokes.SelectMany(stroke => stroke.Zip(stroke.Skip(1))))
        {
            (var a, var b) = (new Vector3(start.X, 0, start.Y), new Vector3(end.X, 0, end.Y));
            // Half a width is added beyond both ends so that strips overlap at corners. A bar from
            // (-2, -2) to (2, -2) of width 0.5 becomes 4.5 long, from x -2.25 to 2.25, and covers
            // z -2.25 to -1.75.
            Vector3 along = (b - a).Direction() * width / 2;
            var across = Vector3.Cross(along, Vector3.UnitY);
            // The corners go round the strip in order, and the normal given is straight up;
            // swapping two of them would cross or turn over the face.
            builder.Face(Vector3.UnitY, a - along - across, a - along + across, b + along + across, b + along - across);
        }

        return builder.Build();
    }
}
