/*
 * Animates scale relative to the value found at initialization, so repeated plays do not build on
 * each other.
 */
namespace Orlesk.Optimization.Brastel.UIKit;

/// <summary>Scales or punches its object, by factors of its scale at rest.</summary>
public sealed class UiScaleAnimationView : AbstractAnimationView
{
    private Vector3 startScale;

    /// <summary>
    /// Left at 0, a rewind shrinks the object to nothing.
    /// </summary>
    public float fromMultiplier { get; init; }

    public float toMultiplier { get; init; } = 1;

    public bool punch { get; init; }

    protected override void InitializeInternal() => startScale = Object.LocalScale;

    protected override void RewindInternal() => Object.LocalScale = startScale * fromMultiplier;

    protected override Tween PlayInternal(bool forward)
    {
        // For a rest scale of 2 and the default factors, forwards gives 2 and backwards 0. With
        // punch set, this vector is passed as the punch instead of as a target scale.
        Vector3 scale = startScale * (forward ? toMultiplier : fromMultiplier);
        return punch ? Object.PunchScale(scale, Duration) : Object.ScaleTo(scale, Duration);
    }
}
