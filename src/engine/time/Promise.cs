/*
 * Chains steps by callbacks, with no thread or scheduler of its own. A promise leaves the pending
 * state once, through Settle, which runs the handlers that WhenSettled has stored; on a settled
 * promise WhenSettled runs the handler at once. Then and Catch each return a new promise that
 * settles after their handler has done its work, so a failure passes down a chain until a Catch.
 */
namespace Spirel.Engine;

/// <summary>A step that ends later, well or badly. Handlers run inside the call that settles it.</summary>
public sealed class Promise
{
    private Action? onSettled;

    public bool IsPending { get; private set; } = true;

    public bool IsResolved => !IsPending && Failure is null;

    public Exception? Failure { get; private set; }

    public static Promise Resolved() => new() { IsPending = false };

    /// <summary>Resolved when all are; rejected with the first that is.</summary>
    public static Promise All(params IReadOnlyCollection<Promise> promises)
    {
        // With no promises no handler would ever run, so the result must start out resolved.
        Promise all = promises.Count == 0 ? Resolved() : new Promise();
        int left = promises.Count;
        foreach (Promise promise in promises)
        {
            promise.WhenSettled(() =>
            {
                // A failure settles the result at once and is not counted off, so left cannot
                // reach 0 afterwards. With three promises and one rejected, it stops at 1.
                if (promise.Failure is not null || --left == 0)
                {
                    all.Settle(promise.Failure);
                }
            });
        }

        return all;
    }

    public void Resolve() => Settle(null);

    public void Reject(Exception failure) => Settle(failure);

    /// <summary>
    /// The wrapper runs inside Attempt, so an exception from the action rejects the returned
    /// promise too.
    /// </summary>
    public Promise Then(Action next) => Then(() =>
    {
        next();
        return Resolved();
    });

    /// <summary>Starts <paramref name="next"/> once this has resolved. A step that throws is logged and rejects.</summary>
    public Promise Then(Func<Promise> next)
    {
        var following = new Promise();
        WhenSettled(() =>
        {
            // After a failure the next step is skipped and this promise stands in for it, which
            // hands the same exception on to the following one.
            Promise step = Failure is null ? Attempt(next) : this;
            step.WhenSettled(() => following.Settle(step.Failure));
        });
        return following;
    }

    public Promise Catch(Action<Exception> handler)
    {
        var following = new Promise();
        WhenSettled(() =>
        {
            if (Failure is not null)
            {
                handler(Failure);
            }

            // Resolves whether or not there was a failure, so steps chained after a Catch go on as
            // normal.
            following.Resolve();
        });
        return following;
    }

    private static Promise Attempt(Func<Promise> step)
    {
        try
        {
            return step();
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            return new Promise { IsPending = false, Failure = failure };
        }
    }

    private void WhenSettled(Action handler)
    {
        if (IsPending)
        {
            onSettled += handler;
        }
        else
        {
            handler();
        }
    }

    private void Settle(Exception? failure)
    {
        // Later calls are ignored: the first outcome stands. The state changes before the handlers
        // run, so they see the final result, and a handler added meanwhile runs at once instead of
        // joining the list.
        if (IsPending)
        {
            (IsPending, Failure) = (false, failure);
            onSettled?.Invoke();
            onSettled = null;
        }
    }
}
