/*
 * Fades a group between clear and whole in three ways. FadeIn and FadeOut hand the work to a
 * tween, FadeInAsync and FadeOutAsync return a routine that moves on as the caller steps it, and
 * TurnOn and TurnOff switch within the call. The tweens and the routines raise the same four fade
 * events, so a listener cannot tell from the event which way was taken. The switches have two
 * events of their own.
 */
namespace Orlesk.UI;

/// <summary>A cover that fades in and out, and reports each step. It begins hidden.</summary>
public sealed class TovLoadingPanel : Component
{
    public delegate void LoadingPanelEventHandler(TovLoadingPanel source);

    public event LoadingPanelEventHandler? FadeInStart;

    public event LoadingPanelEventHandler? FadeInComplete;

    public event LoadingPanelEventHandler? FadeOutStart;

    public event LoadingPanelEventHandler? FadeOutComplete;

    public event LoadingPanelEventHandler? TurnOnComplete;

    public event LoadingPanelEventHandler? TurnOffComplete;

    public required FadeGroup fadeContent { get; init; }

    /// <summary>What shows only while the cover is whole.</summary>
    public required SceneObject content { get; init; }

    public required AnimationSettings fadeInSettings { get; init; }

    public required AnimationSettings fadeOutSettings { get; init; }

    public void FadeIn()
    {
        Fade(1, fadeInSettings).OnComplete(() =>
        {
            // The content is shown before the event goes out, so that listeners find it already
            // active.
            content.Active = true;
            FadeInComplete?.Invoke(this);
        });
        FadeInStart?.Invoke(this);
    }

    public void FadeOut()
    {
        // The content goes before the cover begins to thin, which keeps it from showing over a
        // half-clear cover.
        content.Active = false;
        Fade(0, fadeOutSettings).OnComplete(() => FadeOutComplete?.Invoke(this));
        FadeOutStart?.Invoke(this);
    }

    /// <summary>A routine for the caller to run. It fades in real time, and leaves the content alone.</summary>
    public IEnumerator<Wait> FadeInAsync() =>
        FadeInRealTime(0, 1, fadeInSettings, () => FadeInStart?.Invoke(this), () => FadeInComplete?.Invoke(this));

    /// <inheritdoc cref="FadeInAsync"/>
    public IEnumerator<Wait> FadeOutAsync() =>
        FadeInRealTime(1, 0, fadeOutSettings, () => FadeOutStart?.Invoke(this), () => FadeOutComplete?.Invoke(this));

    /// <summary>
    /// Raises its event before it returns, and none of the fade events.
    /// </summary>
    public void TurnOn()
    {
        (fadeContent.Alpha, content.Active) = (1, true);
        TurnOnComplete?.Invoke(this);
    }

    public void TurnOff()
    {
        (fadeContent.Alpha, content.Active) = (0, false);
        TurnOffComplete?.Invoke(this);
    }

    protected override void OnStart() => (fadeContent.Alpha, content.Active) = (0, false);

    private Tween Fade(float alpha, AnimationSettings settings) => fadeContent.FadeTo(alpha, settings.duration).Eased(settings.easeType);

    /// <summary>
    /// Being an iterator, it does nothing until the caller takes the first step, and the start
    /// event waits for that too. The alpha is set from fixed ends, so a fade in begins near 0
    /// wherever the alpha stood before.
    /// </summary>
    private IEnumerator<Wait> FadeInRealTime(float from, float to, AnimationSettings settings, Action started, Action completed)
    {
        started();
        for (float asyncDuration = 0; asyncDuration < settings.duration;)
        {
            asyncDuration += Time.RealDelta;
            // The last frame usually overshoots the duration, so the share is capped: with a
            // duration of 0.5 and 0.55 elapsed, 1.1 becomes 1 and the fade ends exactly at its
            // target.
            fadeContent.Alpha = Maths.Lerp(from, to, settings.easeType.At(Math.Min(1, asyncDuration / settings.duration)));
            yield return Wait.Frame;
        }

        completed();
    }

    public readonly record struct AnimationSettings(float duration, Easing easeType);
}
