namespace Spirel;

/// <summary>A hand that presses, drags down, lets go, and does the same on the way back up.</summary>
public sealed class LearnToScrollAnimation : Component
{
    public const float LiftedScale = HandLiftedScale;
    public const float PressedScale = 0.4f;
    public const float PressSeconds = 0.4f;

    private const float Reach = 300;
    private const float DragSeconds = 1.2f;

    // A stroke down and one back up, and the pause after each, kept to be played again: the hand goes on for as long as
    // the map is loaded, under a level too.
    private readonly Tween?[] strokes = new Tween?[2];
    private readonly Tween?[] pauses = new Tween?[2];
    private Tween? currentAnimation;

    protected override void OnEnable()
    {
        if (currentAnimation is not { IsActive: true })
        {
            Stroke(-Reach);
        }
    }

    private static Tween? Ended(Tween? tween) => tween is { IsActive: false } ? tween : null;

    private void Stroke(float distance)
    {
        int way = distance < 0 ? 0 : 1;
        currentAnimation = strokes[way] = Ended(strokes[way])?.Restart() ?? NewStroke(distance, way);
    }

    private void Pause(float distance, int way) =>
        currentAnimation = pauses[way] = Ended(pauses[way])?.Restart() ?? NewPause(-distance);

    // The new tweens are made apart from the restarts, since a closure over a method's parameters is made as the method
    // begins, whether or not it is needed.
    private Tween NewStroke(float distance, int way) => Tweens.Sequence(this)
        .Append(Object.ScaleTo(PressedScale, PressSeconds))
        .Append(Object.MoveLocalYTo(distance, DragSeconds).Relative())
        .Append(Object.ScaleTo(LiftedScale, PressSeconds))
        .OnComplete(() => Pause(distance, way));

    private Tween NewPause(float nextDistance) => Tweens.After(this, PressSeconds, () => Stroke(nextDistance));
}
