/*
 * Runs a thread that wakes every half second, or sooner when hurried, saves if a change was noted,
 * and makes one last pass on closing.
 */
namespace Spirel.Engine;

/// <summary>The thread that saves the store: twice a second while there is something to save, and once at the end.</summary>
internal sealed class SettingsWriter : IDisposable
{
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(0.5);

    private readonly AutoResetEvent hurry = new(false);
    private readonly Func<bool> write;
    private readonly Thread thread;
    private volatile bool isClosing;
    private bool hasChanges;

    public SettingsWriter(Func<bool> write)
    {
        this.write = write;
        thread = new Thread(Run) { Name = "Settings", IsBackground = true };
        thread.Start();
    }

    public void NoteChange() => Volatile.Write(ref hasChanges, true);

    public void Hurry() => hurry.Set();

    public void Dispose()
    {
        isClosing = true;
        hurry.Set();
        // The thread may still be waiting on the event, so it has to end before the event is
        // disposed.
        thread.Join();
        hurry.Dispose();
    }

    private void Run()
    {
        while (!isClosing)
        {
            hurry.WaitOne(Interval);
            WriteChanges();
        }

        WriteChanges();
    }

    private void WriteChanges()
    {
        // Clearing the flag before writing lets a change made meanwhile set it again for the next
        // round.
        if (Interlocked.Exchange(ref hasChanges, false) && !write())
        {
            NoteChange();
        }
    }
}
