namespace Spirel;

/// <summary>A stop between the end of a level, or a restart, and what follows it.</summary>
public interface IFinishDetour
{
    /// <summary>Calls <paramref name="next"/> at once, or once the stop is over.</summary>
    void VisitThen(Action next);
}
