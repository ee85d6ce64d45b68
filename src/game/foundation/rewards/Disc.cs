namespace OrleskPackages.Tech;

/// <summary>The ring into which icons scatter. Only its radii shape the flight.</summary>
public sealed record Disc
{
    public Vector3 center { get; init; }

    public Vector3 normal { get; init; }

    public float range { get; init; } = 360;

    public float radiusMin { get; init; } = 1;

    public float radiusMax { get; init; } = 1.2f;

    public float radiusFactor { get; init; }

    public float DrawDistance() => Rng.Range(radiusMin * radiusFactor, radiusMax * radiusFactor);
}
