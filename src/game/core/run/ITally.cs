namespace Spirel;

/// <summary>Where the run's counts go, such as levels won and boosts taken in a row.</summary>
public interface ITally
{
    /// <summary>Adds <paramref name="value"/>, or puts it in place of the count when <paramref name="overwrite"/>.</summary>
    void Count(RunTally what, int value, bool overwrite);
}
