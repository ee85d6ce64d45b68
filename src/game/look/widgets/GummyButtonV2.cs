/*
 * Tweens the object's scale on press and release, killing its running tweens first so that quick
 * taps don't leave two competing.
 */
namespace Spirel;

/// <summary>Squeezes its object under the finger and lets it bounce back.</summary>
public sealed class GummyButtonV2 : Component, IPressHandler
{
    private const float PressedScale = 0.9f;

    private float initScale;

    public float _shrinkAnimDuration { get; init; } = 0.07f;

    public float _returnAnimDuration { get; init; } = 0.15f;

    public void OnPointerDown(PointerEvent pointer) => ShrinkSize();

    public void OnPointerUp(PointerEvent pointer) => ReturnSize();

    public void ShrinkSize()
    {
        ClearTween();
        Object.ScaleTo(PressedScale * initScale, _shrinkAnimDuration).Eased(Easing.Linear);
    }

    public void ReturnSize()
    {
        ClearTween();
        Object.ScaleTo(initScale, _returnAnimDuration).Eased(Easing.OutBounce);
    }

    public void ClearTween() => Object.KillTweens();

    /// <summary>
    /// Read once, so a press during the bounce still aims at 0.9 of this scale and not of a
    /// half-returned one.
    /// </summary>
    protected override void OnCreate() => initScale = Object.LocalScale.X;
}
