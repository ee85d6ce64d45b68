/*
 * Flips between two states on activation and keeps exactly one of two objects active to match.
 * IsOn goes through SetQuietly before raising Changed, so listeners see the objects already
 * switched.
 */
namespace Spirel.Engine;

/// <summary>A switch that shows one of two objects.</summary>
public sealed class Toggle(SceneObject whenOn, SceneObject whenOff) : Button
{
    private bool isOn;

    public event Action<bool>? Changed;

    /// <summary>Setting another value raises <see cref="Changed"/>.</summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn != value)
            {
                SetQuietly(value);
                Changed?.Invoke(value);
            }
        }
    }

    public void SetQuietly(bool on) => (isOn, whenOn.Active, whenOff.Active) = (on, on, !on);

    /// <summary>
    /// Applies the starting state to both objects without raising Changed.
    /// </summary>
    protected override void OnCreate() => SetQuietly(isOn);

    protected override void Activate()
    {
        IsOn = !IsOn;
        base.Activate();
    }
}
