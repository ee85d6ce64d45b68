namespace Spirel;

/// <summary>Solids with few faces, for scenery that is seen by the hundred. Land has a radius of 1; the rest is 1 across.</summary>
public static class Props
{
    public const float ShoreHeight = 0.16f;
    public const int ShoreSegments = 16;

    public static Mesh Ball => field ??= Shapes.Globe(7, 4).Build();

    public static Mesh Rock => field ??= Shapes.Globe(6, 3).BuildFaceted();

    public static Mesh Rod =>
        field ??= new MeshBuilder().Lathe([new(0, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, -0.5f)], 8).Build();

    public static Mesh Spike => field ??= new MeshBuilder().Lathe([new(0, 0.5f), new(0.5f, -0.5f)], 8).BuildFaceted();

    /// <summary>A low bank that rises out of the sea.</summary>
    public static Mesh Shore => field ??= Land(new(0, ShoreHeight), new(0.88f, ShoreHeight), new(1, 0));

    /// <summary>The outer part of <see cref="Shore"/>, for land whose middle is hidden under a cliff of a radius over 0.7.</summary>
    public static Mesh ShoreRim => field ??= Land(new(0.7f, ShoreHeight), new(0.88f, ShoreHeight), new(1, 0));

    /// <summary>A wall, 1 high.</summary>
    public static Mesh Cliff => field ??= Land(new(1, 1), new(1, 0));

    /// <summary>A cap for a cliff, with its top at the origin.</summary>
    public static Mesh Turf => field ??= Land(new(0, 0), new(0.92f, 0), new(1, -0.05f), new(1, -0.13f));

    /// <summary>Bends something round into the outline that all the islands share.</summary>
    public static Mesh Ragged(MeshBuilder round) => round.Reshape(vertex =>
    {
        float heading = Maths.HeadingOf(vertex.Position);
        float reach = 1 + Maths.Sin(heading * 3 + 40) * 0.04f + Maths.Sin(heading * 5) * 0.012f;
        return vertex with { Position = vertex.Position * new Vector3(reach, 1, reach) };
    }).Build();

    private static Mesh Land(params Vector2[] profile) => Ragged(new MeshBuilder().Lathe(profile, ShoreSegments));
}
