namespace Spirel.Playtest;

/// <summary>
/// Chooses, anew in every frame, the angle at which one ball should meet the next storey. It goes through its wishes
/// from the most pressing down, and grants each that can still be reached along with those before it.
/// </summary>
internal sealed class Course(mc ball)
{
    /// <summary>The degrees of room that are sought on either side of the ball.</summary>
    private const float Comfort = 9;

    /// <summary>On a ring that holds it up, the ball spends one spell on triggers, the next on other places, and so on.</summary>
    private const int SpellFrames = 2 * Time.FramesPerSecond;

    /// <summary>A bold drop is called off this late if the finger is not ready for it.</summary>
    private const int LastCallFrames = 6;

    /// <summary>Slow enough to land on every part in turn.</summary>
    private const float SearchDegreesPerFrame = 0.7f;

    private readonly Survey survey = new(ball);
    private Arcs reachable;
    private Arcs wanted;
    private int ring;

    public mc Ball => ball;

    /// <summary>The frames played since the ball last passed a ring.</summary>
    public int StalledFrames { get; private set; }

    /// <summary>The frames until the ball meets anything.</summary>
    public int SpareFrames => Storeys.Count > 0 ? Storeys[0].Frames : int.MaxValue;

    /// <summary>Held up for long, the pilot takes a way down that leaves no margin.</summary>
    private bool IsBold => StalledFrames > 2 * SpellFrames;

    private IReadOnlyList<Storey> Storeys => survey.Storeys;

    /// <summary>The degrees by which to turn the tower.</summary>
    public float Plan(bool seeksDeath, bool takesPickups)
    {
        (StalledFrames, ring) = (ring == ball.currentPlatformId ? StalledFrames + 1 : 0, ball.currentPlatformId);
        if (StalledFrames % (2 * SpellFrames) == 2 * SpellFrames - 1)
        {
            survey.ForgetTouches();
        }

        survey.Refresh();
        if (Storeys.Count == 0)
        {
            return 0;
        }

        float angle = Maths.Repeat(Base.Current.currentAngle, 360);
        if (ball.m_rigidbody.IsKinematic)
        {
            return NotchOffMagnet(Arcs.NotchAt(angle)) * Arcs.NotchAngle - angle;
        }

        FindSurvivable();
        (wanted, reachable) = (Arcs.All, Arcs.Between(angle - Finger.Reach(SpareFrames, -1), angle + Finger.Reach(SpareFrames, 1)));
        if (!seeksDeath || !WishToDie())
        {
            WishToLive();
            WishToGetOn(takesPickups && !seeksDeath);
        }

        Wish(LeadingTo(FirstFloor(), ~Storeys[FirstFloor()].Threat));
        for (float room = 0; room + Arcs.NotchAngle <= Comfort; room += Arcs.NotchAngle)
        {
            Wish(wanted.Narrowed(Arcs.NotchAngle));
        }

        return (wanted & reachable).TurnFrom(angle);
    }

    private bool Wish(Arcs angles)
    {
        bool isGranted = !(wanted & angles & reachable).IsEmpty;
        wanted &= isGranted ? angles : Arcs.All;
        return isGranted;
    }

    private void WishToLive()
    {
        int floor = FirstFloor();
        Wish(LeadingTo(floor, ~Storeys[floor].Danger));
        Wish(Storeys[0].Survivable);
        if (IsBold && !Finger.IsAtRest && SpareFrames <= LastCallFrames)
        {
            Wish(LeadingTo(floor, Storeys[floor].Safe & Storeys[floor].Survivable));
        }
    }

    private bool WishToDie()
    {
        int index = FirstFloor();
        Storey floor = Storeys[index];
        return !floor.Danger.IsEmpty && (Wish(LeadingTo(index, floor.Danger & ~floor.Safe)) || Wish(LeadingTo(index, floor.Safe)));
    }

    private void WishToGetOn(bool takesPickups)
    {
        bool isSearching = StalledFrames / SpellFrames % 2 == 1;
        for (int i = 0; i < Storeys.Count; i++)
        {
            Storey storey = Storeys[i];
            if (takesPickups && !isSearching && !storey.Pickups.IsEmpty)
            {
                WishForPickup(i);
            }

            Wish(LeadingTo(i, storey.Open & storey.Survivable));
        }

        // With no way down, some part must give way when it is landed on.
        if (StalledFrames >= SpellFrames)
        {
            Wish(Arcs.Of(Arcs.NotchAt(StalledFrames * SearchDegreesPerFrame)).Widened(Comfort * 2));
        }
    }

    /// <summary>A pickup that is out of reach is had after a bounce on the floor under it.</summary>
    private void WishForPickup(int index)
    {
        Arcs pickups = Storeys[index].Pickups & Storeys[index].Survivable;
        int floor = FirstFloor();
        if (!Wish(LeadingTo(index, pickups)) && !pickups.IsEmpty && index < floor)
        {
            Wish(LeadingTo(floor, Storeys[floor].Safe & Storeys[floor].Survivable));
        }
    }

    private int FirstFloor()
    {
        int index = 0;
        while (index < Storeys.Count - 1 && !Storeys[index].IsFloor)
        {
            index++;
        }

        return index;
    }

    // A bounce leaves time to turn anywhere, so a safe landing needs no further thought.
    private void FindSurvivable()
    {
        Arcs onward = Arcs.All;
        for (int i = Storeys.Count - 1; i >= 0; i--)
        {
            Storey storey = Storeys[i];
            storey.Survivable = (storey.Safe | (storey.Open & onward)) & ~(IsBold ? storey.Danger : storey.Threat);
            onward = i > 0 ? storey.Survivable.Widened(ReachBefore(i)) : onward;
        }
    }

    /// <summary>The angles at the first storey from which the ball can fall all the way to a goal on a later one.</summary>
    private Arcs LeadingTo(int index, Arcs goal)
    {
        for (int i = index; i > 0; i--)
        {
            goal = goal.Widened(ReachBefore(i)) & Storeys[i - 1].Open;
        }

        return goal;
    }

    private float ReachBefore(int index)
    {
        int frames = Storeys[index].Frames - Storeys[index - 1].Frames;
        return IsBold ? Finger.LikelyReach(frames) : Finger.SureReach(frames);
    }

    /// <summary>A held ball drops on whatever lies beside the magnet, so it leaves by the better end.</summary>
    private int NotchOffMagnet(int notch)
    {
        Storey floor = Storeys[FirstFloor()];
        (int up, int down) = (EndOfMagnet(1), EndOfMagnet(-1));
        return notch + (Cost(up) <= Cost(down) ? up : down);

        int EndOfMagnet(int direction)
        {
            int steps = 0;
            while (Math.Abs(steps) < Arcs.Notches && floor.Magnet.Has(notch + steps))
            {
                steps += direction;
            }

            return steps;
        }

        int Cost(int steps) =>
            Math.Abs(steps) + Arcs.Notches * (floor.Threat.Has(notch + steps) ? 2 : floor.Open.Has(notch + steps) ? 0 : 1);
    }
}
