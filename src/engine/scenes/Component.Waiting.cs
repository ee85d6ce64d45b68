namespace Spirel.Engine;

// The ways in which a component does something later. All of them end with the component.
public abstract partial class Component
{
    private bool hasUsedRoutines;

    /// <summary>
    /// Runs <paramref name="steps"/> at once up to its first wait. The routine stops when the object is deactivated,
    /// and does not begin on an inactive one.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (!Object.IsActiveInScene || isFinishing)
        {
            routine.Stop();
            return routine;
        }

        hasUsedRoutines = true;
        return Routines.Start(routine);
    }

    /// <summary>A routine that waits once and then acts.</summary>
    public Routine After(Wait wait, Action action) => StartRoutine(WaitThen(wait, action));

    public void StopRoutine(IEnumerator<Wait> steps) => Routines.Stop(this, steps, static (r, s) => r.Steps == s);

    public void StopAllRoutines()
    {
        if (hasUsedRoutines)
        {
            Routines.Stop(this, 0, static (routine, _) => routine.CallName is null);
        }
    }

    /// <summary>Calls a method after so many seconds of game time, even if the object is inactive by then.</summary>
    public void Schedule(Action method, float seconds)
    {
        if (!isFinishing)
        {
            hasUsedRoutines = true;
            Routines.Start(new Routine(this, WaitThen(Wait.Seconds(seconds), method), method.Method.Name));
        }
    }

    public void CancelScheduled(string methodName) => Routines.Stop(this, methodName, static (r, n) => r.CallName == n);

    /// <summary>A delay in real time for <c>await</c>.</summary>
    public FrameAwaitable Pause(float seconds, CancellationToken cancellation = default) =>
        new(this, Wait.RealSeconds(seconds), cancellation);

    /// <summary>Lets an asynchronous method that awaits only <see cref="Pause"/> run on, and logs its failure.</summary>
    public void Detach(Task task) => task.ContinueWith(
        failed => Log.Exception(failed.Exception!.GetBaseException(), this),
        CancellationToken.None,
        TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously,
        TaskScheduler.Default);

    private static IEnumerator<Wait> WaitThen(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    private void StopEverything()
    {
        if (hasUsedRoutines)
        {
            Routines.Stop(this, 0, static (_, _) => true);
        }
    }
}
