/*
 * Plays the opening as one sequence, begun whenever the component is enabled and killed when it is
 * disabled. The pose is reset first; then come two optional wind-ups, a last stretch during which
 * the lid turns and the effects go off, and a return to normal size. The completion event is
 * raised when the whole sequence has ended.
 */
namespace Spirel;

/// <summary>A chest that winds up and bursts open whenever its object is shown. It awards nothing.</summary>
public sealed class SagaMapChestOpenningTween : Component
{
    /// <summary>
    /// Just above zero, so that the scale can still be inverted.
    /// </summary>
    private const float Vanished = 0.001f;
    private const float RayTurn = 720;
    private const float RayTurnTime = 10;

    private static readonly Vector3 Stretched = new(0.9f, 1.3f, 0.9f);
    private static readonly Vector3 Squashed = new(1.2f, 0.8f, 1.2f);

    public event Action? onOpenAnimCompleted;

    public required SceneObject hinge { get; init; }

    public required SceneObject RayContainer { get; init; }

    public required SceneObject Rays1 { get; init; }

    public required SceneObject Rays2 { get; init; }

    public required ParticleEmitter smokeFX { get; init; }

    public required ParticleEmitter coinFX { get; init; }

    /// <summary>The seconds of one beat of the sequence.</summary>
    public float timeFactor { get; init; } = 1;

    /// <summary>
    /// Each rise adds this height and each fall takes it off, so the two must stay paired for the
    /// chest to land where it began.
    /// </summary>
    public float yMovementAmplitude { get; init; } = 0.2f;

    public bool hapticOnOpenning { get; init; } = true;

    /// <summary>Leaves out the winding up.</summary>
    public bool skipAnimation { get; set; }

    public void PlayChestOpenningTween()
    {
        // The moves are relative, so a replay from a half-raised pose would end out of place.
        Close();
        Sequence sequence = Tweens.Sequence(Object);
        if (!skipAnimation)
        {
            // Each wind-up takes 3 + 3 beats, so the two last 12 seconds when timeFactor is 1.
            WindUp(sequence);
            WindUp(sequence);
            sequence.AppendCallback(SpinRays);
        }

        // Append waits for what came before, and Join runs alongside it. The rays' times are plain
        // seconds that timeFactor does not scale. With timeFactor 1 the closing step lasts 3
        // seconds, set by the fall and not by the 1-second scale or the 2-second rays.
        sequence
            .Append(Object.ScaleTo(Stretched, 2 * timeFactor).Eased(Easing.InOutBack))
            .Join(Rise(2))
            .Join(hinge.TurnTo(ChestModel.OpenAngles, 1.5f * timeFactor).Eased(Easing.OutBack).Delayed(timeFactor).OnStart(Burst))
            .Join(RayContainer.ScaleTo(1, 0.25f).Eased(Easing.OutBack).Delayed(0.1f))
            .Append(Object.ScaleTo(1, timeFactor).Eased(Easing.OutBack))
            .Join(Fall())
            .Join(RayContainer.ScaleTo(Vanished, 2).Eased(Easing.InSine))
            .OnComplete(() => onOpenAnimCompleted?.Invoke());
    }

    protected override void OnEnable() => PlayChestOpenningTween();

    protected override void OnDisable() => Object.KillTweens();

    /// <summary>The same chest opens again for a later level.</summary>
    private void Close()
    {
        Object.KillTweens();
        (Object.LocalPosition, Object.LocalScale) = (Vector3.Zero, Vector3.One);
        hinge.LocalRotation = Quaternion.Identity;
        RayContainer.LocalScale = new Vector3(Vanished);
        // Read once per opening; the rays do not follow a camera that turns later.
        RayContainer.Rotation = Camera.Main?.Object.Rotation ?? Quaternion.Identity;
    }

    private void WindUp(Sequence sequence) => sequence
        .Append(Object.ScaleTo(Stretched, 3 * timeFactor).Eased(Easing.InQuad))
        .Join(Rise(3))
        .Append(Object.ScaleTo(Squashed, 3 * timeFactor))
        .Join(Fall());

    private Tween Rise(float beats) => Object.MoveBy(Vector3.UnitY * yMovementAmplitude, beats * timeFactor).Eased(Easing.InSine);

    private Tween Fall() => Object.MoveBy(-Vector3.UnitY * yMovementAmplitude, 3 * timeFactor).Eased(Easing.OutSine);

    private void SpinRays()
    {
        Rays1.TurnBy(Vector3.UnitZ * RayTurn, RayTurnTime);
        Rays2.TurnBy(Vector3.UnitZ * -RayTurn, RayTurnTime);
    }

    /// <summary>
    /// Hung on the lid's delayed tween, so that sound and particles go with the lid and not with
    /// the start of the stretch.
    /// </summary>
    private void Burst()
    {
        if (hapticOnOpenning)
        {
            HapticController.Instance?.DoHapticHeavy();
        }

        SagaMapSoundManager.Instance?.PlaySoundEffect(SagaMapSoundManager.SagaMapSoundEffectType.ChestOpenning);
        smokeFX.Play();
        coinFX.Play();
    }
}
