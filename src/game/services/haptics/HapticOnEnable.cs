namespace Ludrix.Tools;

/// <summary>A pulse each time its object is shown.</summary>
public sealed class HapticOnEnable : Component
{
    public HapticPulse hapticType { get; init; }

    public float delay { get; init; }

    protected override void OnEnable() => Tweens.After(this, delay, () => HapticController.Instance?.DoHaptic(hapticType));
}
