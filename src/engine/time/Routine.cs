/*
 * Steps an iterator and keeps the last Wait that it yielded. Routines calls Begin once, which runs
 * the code up to its first yield, and then Resume twice a frame, once for ordinary waits and once
 * for those on the end of the frame. Stop only clears IsRunning; Routines drops the routine from
 * its list later.
 */
namespace Spirel.Engine;

/// <summary>Code that runs over several frames on behalf of a component.</summary>
public sealed class Routine
{
    private Wait wait;
    private int yieldedInFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps, string? callName = null) =>
        (Owner, Steps, CallName) = (owner, steps, callName);

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    internal IEnumerator<Wait> Steps { get; }

    /// <summary>Set for a call scheduled by name, which outlasts the deactivation of its object.</summary>
    internal string? CallName { get; }

    public void Stop() => IsRunning = false;

    internal void Begin() => Guarded(static routine => routine.Step());

    internal void Resume(bool endOfFrame)
    {
        // An ordinary wait begun in frame 10 is first looked at in frame 11, even if its condition
        // already holds. Waits for the end of the frame are exempt, so they can end in the frame
        // in which they began.
        if (IsRunning && wait.IsEndOfFrame == endOfFrame && (endOfFrame || yieldedInFrame != Time.Frame))
        {
            // The test of the wait runs guarded as well, since a condition is the caller's code
            // and may throw.
            Guarded(static routine => routine.StepIfDue());
        }
    }

    private void Guarded(Action<Routine> step)
    {
        if (!Guard.Run(this, step, Owner))
        {
            Stop();
        }
    }

    private void StepIfDue()
    {
        if (wait.IsOver)
        {
            Step();
        }
    }

    private void Step()
    {
        if (Steps.MoveNext())
        {
            wait = Steps.Current;
            yieldedInFrame = Time.Frame;
        }
        else
        {
            Stop();
        }
    }
}
