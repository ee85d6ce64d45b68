namespace Spirel;

/// <summary>A hand that presses, drags down, lets go, and does the same on the way back up.</summary>
public sealed class LearnToScrollAnimation : Component
{
    public const float LiftedScale = HandLiftedScale;
    public const float PressedScale = 0.4f;
    public const float PressSeconds = 0.4f;

    private const float Reach = 300;
    private const float DragSeconds = 1.2f;

    private Tween? currentAnimation;

    protected override void OnEnable()
    {
        if (currentAnimation is not { IsActive: true })
        {
            Stroke(-Reach);
        }
    }

    private void Stroke(float distance) => currentAnimation = Tweens.Sequence(this)
        .Append(Object.ScaleTo(PressedScale, PressSeconds))
        .Append(Object.MoveLocalYTo(distance, DragSeconds).Relative())
        .Append(Object.ScaleTo(LiftedScale, PressSeconds))
        .OnComplete(() => currentAnimation = Tweens.After(this, PressSeconds, () => Stroke(-distance)));
}
