using System.Runtime.CompilerServices;

namespace Spirel.Engine;

/// <summary>
/// A wait for <c>await</c> that resumes at the start of a frame. When it is cancelled or its owner is destroyed, the
/// method simply never goes on.
/// </summary>
public sealed class FrameAwaitable(Entity owner, Wait wait, CancellationToken cancellation) : INotifyCompletion
{
    private Action? continuation;

    public bool IsCompleted => false;

    internal bool IsOver { get; private set; }

    public FrameAwaitable GetAwaiter() => this;

    public void GetResult()
    {
    }

    public void OnCompleted(Action continuation)
    {
        this.continuation = continuation;
        Awaits.Add(this);
    }

    internal void ResumeIfDue()
    {
        if (owner.IsDestroyed || cancellation.IsCancellationRequested)
        {
            IsOver = true;
        }
        else if (wait.IsOver)
        {
            IsOver = true;
            Guard.Run(continuation, owner);
        }
    }
}
