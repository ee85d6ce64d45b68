namespace Spirel;

/// <summary>
/// What a run tells those who listen: the ball raises these, each at the moment it happens, and the gameplay scene's root
/// connects the features that care. A handler must not change the run; what may change it is in <see cref="IRunLinks"/>.
/// </summary>
public sealed class RunEvents
{
    /// <summary>Points were added to the score, or nought when it was set lower.</summary>
    public event Action<int>? Scored;

    /// <summary>The ball was sent up again.</summary>
    public event Action? Bounced;

    /// <summary>A ring broke into pieces.</summary>
    public event Action? RingBroken;

    /// <summary>The ball flew through a boost.</summary>
    public event Action? BoostTaken;

    /// <summary>The ball passed so many rings in a row without touching one.</summary>
    public event Action? LongRow;

    /// <summary>The ball's coins changed.</summary>
    public event Action? CoinsChanged;

    /// <summary>The run starts, and no level was ever saved before it.</summary>
    public event Action? FirstRun;

    /// <summary>The level was won and the road moved on.</summary>
    public event Action? Won;

    internal void RaiseScored(int points) => Scored?.Invoke(points);

    internal void RaiseBounced() => Bounced?.Invoke();

    internal void RaiseRingBroken() => RingBroken?.Invoke();

    internal void RaiseBoostTaken() => BoostTaken?.Invoke();

    internal void RaiseLongRow() => LongRow?.Invoke();

    internal void RaiseCoinsChanged() => CoinsChanged?.Invoke();

    internal void RaiseFirstRun() => FirstRun?.Invoke();

    internal void RaiseWon() => Won?.Invoke();
}
