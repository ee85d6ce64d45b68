namespace Spirel;

/// <summary>May take a death over before the run's own screens follow it.</summary>
public interface IDeathGuard
{
    /// <summary>Answers true when it has taken the death over; the run then does no more about it.</summary>
    bool Stops(mc ball);
}
