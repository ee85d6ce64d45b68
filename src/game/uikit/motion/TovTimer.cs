namespace Orlesk.UI;

/// <summary>Calls an action again and again, at an interval of game time.</summary>
public sealed class TovTimer : Component
{
    /// <summary>Waits and calls <paramref name="loops"/> times, or for ever at −1.</summary>
    public static IEnumerator<Wait> Timer(int loops, float interval, Action? onComplete, bool callImmediately)
    {
        if (callImmediately)
        {
            onComplete?.Invoke();
        }

        for (long done = 0; loops == Tween.Forever || done < loops; done++)
        {
            yield return Wait.Seconds(interval);
            onComplete?.Invoke();
        }
    }

    public static IEnumerator<Wait> StartTimer(float duration, int loops, Action? onComplete, bool callImmediately) =>
        Timer(loops, duration, onComplete, callImmediately);

    public void StartTimerTween(float duration, int loops, Action? onComplete, bool callImmediately) =>
        StartRoutine(StartTimer(duration, loops, onComplete, callImmediately));

    public void ClearTimerTweens() => StopAllRoutines();
}
