namespace Spirel.Engine;

/// <summary>
/// A ball that moves only up and down. Each step sweeps its whole path, so no speed takes it through a floor; it lands
/// only by coming down through a face, and whatever meets it from the side or from above passes through.
/// </summary>
public sealed class Body(SphereCollider shape) : Component
{
    /// <summary>The share of the radius by which the ball can overhang an edge and still land.</summary>
    public const float Grip = 0.5f;

    /// <summary>The same for a hazard, which a graze must not trip.</summary>
    public const float HazardGrip = 0.1f;

    /// <summary>Heights closer than this are the same height.</summary>
    private const float Skin = 0.02f;

    private readonly List<Collider> nearby = [];
    private readonly List<Collider> overlapped = [];
    private float acceleration;

    /// <summary>Upward speed, in units a second.</summary>
    public float Velocity { get; set; }

    /// <summary>The share of its speed that the air takes each second.</summary>
    public float Drag { get; set; }

    /// <summary>A kinematic body stays where it is put.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            Velocity = value ? 0 : Velocity;
        }
    }

    /// <summary>What the body is standing on.</summary>
    public Collider? Floor { get; private set; }

    public float Radius => shape.WorldRadius;

    /// <summary>Adds an upward acceleration for the next step.</summary>
    public void Accelerate(float amount) => acceleration += amount;

    internal void Step()
    {
        Vector3 start = Object.Position;
        if (!IsKinematic)
        {
            Velocity = (Velocity + (Physics.Gravity + acceleration) * Time.Delta) * Math.Max(0, 1 - Drag * Time.Delta);
        }

        acceleration = 0;
        float travel = IsKinematic ? 0 : Velocity * Time.Delta;
        Physics.CollidersNear(start, MathF.Abs(travel) + Radius * 2, nearby);
        nearby.Remove(shape);

        Collider? floor = IsKinematic ? FloorIfStillThere(start) : Land(start, ref travel);
        Object.Position = start with { Y = start.Y + travel };
        EnterTriggers(start, travel);
        StandOn(floor);
    }

    private static void Report(Collider a, Collider b, Action<IContactHandler, Collider> send)
    {
        Tell(a.Object, b);
        Tell(b.Object, a);

        void Tell(SceneObject target, Collider other)
        {
            for (int i = 0; i < target.Components.Count; i++)
            {
                if (target.Components[i] is { IsDestroyed: false } and IContactHandler handler)
                {
                    Guard.Run((send, handler, other), static call => call.send(call.handler, call.other), target);
                }
            }
        }
    }

    private float GripOn(Collider solid) => Radius * (solid.IsHazard ? HazardGrip : Grip);

    private Collider? FloorIfStillThere(Vector3 center) =>
        Floor is { IsRunning: true } floor && floor.DropFrom(center, GripOn(floor)) <= Radius * 2 ? floor : null;

    /// <summary>Finds the first floor on the way down, and cuts <paramref name="travel"/> short at it.</summary>
    private Collider? Land(Vector3 center, ref float travel)
    {
        Collider? floor = null;
        float nearest = -travel;
        foreach (Collider solid in nearby)
        {
            float lift = solid.MeasureRise() + Skin;
            if (solid.IsTrigger || travel > 0
                || solid.DropFrom(center with { Y = center.Y - Radius + lift }, GripOn(solid)) - lift is not { } drop)
            {
                continue;
            }

            bool isLevel = floor is not null && MathF.Abs(drop - nearest) < Skin;
            if (isLevel ? IsBetterFloor(solid, floor!, center) : drop <= nearest)
            {
                (floor, nearest) = (solid, drop);
            }
        }

        if (floor is not null)
        {
            (travel, Velocity) = (-nearest, 0);
        }

        return floor;
    }

    /// <summary>Of two floors at one height: the safe one, then the one stood on, then the one under the centre.</summary>
    private bool IsBetterFloor(Collider candidate, Collider best, Vector3 center) =>
        candidate.IsHazard != best.IsHazard
            ? best.IsHazard
            : best != Floor && (candidate == Floor || candidate.DropFrom(center, 0) is not null);

    private void EnterTriggers(Vector3 start, float travel)
    {
        for (int i = overlapped.Count - 1; i >= 0; i--)
        {
            if (!overlapped[i].IsRunning || !overlapped[i].Touches(start, Radius))
            {
                overlapped.RemoveAt(i);
            }
        }

        foreach (Collider trigger in nearby)
        {
            if (trigger is { IsTrigger: true, IsRunning: true } && !overlapped.Contains(trigger)
                && IsOnPath(trigger, start, travel))
            {
                overlapped.Add(trigger);
                Report(shape, trigger, static (handler, other) => handler.OnTriggerEnter(other));
            }
        }
    }

    private bool IsOnPath(Collider trigger, Vector3 start, float travel)
    {
        int samples = 1 + (int)(MathF.Abs(travel) / Math.Max(Radius / 2, Skin));
        for (int i = 1; i <= samples; i++)
        {
            if (trigger.Touches(start with { Y = start.Y + travel * i / samples }, Radius))
            {
                return true;
            }
        }

        return false;
    }

    private void StandOn(Collider? floor)
    {
        if (floor == Floor)
        {
            return;
        }

        Collider? left = Floor;
        Floor = floor;
        if (left is not null)
        {
            Report(shape, left, static (handler, other) => handler.OnContactEnd(other));
        }

        // A trigger on the way down may have broken the floor.
        if (floor is { IsRunning: true })
        {
            Report(shape, floor, static (handler, other) => handler.OnContact(other));
        }
    }
}
