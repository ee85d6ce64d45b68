/*
 * Turns tweens and routines into promises tied to a context object. The frame and condition waits
 * build a short routine and pass it to Run, which resolves the promise after the last step.
 */
namespace Brastel.Assembly.Tools;

/// <summary>Waits as promises. One whose context is destroyed first never resolves.</summary>
public static class PromiseTools
{
    public static Promise Duration(Entity context, float duration, bool scaledTime)
    {
        // A zero or negative duration resolves at once, with no tween.
        Promise promise = duration > 0 ? new Promise() : Promise.Resolved();
        if (promise.IsPending)
        {
            Tweens.After(context, duration, promise.Resolve).Unscaled(!scaledTime);
        }

        return promise;
    }

    /// <summary>
    /// Tests the condition first, so one that already holds resolves without starting a routine.
    /// </summary>
    public static Promise WaitUntil(Component context, Func<bool> condition) =>
        condition() ? Promise.Resolved() : Run(context, Repeat(Wait.Until(condition), 1));

    public static Promise WaitFrame(Component context) => WaitFrames(context, 1);

    public static Promise WaitFrames(Component context, int frames) => Run(context, Repeat(Wait.Frame, frames));

    public static Promise WaitPhysicsStep(Component context) => Physics.IsStepping ? Promise.Resolved() : WaitFrame(context);

    /// <summary>Runs a routine, and resolves when it ends.</summary>
    public static Promise Run(Component context, IEnumerator<Wait> routine)
    {
        var promise = new Promise();
        context.StartRoutine(Steps());
        return promise;

        IEnumerator<Wait> Steps()
        {
            while (routine.MoveNext())
            {
                yield return routine.Current;
            }

            // Reached only when the routine runs to its end; if it throws, the promise stays
            // pending.
            promise.Resolve();
        }
    }

    /// <summary>
    /// Enumerable.Repeat throws on a negative count, so that is treated as 0.
    /// </summary>
    private static IEnumerator<Wait> Repeat(Wait wait, int times) => Enumerable.Repeat(wait, Math.Max(0, times)).GetEnumerator();
}
