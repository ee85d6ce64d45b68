namespace Spirel.Engine;

/// <summary>What a routine yields: when it wants to go on. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    private readonly Kind kind;
    private readonly double deadline;
    private readonly Func<bool>? condition;

    private Wait(Kind kind, double deadline = 0, Func<bool>? condition = null) =>
        (this.kind, this.deadline, this.condition) = (kind, deadline, condition);

    private enum Kind
    {
        Frame,
        Game,
        Real,
        Condition,
        EndOfFrame,
    }

    public static Wait Frame => default;

    /// <summary>Until this frame has been drawn. The one wait that can end in the frame in which it began.</summary>
    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    internal bool IsEndOfFrame => kind == Kind.EndOfFrame;

    internal bool IsOver => kind switch
    {
        Kind.Game => Time.PreciseGame + Time.Slack >= deadline,
        Kind.Real => Time.PreciseReal + Time.Slack >= deadline,
        Kind.Condition => condition!(),
        _ => true,
    };

    public static Wait Seconds(float seconds) => new(Kind.Game, Time.PreciseGame + seconds);

    public static Wait RealSeconds(float seconds) => new(Kind.Real, Time.PreciseReal + seconds);

    public static Wait Until(Func<bool> condition) => new(Kind.Condition, condition: condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}
