/*
 * Builds one endless sequence in OnStart, in which the ball rises and falls while its scale
 * follows. StartTween and PauseTween only flip that sequence's pause flag, so before OnStart they
 * do nothing.
 */
namespace Spirel;

/// <summary>Bounces a picture of a ball for as long as something takes.</summary>
public sealed class BouncingBallSpriteTween : Component
{
    private const float StretchSeconds = 0.05f;

    private Tween? mySequence;

    public Easing bounceUpEase { get; init; } = Easing.OutQuad;

    public float bounceUpTime { get; init; } = 1;

    public float bounceHeight { get; init; } = 300;

    public Vector3 bounceUpScale { get; init; } = new(0.85f, 1.2f, 1);

    public Vector3 sustainScale { get; init; } = Vector3.One;

    public float slowToApexTime { get; init; } = 0.2f;

    public Vector3 fallScale { get; init; } = new(0.9f, 1.1f, 1);

    public float backToFallScaleTime { get; init; } = 0.2f;

    public void StartTween() => mySequence?.IsPaused = false;

    public void PauseTween() => mySequence?.IsPaused = true;

    /// <summary>
    /// With the defaults the ball rises 300 in one second and falls in the next, as Looped(2)
    /// counts both legs. The return to full scale runs from 0.8 to 1 second. A slowToApexTime above
    /// bounceUpTime would make that delay negative.
    /// </summary>
    protected override void OnStart() => mySequence = Tweens.Sequence(this)
        .Append(Object.MoveLocalYTo(bounceHeight, bounceUpTime).Relative().Eased(bounceUpEase).Looped(2, LoopKind.BackAndForth))
        .Join(Object.ScaleTo(bounceUpScale, StretchSeconds))
        .Join(Object.ScaleTo(sustainScale, slowToApexTime).Delayed(bounceUpTime - slowToApexTime))
        .Insert(bounceUpTime, Object.ScaleTo(fallScale, backToFallScaleTime))
        .Looped();
}
