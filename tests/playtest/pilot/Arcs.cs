namespace Spirel.Playtest;

/// <summary>A set of the tower's angles, one bit for each of its notches.</summary>
internal readonly record struct Arcs(UInt128 Bits)
{
    public const int Notches = 128;
    public const float NotchAngle = 360f / Notches;

    public static Arcs All => new(UInt128.MaxValue);

    public bool IsEmpty => Bits == 0;

    public static Arcs operator &(Arcs a, Arcs b) => new(a.Bits & b.Bits);

    public static Arcs operator |(Arcs a, Arcs b) => new(a.Bits | b.Bits);

    public static Arcs operator ~(Arcs a) => new(~a.Bits);

    public static int NotchAt(float angle) => Maths.Round(angle / NotchAngle);

    public static Arcs Of(int notch) => new(UInt128.One << Maths.Repeat(notch, Notches));

    /// <summary>The notches from one angle up to another; the nearest one when none lies between them.</summary>
    public static Arcs Between(float from, float to)
    {
        int first = (int)MathF.Ceiling(from / NotchAngle);
        int count = Math.Min(Notches, (int)MathF.Floor(to / NotchAngle) - first + 1);
        return count > 0 ? new(UInt128.RotateLeft(UInt128.MaxValue >> (Notches - count), first)) : Of(NotchAt((from + to) / 2));
    }

    public bool Has(int notch) => !(this & Of(notch)).IsEmpty;

    public Arcs Widened(float degrees)
    {
        UInt128 bits = Bits;
        for (int left = Math.Min(Notches / 2, (int)(degrees / NotchAngle)), step = 1; left > 0; left -= step, step *= 2)
        {
            step = Math.Min(step, left);
            bits |= UInt128.RotateLeft(bits, step) | UInt128.RotateRight(bits, step);
        }

        return new Arcs(bits);
    }

    public Arcs Narrowed(float degrees) => ~(~this).Widened(degrees);

    /// <summary>The middle of the widest arc.</summary>
    public Arcs Core() => Narrowed(NotchAngle) is { IsEmpty: false } inner && inner != this ? inner.Core() : this;

    /// <summary>The shortest turn from an angle to a notch of the set, which must not be empty.</summary>
    public float TurnFrom(float angle)
    {
        int notch = NotchAt(angle);
        UInt128 seen = UInt128.RotateRight(Bits, notch);
        (int up, int down) = ((int)UInt128.TrailingZeroCount(seen), (int)UInt128.LeadingZeroCount(seen) + 1);
        return (notch + (up <= down ? up : -down)) * NotchAngle - angle;
    }
}
