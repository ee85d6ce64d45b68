namespace Spirel;

/// <summary>A tapping hand that keeps to the open level nearest the middle of the screen.</summary>
public sealed class LearnToSelectALevel : Component
{
    private const float FollowSeconds = 0.2f;

    public required SagaMapView sagaMapView { get; init; }

    /// <summary>From the platform to the fingertip, in the world.</summary>
    public Vector3 posModifier { get; init; }

    private SagaMapLevelObject? Target { get; set; }

    protected override void OnEnable()
    {
        Object.KillTweens();
        Object.Scaled(LearnToScrollAnimation.PressedScale)
            .ScaleTo(LearnToScrollAnimation.LiftedScale, LearnToScrollAnimation.PressSeconds)
            .Looped(Tween.Forever, LoopKind.BackAndForth);
    }

    protected override void OnLateUpdate()
    {
        if (sagaMapView.currentLevelObjectInSweetSpot is { isUnlocked: true } nearest)
        {
            Target = nearest;
        }

        if (Target is { isUnlocked: true } && Camera.Main is { } camera)
        {
            Vector3 spot = camera.ToScreen(Target.Object.Position + posModifier).WithZ();
            Object.Position = Vector3.Lerp(Object.Position, spot, Easing.OutQuad.At(Time.Delta / FollowSeconds));
        }
    }
}
