/*
 * Runs the action once the delay has passed after an enabling; null does nothing.
 */
namespace Ludrix.Tools;

public sealed class DelayedActionOnEnable : Component
{
    /// <summary>Real seconds.</summary>
    public float delay { get; init; }

    public Action? action { get; set; }

    protected override void OnEnable() => Tweens.After(this, delay, () => action?.Invoke());
}
