namespace Spirel.Look;

/// <summary>The measures of the tower, and the pieces that its rings are made of.</summary>
public static class RingShape
{
    public const float PoleDiameter = 9.9f;
    public const float OuterRadius = 13.5f;
    public const float Thickness = 3;

    /// <summary>A little inside the pole, so that no sky shows between the two.</summary>
    public const float InnerRadius = PoleDiameter / 2 - 0.1f;

    public const float MiddleRadius = (InnerRadius + OuterRadius) / 2;

    private const float Bevel = 0.5f;
    private const float DegreesPerSegment = 5;

    /// <summary>Pieces this wide are only found in the close stacks of bonus levels, where they flash by.</summary>
    private const float WideSweep = 75;

    private static readonly Dictionary<(float, float), Mesh> Pieces = [];

    /// <summary>
    /// A piece about the y axis, as wide to either side of +z. Only its rim is bevelled, so pieces meet without a seam.
    /// </summary>
    public static Mesh Piece(float sweep, float thickness = Thickness) =>
        Pieces.TryGetValue((sweep, thickness), out Mesh? piece) ? piece : Pieces[(sweep, thickness)] = Build(sweep, thickness / 2);

    /// <summary>Where a piece is solid all through: under its rim's bevel, and inside the chords of its curved sides.</summary>
    public static Sector Core(float sweep, float thickness = Thickness)
    {
        float top = thickness / 2;
        return new Sector(InnerRadius, Sector.Chords(OuterRadius, Step(sweep)), sweep, -top, top - Math.Min(Bevel, top));
    }

    /// <summary>What the whole of a piece lies within.</summary>
    public static Sector Hull(float sweep, float thickness = Thickness) =>
        new(Sector.Chords(InnerRadius, Step(sweep)), OuterRadius, sweep, -thickness / 2, thickness / 2);

    private static float Step(float sweep) => sweep is >= WideSweep and <= 180 ? 2 * DegreesPerSegment : DegreesPerSegment;

    private static Mesh Build(float sweep, float top)
    {
        float bevel = Math.Min(Bevel, top);
        Vector2[] outline =
        [
            new(InnerRadius, top),
            .. Shapes.Arc(new Vector2(OuterRadius - bevel, top - bevel), bevel, 0, 90, 2),
            new(OuterRadius, -top),
            new(InnerRadius, -top),
        ];
        Vector2[] profile = [outline[0], outline[1], .. outline[1..^1], outline[^2], outline[^1]];
        MeshBuilder builder = new MeshBuilder().Lathe(profile, (int)MathF.Ceiling(sweep / Step(sweep)), sweep);
        for (int side = -1; side <= 1 && sweep < 360; side += 2)
        {
            Vector3 along = Maths.Heading(side * sweep / 2);
            builder.Face(Maths.Heading(side * (sweep / 2 + 90)), [.. outline.Select(point => (along * point.X) with { Y = point.Y })]);
        }

        return builder.Build();
    }
}
