/*
 * Finds the nearest point of, and the ray entry into, a sphere in local space; margin has no
 * effect on it.
 */
namespace Spirel.Engine;

public sealed class SphereCollider(float radius) : Collider
{
    public Vector3 Center { get; init; }

    public float WorldRadius => radius * MathF.Abs(Object.WorldScale.X);

    private protected override Vector3 ClosestPoint(Vector3 point) =>
        Vector3.Distance(point, Center) <= radius ? point : Center + (point - Center).Direction() * radius;

    private protected override (float, Vector3)? Enter(Ray ray, Vector3 margin)
    {
        Vector3 offset = ray.Origin - Center;
        float a = ray.Direction.LengthSquared();
        float b = Vector3.Dot(offset, ray.Direction);
        // With radius 1, a start 3 away and a unit direction at the centre, this is 9 - 8 = 1 and
        // the distance 2.
        float discriminant = b * b - a * (offset.LengthSquared() - radius * radius);
        // The smaller root is the entry; it is negative when the ray starts inside.
        float distance = discriminant < 0 ? -1 : (-b - MathF.Sqrt(discriminant)) / a;
        return distance < 0 ? null : (distance, (ray.At(distance) - Center).Direction());
    }
}
