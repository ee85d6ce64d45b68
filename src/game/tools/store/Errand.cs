namespace Orlesk.Config;

/// <summary>Does slow work off the frame's thread and reports in a later frame, whatever scenes have come and gone by then.</summary>
public sealed class Errand : Component
{
    private Errand() { }

    /// <summary>The callback gets an empty text and the result, or a failure's message and nothing.</summary>
    public static void Run<T>(Func<Task<T>> work, Action<string, T?> callback)
    {
        Task<T> task = Web.InBackground(work);
        Errand errand = new SceneObject(nameof(Errand)).SurviveSceneLoads().Add(new Errand());
        errand.After(task.UntilDone(), () =>
        {
            errand.Object.Destroy();
            if (task.IsCompletedSuccessfully)
            {
                callback("", task.Result);
            }
            else
            {
                // An empty message would read as success.
                Exception failure = task.Exception?.InnerException ?? new TimeoutException();
                callback(failure.Message.Length > 0 ? failure.Message : failure.GetType().Name, default);
            }
        });
    }
}
