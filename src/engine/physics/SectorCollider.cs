namespace Spirel.Engine;

/// <summary>A flat piece of a ring about the object's y axis, as wide to either side of +z. Rays meet its two faces.</summary>
public sealed class SectorCollider(float innerRadius, float outerRadius, float sweep, float thickness) : Collider
{
    public Vector3 Center { get; init; }

    /// <summary>The degrees that the piece spans.</summary>
    public float Sweep => sweep;

    private protected override Vector3 ClosestPoint(Vector3 point)
    {
        point -= Center;
        Vector3 along = Maths.Heading(Math.Clamp(Maths.HeadingOf(point), -sweep / 2, sweep / 2));
        float radius = Math.Clamp(Vector3.Dot(point, along), innerRadius, outerRadius);
        return Center + (along * radius) with { Y = Math.Clamp(point.Y, -thickness / 2, thickness / 2) };
    }

    private protected override (float, Vector3)? Enter(Ray ray, Vector3 margin)
    {
        if (MathF.Abs(ray.Direction.Y) < 1e-7f)
        {
            return null;
        }

        float side = -MathF.Sign(ray.Direction.Y);
        float distance = (Center.Y + side * thickness / 2 - ray.Origin.Y) / ray.Direction.Y;
        Vector3 point = ray.At(distance);
        return distance >= 0 && Vector3.Distance(point, ClosestPoint(point)) <= Math.Min(margin.X, margin.Z) + 1e-3f
            ? (distance, Vector3.UnitY * side)
            : null;
    }
}
