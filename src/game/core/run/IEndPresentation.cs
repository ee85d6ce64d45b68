namespace Spirel;

/// <summary>A presentation after the level's screens, at whose end the attempt is over.</summary>
public interface IEndPresentation
{
    event Action? Finished;

    /// <summary>The presentation is still there to be unsubscribed from.</summary>
    bool IsAlive { get; }
}
