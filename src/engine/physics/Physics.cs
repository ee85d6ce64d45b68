/*
 * Answers ray queries against the scene tree and advances the bodies once per step. Both ray casts
 * and other callers gather shapes through CollidersNear, which prunes by object extent before any
 * exact test is made. Step sends the physics callbacks first, then moves each running body.
 */
namespace Spirel.Engine;

public static class Physics
{
    /// <summary>Upward acceleration, in units a second squared.</summary>
    public const float Gravity = -160;

    private static readonly List<Collider> Candidates = [];

    /// <summary>Whether the caller is inside a physics callback.</summary>
    public static bool IsStepping { get; private set; }

    /// <summary>The nearest collider along a ray.</summary>
    public static RaycastHit? Raycast(Ray ray, float length, bool hitTriggers = true)
    {
        ray = ray with { Direction = ray.Direction.Direction() };
        // The sphere about the ray's midpoint, with half its length as radius, encloses the whole
        // segment.
        CollidersNear(ray.At(length / 2), length / 2, Candidates);
        RaycastHit? nearest = null;
        foreach (Collider collider in Candidates)
        {
            if ((hitTriggers || !collider.IsTrigger) && collider.Raycast(ray) is { } distance && distance <= length)
            {
                // Shortening the reach makes later candidates beat this hit; at an equal distance
                // the later one wins.
                length = distance;
                nearest = new RaycastHit(collider, ray.At(distance), distance);
            }
        }

        Candidates.Clear();
        return nearest;
    }

    internal static void Step()
    {
        IsStepping = true;
        Lifecycle.PhysicsSteps.Run();
        List<Component> bodies = Registry.Of(typeof(Body));
        // The registry's list is live and may grow while bodies step, which a foreach would not
        // survive.
        for (int i = 0; i < bodies.Count; i++)
        {
            if (bodies[i] is Body { IsRunning: true } body)
            {
                body.Step();
            }
        }

        IsStepping = false;
    }

    /// <summary>Lists the colliders that may lie within a sphere, passing over branches whose extent does not.</summary>
    internal static void CollidersNear(Vector3 center, float radius, List<Collider> found)
    {
        found.Clear();
        Scenes.Walk((center, radius, found), static (o, search) =>
        {
            // An extent of 0 promises nothing, so such an object is always searched.
            if (o is Element || (o.Extent > 0 && Vector3.Distance(o.Position, search.center) > o.Extent + search.radius))
            {
                return false;
            }

            for (int i = 0; i < o.Components.Count; i++)
            {
                if (o.Components[i] is Collider { IsRunning: true } collider)
                {
                    search.found.Add(collider);
                }
            }

            return true;
        });
    }
}
