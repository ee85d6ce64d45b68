namespace Spirel.Playtest;

/// <summary>What the falling ball meets at one height: a floor, or something to fly through.</summary>
internal sealed class Storey
{
    /// <summary>The degrees kept clear of danger that moves.</summary>
    private const float WideBerth = 25;

    /// <summary>The height of the ball's centre when it gets here.</summary>
    public float Height { get; private set; }

    /// <summary>The frames in which the tower can still be turned before then.</summary>
    public int Frames { get; set; }

    public Arcs Safe { get; private set; }

    public Arcs Danger { get; private set; }

    /// <summary>Danger, and where it may be in a moment.</summary>
    public Arcs Threat { get; private set; }

    public Arcs Magnet { get; private set; }

    public Arcs Pickups { get; private set; }

    /// <summary>The angles from which the ball lives, by landing here or by falling on to somewhere that it can.</summary>
    public Arcs Survivable { get; set; }

    public Arcs Open => ~(Safe | Danger);

    public bool IsFloor => Open != Arcs.All;

    public void Reset(float height) =>
        (Height, Safe, Danger, Threat, Magnet, Pickups) = (height, default, default, default, default, default);

    public void Add(Collider collider, Footprint print)
    {
        if (collider.IsTrigger)
        {
            Pickups |= print.Angles;
        }
        else if (collider.IsHazard || collider.Object.Tag == Tags.Danger)
        {
            Danger |= print.Angles;
            Threat |= print.Angles.Widened(print.IsRestless ? WideBerth : 0);
        }
        else
        {
            Safe |= print.Angles;
            Magnet |= collider.Object.Tag == Tags.Magnet ? print.Angles.Widened(Arcs.NotchAngle) : default;
        }
    }
}
