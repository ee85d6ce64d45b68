namespace Spirel.Engine;

/// <summary>A shape in its object's own space: something to land on or, as a trigger, to fly through.</summary>
public abstract class Collider : Component
{
    /// <summary>The upward share of a face's normal from which a body can land on it.</summary>
    private const float SteepestLanding = 0.5f;

    private float lastHeight;
    private int lastSeenInFrame = int.MinValue;

    public bool IsTrigger { get; init; }

    /// <summary>A hazard needs a squarer hit than other solids, and gives way to one that is touched with it.</summary>
    public bool IsHazard { get; set; }

    /// <summary>Whether a sphere in the world touches the shape.</summary>
    public bool Touches(Vector3 center, float radius) =>
        Matrix4x4.Invert(Object.ToWorld, out Matrix4x4 toLocal)
        && Vector3.Distance(Object.ToWorldPoint(ClosestPoint(Vector3.Transform(center, toLocal))), center) <= radius;

    /// <summary>How far along a ray of unit direction it enters the shape. A ray that starts inside never does.</summary>
    internal float? Raycast(Ray ray) => ToLocal(ray) is { } local ? Enter(local, Vector3.Zero)?.Distance : null;

    /// <summary>How far a point can drop until it is on a face that looks up, taken <paramref name="grip"/> wider.</summary>
    internal float? DropFrom(Vector3 point, float grip)
    {
        if (ToLocal(new Ray(point, -Vector3.UnitY)) is not { } local)
        {
            return null;
        }

        Vector3 margin = new Vector3(grip) / Vector3.Abs(Object.WorldScale);
        return Enter(local, margin with { Y = 0 }) is { } entry
            && Vector3.Transform(entry.Normal, Object.Rotation).Y >= SteepestLanding ? entry.Distance : null;
    }

    /// <summary>How far the shape has risen since the last frame, so that it cannot rise through a falling body.</summary>
    internal float MeasureRise()
    {
        float height = Object.Position.Y;
        float rise = lastSeenInFrame == Time.Frame - 1 ? Math.Max(0, height - lastHeight) : 0;
        (lastHeight, lastSeenInFrame) = (height, Time.Frame);
        return rise;
    }

    /// <summary>The point of the shape that is nearest to a local point: the point itself when it is inside.</summary>
    private protected abstract Vector3 ClosestPoint(Vector3 point);

    /// <summary>Where a local ray enters the shape grown by <paramref name="margin"/>, and the normal there.</summary>
    private protected abstract (float Distance, Vector3 Normal)? Enter(Ray ray, Vector3 margin);

    // The direction keeps the object's scale, so distances along the local ray are distances in the world.
    private Ray? ToLocal(Ray ray) => Matrix4x4.Invert(Object.ToWorld, out Matrix4x4 toLocal)
        ? new Ray(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal))
        : null;
}
