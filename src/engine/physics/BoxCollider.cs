/*
 * Finds the nearest point of, and the ray entry into, a box in its object's local space, where
 * Collider has already brought the query.
 */
namespace Spirel.Engine;

public sealed class BoxCollider(Vector3 size) : Collider
{
    public Vector3 Center { get; init; }

    private protected override Vector3 ClosestPoint(Vector3 point) =>
        Vector3.Clamp(point, Center - size / 2, Center + size / 2);

    private protected override (float, Vector3)? Enter(Ray ray, Vector3 margin)
    {
        Vector3 half = size / 2 + margin;
        Vector3 origin = ray.Origin - Center;
        (float near, float far) = (float.NegativeInfinity, float.PositiveInfinity);
        Vector3 normal = default;
        for (int axis = 0; axis < 3; axis++)
        {
            float direction = ray.Direction[axis];
            if (MathF.Abs(direction) < 1e-7f)
            {
                // A ray parallel to these faces misses if it starts outside them: a far of
                // negative infinity fails the final test.
                far = MathF.Abs(origin[axis]) > half[axis] ? float.NegativeInfinity : far;
                continue;
            }

            float side = -MathF.Sign(direction);
            // With half 1, origin -3 and direction 1, side is -1, so entry is 2 and the exit 4.
            float entry = (side * half[axis] - origin[axis]) / direction;
            far = Math.Min(far, (-side * half[axis] - origin[axis]) / direction);
            if (entry > near)
            {
                (near, normal) = (entry, Vector3.Zero.WithElement(axis, side));
            }
        }

        return near >= 0 && near <= far ? (near, normal) : null;
    }
}
