/*
 * Lets code without a component start and stop routines, at once or after a delay, through a
 * runner that Instance makes on demand. Routines can be stopped by enumerator, by handle or by
 * method name; only those started by name are listed in startedByName.
 */
using System.Reflection;

namespace Orlesk.Coroutines;

/// <summary>Runs routines for code that is not a component. It lives in the active scene, and its routines end with it.</summary>
public sealed class CoroutineManager : Component
{
    private static CoroutineManager? instance;

    private readonly List<(string Name, Routine Routine)> startedByName = [];

    /// <summary>
    /// Alive turns a destroyed runner into null, so the next access spawns a new one. Don't keep
    /// the result across scenes.
    /// </summary>
    public static CoroutineManager Instance =>
        instance = instance.Alive() ?? new SceneObject("[CoroutineManager]").Spawn().Add(new CoroutineManager());

    public Routine? StartExternalCoroutine(IEnumerator<Wait> routine) => IsDestroyed ? null : StartRoutine(routine);

    /// <summary>Starts a routine method of the runner itself.</summary>
    public Routine? StartExternalCoroutine(string methodName, object? value = null)
    {
        // The return type must be exactly IEnumerator<Wait>; any other member is logged and
        // answered with null.
        if (Reflection.Reflection.GetMemberInfo(GetType(), methodName) is not MethodInfo method
            || method.ReturnType != typeof(IEnumerator<Wait>))
        {
            Log.Error($"There is no routine \"{methodName}\".", this);
            return null;
        }

        // A null value means a call without arguments, so null itself cannot be passed to the
        // method.
        Routine? routine = StartExternalCoroutine((IEnumerator<Wait>)method.Invoke(this, value is null ? [] : [value])!);
        if (routine is not null)
        {
            startedByName.Add((methodName, routine));
        }

        return routine;
    }

    public void StartExternalCoroutineDelayed(IEnumerator<Wait> routine, float delay) =>
        Later(delay, () => StartExternalCoroutine(routine));

    public void StartExternalCoroutineDelayed(string methodName, float delay) => StartExternalCoroutineDelayed(methodName, null, delay);

    /// <summary>
    /// The name is looked up only when the delay is over, so a wrong one is logged then, not at
    /// this call.
    /// </summary>
    public void StartExternalCoroutineDelayed(string methodName, object? value, float delay) =>
        Later(delay, () => StartExternalCoroutine(methodName, value));

    /// <summary>
    /// Stops every routine started under the name, not just the latest.
    /// </summary>
    public void StopExternalCoroutine(string methodName) =>
        startedByName.FindAll(started => started.Name == methodName).ForEach(started => started.Routine.Stop());

    public void StopExternalCoroutine(IEnumerator<Wait> routine) => StopRoutine(routine);

    public void StopExternalCoroutine(Routine routine) => routine.Stop();

    public void StopExternalCoroutineDelayed(IEnumerator<Wait> routine, float delay) => Later(delay, () => StopRoutine(routine));

    public void StopExternalCoroutineDelayed(Routine routine, float delay) => Later(delay, routine.Stop);

    /// <summary>
    /// Counts real seconds, so the delays do not follow the game's time.
    /// </summary>
    private void Later(float delay, Action action) => After(Wait.RealSeconds(delay), action);
}
