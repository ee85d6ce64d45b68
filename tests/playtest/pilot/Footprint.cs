namespace Spirel.Playtest;

/// <summary>Where a collider meets the ball's lane. It is probed again only when it has moved on the tower.</summary>
internal sealed class Footprint(Collider collider)
{
    /// <summary>How well heights are known.</summary>
    public const float Precision = 0.02f;

    private const float PoseTolerance = 0.01f;
    private const float Tallest = 16;

    /// <summary>For each notch, the point of the tower that it brings under the ball.</summary>
    private static readonly Vector3[] Lane = [.. Enumerable.Range(0, Arcs.Notches)
        .Select(notch => Vector3.Transform(Vector3.UnitZ * mc.Lane, Maths.Euler(0, -notch * Arcs.NotchAngle, 0)))];

    private Matrix4x4? pose;

    /// <summary>The angles of the tower at which the falling ball meets the collider.</summary>
    public Arcs Angles { get; private set; }

    /// <summary>The height of the ball's centre when it does.</summary>
    public float Height { get; private set; }

    /// <summary>It has moved, and so may move again.</summary>
    public bool IsRestless { get; private set; }

    public bool WasTouched { get; set; }

    private Vector3 Center => collider.Object.ToWorldPoint(collider switch
    {
        SectorCollider sector => sector.Center,
        SphereCollider sphere => sphere.Center,
        BoxCollider box => box.Center,
        _ => Vector3.Zero,
    });

    public void Refresh(SceneObject tower, in Matrix4x4 toTower, float ballRadius)
    {
        Matrix4x4 now = collider.Object.ToWorld * toTower;
        if (pose is not { } last || Differ(last, now))
        {
            (IsRestless, pose) = (pose is not null, now);
            Probe(tower, ballRadius);
        }
    }

    private static bool Differ(in Matrix4x4 a, in Matrix4x4 b) =>
        (a.X - b.X).Length() + (a.Y - b.Y).Length() + (a.Z - b.Z).Length() + (a.W - b.W).Length() > PoseTolerance;

    private void Probe(SceneObject tower, float ballRadius)
    {
        float reach = ballRadius * (collider.IsTrigger ? 1 : collider.IsHazard ? Body.HazardGrip : Body.Grip);
        (Angles, Height) = (default, Center.Y);
        for (int notch = 0; notch < Arcs.Notches; notch++)
        {
            Angles |= collider.Touches(PointAt(notch), reach) ? Arcs.Of(notch) : default;
        }

        if (!collider.IsTrigger && !Angles.IsEmpty)
        {
            Height = TopOver(PointAt(Arcs.NotchAt(Angles.Core().TurnFrom(0))), reach) + ballRadius;
        }

        Vector3 PointAt(int notch) => tower.ToWorldPoint(Lane[Maths.Repeat(notch, Arcs.Notches)]) with { Y = Height };
    }

    /// <summary>Closes in on the upper face from a point inside.</summary>
    private float TopOver(Vector3 point, float reach)
    {
        for (float step = Tallest / 2; step > Precision / 4; step /= 2)
        {
            point.Y += collider.Touches(point with { Y = point.Y + step }, reach) ? step : 0;
        }

        return point.Y - reach;
    }
}
