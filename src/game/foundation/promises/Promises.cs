/*
 * Chains delays, conditions and routines onto a promise, and turns tweens and scene operations
 * into promises. The chaining methods hand Then a function that starts the wait, so a delay or
 * frame count begins when the earlier promise resolves, not when the chain is built.
 * WaitUntilCompletion goes the other way and lets a routine yield until a promise resolves.
 */
using Brastel.Assembly.Tools;

namespace Brastel.Assembly.Miscellaneous.ExtensionMethods;

/// <summary>Waits that follow a promise, and promises of things that end.</summary>
public static class Promises
{
    /// <summary>
    /// A duration of zero or less adds no step and returns the same promise.
    /// </summary>
    public static Promise Duration(this Promise promise, Entity context, float duration, bool scaledTime) =>
        duration > 0 ? promise.Then(() => PromiseTools.Duration(context, duration, scaledTime)) : promise;

    public static Promise WaitUntil(this Promise promise, Component context, Func<bool> condition) =>
        promise.Then(() => PromiseTools.WaitUntil(context, condition));

    public static Promise WaitFrame(this Promise promise, Component context) => promise.WaitFrames(context, 1);

    public static Promise WaitFrames(this Promise promise, Component context, int frames) =>
        promise.Then(() => PromiseTools.WaitFrames(context, frames));

    public static Promise ThenRoutine(this Promise promise, Func<IEnumerator<Wait>> routine, Component context) =>
        promise.Then(() => PromiseTools.Run(context, routine()));

    public static PromiseWait WaitUntilCompletion(this Promise promise)
    {
        var wait = new PromiseWait();
        // The conversion to Wait reads KeepWaiting through a lambda, so a routine already waiting
        // sees this change.
        promise.Then(() => wait.KeepWaiting = false);
        return wait;
    }

    /// <summary>Resolved when the tween completes, after the callbacks that it already has.</summary>
    public static Promise GetPromise(this Tween? tween)
    {
        var promise = new Promise();
        (tween ?? throw new ArgumentNullException(nameof(tween), "Tween is null")).OnComplete(promise.Resolve);
        return promise;
    }

    public static Promise GetPromise(this SceneOperation operation)
    {
        Promise promise = operation.IsDone ? Promise.Resolved() : new Promise();
        operation.Completed += promise.Resolve;
        return promise;
    }
}
