namespace Spirel;

/// <summary>
/// The parts of a run that features supply. The gameplay scene's root gives one of these to the ball, the camera and the
/// flow; each part is asked for when it is needed, so a scene that lacks a feature fails where it always did.
/// </summary>
public interface IRunLinks
{
    IRevive Revive { get; }

    IMenuScreen Menu { get; }

    IWinScreen Success { get; }

    ITally Challenges { get; }

    IBallSkin Look { get; }

    /// <summary>May spare the ball a landing on danger.</summary>
    IDangerGuard Lives { get; }

    /// <summary>May hold a death for a screen of its own.</summary>
    IDeathGuard DeathGuard { get; }

    /// <summary>May stand between the finish, or a restart, and what follows.</summary>
    IFinishDetour Finish { get; }

    /// <summary>What the analytics of a finished level carry besides the run's own.</summary>
    IRunReport Report { get; }

    IEndPresentation Presentation { get; }
}
