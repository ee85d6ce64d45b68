/*
 * Captures the chest's pose on creation, then on each enabling returns to it and starts three
 * repeating tweens, for scale, height and turn. Disabling kills them.
 */
namespace Spirel;

/// <summary>Keeps a closed chest hopping and wobbling.</summary>
public sealed class SagaMapChestTween : Component
{
    private static readonly Vector3 Wobble = new(10, -40, -10);

    private Vector3 _baseLocalPos;
    private Quaternion _baseLocalRot;
    private Vector3 _baseLocalScale;

    public float scaleValue { get; init; } = 0.1f;

    public float moveValue { get; init; } = 0.5f;

    public float time { get; init; } = 1;

    public void PlayChestIdleTween()
    {
        // The tweens are relative, so starting from a half-finished hop would shift the chest from
        // its place.
        Object.KillTweens();
        (Object.LocalPosition, Object.LocalRotation, Object.LocalScale) = (_baseLocalPos, _baseLocalRot, _baseLocalScale);
        // Scale and height take half of time each way, the turn all of it: with time 1, a hop
        // lasts 1 second and a wobble 2.
        Repeat(Object.ScaleBy(new Vector3(scaleValue / -20, scaleValue, 0), time / 2).Eased(Easing.OutBack));
        Repeat(Object.MoveBy(Vector3.UnitY * moveValue, time / 2));
        Repeat(Object.TurnInWorldBy(Wobble, time).Eased(Easing.InOutSine));
    }

    protected override void OnCreate() =>
        (_baseLocalPos, _baseLocalRot, _baseLocalScale) = (Object.LocalPosition, Object.LocalRotation, Object.LocalScale);

    protected override void OnEnable() => PlayChestIdleTween();

    protected override void OnDisable() => Object.KillTweens();

    private static void Repeat(Tween tween) => tween.Looped(kind: LoopKind.BackAndForth);
}
