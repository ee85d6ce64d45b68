namespace Spirel;

/// <summary>May spare the ball that lands on danger with no power to take it.</summary>
public interface IDangerGuard
{
    /// <summary>Answers true when the ball breaks through and goes on.</summary>
    bool Spares();
}
