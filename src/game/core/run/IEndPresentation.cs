namespace Spirel;

/// <summary>What a presentation calls when it is over.</summary>
public delegate void OnPresentationFinished();

/// <summary>A presentation after the level's screens, at whose end the attempt is over.</summary>
public interface IEndPresentation
{
    /// <summary>Called when the presentation is over; the game manager puts the end of the attempt there.</summary>
    OnPresentationFinished? onPresentationFinished { get; set; }

    /// <summary>The presentation is still there to be unsubscribed from.</summary>
    bool IsAlive { get; }
}
