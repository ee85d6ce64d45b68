namespace Spirel.Playtest;

/// <summary>What lies in the way of one ball, found by probing the colliders under it, and when it will get there.</summary>
internal sealed class Survey(mc ball)
{
    private const float LookUp = 10;
    private const float LookDown = 60;
    private const int LongestFlight = 3 * Time.FramesPerSecond;

    /// <summary>Probing is dear, so what moves further down than this is looked at only now and then.</summary>
    private const float CloseBy = 20;
    private const int FarGlanceFrames = 10;

    /// <summary>Things closer in height than this are met together.</summary>
    private const float SameHeight = 0.6f;

    private readonly Dictionary<Collider, Footprint> prints = [];
    private readonly List<Storey> storeys = [];
    private readonly Stack<Storey> spare = [];
    private Matrix4x4 toTower;
    private Vector3 position;
    private float apex;

    /// <summary>From the top down.</summary>
    public IReadOnlyList<Storey> Storeys => storeys;

    public void Refresh()
    {
        storeys.ForEach(spare.Push);
        storeys.Clear();
        position = ball.Object.Position;
        apex = Fly(float.PositiveInfinity).Height;
        Matrix4x4.Invert(Base.Current.Object.ToWorld, out toTower);
        Scenes.Walk(this, static (thing, survey) => survey.Visit(thing));
        storeys.Sort(static (a, b) => b.Height.CompareTo(a.Height));
        foreach (Storey storey in storeys)
        {
            storey.Frames = Fly(storey.Height).Frames;
        }
    }

    /// <summary>Makes the triggers that the ball has been through worth a visit again: one may be a switch.</summary>
    public void ForgetTouches()
    {
        foreach (Footprint print in prints.Values)
        {
            print.WasTouched = false;
        }
    }

    /// <summary>Follows the ball up to the last frame before it comes down through a height.</summary>
    private (int Frames, float Height) Fly(float downTo)
    {
        Body body = ball.m_rigidbody;
        (int frames, float height, float speed, float delta) = (0, position.Y, body.Velocity, Time.RealDelta * Time.Scale);
        for (; frames < LongestFlight; frames++, height += speed * delta)
        {
            speed = (speed + Physics.Gravity * delta) * Math.Max(0, 1 - body.Drag * delta);
            if (speed <= 0 && height + speed * delta <= downTo)
            {
                break;
            }
        }

        return (frames, height);
    }

    private bool Visit(SceneObject thing)
    {
        if (thing is Element || thing == ball.Object || (thing.Extent > 0 && !IsInSight(thing.Position.Y, thing.Extent)))
        {
            return false;
        }

        for (int i = 0; i < thing.Components.Count; i++)
        {
            if (thing.Components[i] is Collider { IsRunning: true } collider)
            {
                Note(collider);
            }
        }

        return true;
    }

    private bool IsInSight(float height, float margin) => height - margin < position.Y + LookUp && height + margin > position.Y - LookDown;

    private void Note(Collider collider)
    {
        if (!prints.TryGetValue(collider, out Footprint? print))
        {
            prints[collider] = print = new Footprint(collider);
        }

        float radius = ball.m_rigidbody.Radius;
        if (!print.IsRestless || position.Y - print.Height < CloseBy || Time.Frame % FarGlanceFrames == 0)
        {
            print.Refresh(Base.Current.Object, toTower, radius);
        }

        print.WasTouched |= collider.IsTrigger && (print.Angles == Arcs.All || collider.Touches(position, radius));
        if (!print.WasTouched && !print.Angles.IsEmpty && print.Height <= apex + Footprint.Precision && IsInSight(print.Height, 0))
        {
            StoreyAt(print.Height).Add(collider, print);
        }
    }

    private Storey StoreyAt(float height)
    {
        foreach (Storey known in storeys)
        {
            if (MathF.Abs(known.Height - height) < SameHeight)
            {
                return known;
            }
        }

        Storey storey = spare.Count > 0 ? spare.Pop() : new Storey();
        storey.Reset(height);
        storeys.Add(storey);
        return storey;
    }
}
