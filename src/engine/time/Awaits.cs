namespace Spirel.Engine;

/// <summary>The asynchronous methods that are waiting to go on in a later frame.</summary>
internal static class Awaits
{
    private static readonly List<FrameAwaitable> Waiting = [];

    public static void Add(FrameAwaitable awaitable) => Waiting.Add(awaitable);

    public static void Resume()
    {
        for (int i = 0, count = Waiting.Count; i < count; i++)
        {
            Waiting[i].ResumeIfDue();
        }

        Waiting.RemoveAll(static awaitable => awaitable.IsOver);
    }

    public static void Reset() => Waiting.Clear();
}
