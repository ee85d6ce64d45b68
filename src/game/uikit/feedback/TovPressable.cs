namespace Orlesk.UI;

/// <summary>Shrinks its element under the finger, and springs it back on release.</summary>
public class TovPressable : Component, IPressHandler
{
    private Vector3 startScale;
    private Button? tovButton;
    private Tween? tween;

    public float shrinkAnimDuration { get; init; } = 0.07f;

    public float shrinkAnimScale { get; init; } = 0.95f;

    public float returnAnimDuration { get; init; } = 0.15f;

    /// <summary>While false a press changes no scale. It becomes true in the first frame.</summary>
    public bool TovEnabled { get; set; }

    private bool Responds => tovButton is null || (tovButton.Interactable && TovEnabled);

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (Responds)
        {
            ShrinkSize();
        }
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        if (Responds)
        {
            ReturnSize();
        }
    }

    protected override void OnCreate() => startScale = Object.LocalScale;

    protected override void OnStart() => Init();

    protected virtual void Init()
    {
        // An element that is still springing into view is not at its rest scale.
        startScale = Tweens.IsTweening(Object) ? startScale : Object.LocalScale;
        TovEnabled = true;
    }

    protected void SetTovButton(Button button) => tovButton = button;

    protected override void OnDisable()
    {
        ClearTween();
        ResetScale();
    }

    private void ShrinkSize() => ScaleTo(startScale * shrinkAnimScale, shrinkAnimDuration, Easing.Linear);

    private void ReturnSize() => ScaleTo(startScale, returnAnimDuration, Easing.OutBounce);

    private void ScaleTo(Vector3 scale, float duration, Easing easing)
    {
        ClearTween();
        tween = TovEnabled ? Object.ScaleTo(scale, duration).Eased(easing) : null;
    }

    private void ClearTween() => tween?.Kill();

    private void ResetScale() => Object.LocalScale = startScale;
}
