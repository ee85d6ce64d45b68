/*
 * Keeps the list of routines and drives them in two passes a frame, Resume and ResumeAtEndOfFrame.
 * Stopped routines stay listed until the second pass has ended, so indices hold while steps stop
 * one another.
 */
namespace Spirel.Engine;

/// <summary>Every running routine, in the order in which they were started.</summary>
internal static class Routines
{
    private static readonly List<Routine> Running = [];

    public static Routine Start(Routine routine)
    {
        // Added before its first step, so that routines started by that step come after it in the
        // order.
        Running.Add(routine);
        routine.Begin();
        return routine;
    }

    public static void Stop<T>(Component owner, T state, Func<Routine, T, bool> matches)
    {
        // The match must not start a routine, since changing the list breaks this enumeration.
        foreach (Routine routine in Running)
        {
            if (routine.Owner == owner && matches(routine, state))
            {
                routine.Stop();
            }
        }
    }

    public static void Resume() => ResumeAll(endOfFrame: false);

    public static void ResumeAtEndOfFrame()
    {
        ResumeAll(endOfFrame: true);
        Running.RemoveAll(static routine => !routine.IsRunning);
    }

    public static void Reset() => Running.Clear();

    private static void ResumeAll(bool endOfFrame)
    {
        // The count is taken first, so a routine started during the pass, which has already had
        // its first step, waits for a later one.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            Running[i].Resume(endOfFrame);
        }
    }
}
