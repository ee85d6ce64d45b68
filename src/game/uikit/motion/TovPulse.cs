namespace Orlesk.UI;

/// <summary>
/// Keeps an element alive while it is shown: it breathes, bobs and wiggles in beats, with a pause after each cycle.
/// A beat goes out and back, and the scales and the angle that it goes to are absolute.
/// </summary>
public sealed partial class TovPulse : Component
{
    private Vector3 initialScale;
    private Vector3 initialPosition;
    private Vector3 initialRotation;
    private Tween? scaleChain;
    private Tween? moveChain;
    private Tween? rotChain;

    public float ScaleXTemp { get; set; }

    public float ScaleYTemp { get; set; }

    public float RotTemp { get; set; }

    public void OnScaleUpdate() => Object.LocalScale = new Vector3(ScaleXTemp, ScaleYTemp, Object.LocalScale.Z);

    public void OnRotUpdate() => Object.LocalAngles = Object.LocalAngles with { Z = RotTemp };

    protected override void OnEnable()
    {
        (initialScale, initialPosition, initialRotation) = (Object.LocalScale, Object.LocalPosition, Object.LocalAngles);
        scaleChain = scaleEnabled ? StartScaleTween() : null;
        moveChain = moveEnabled ? StartMoveTween() : null;
        rotChain = rotateEnabled ? StartRotTween() : null;
    }

    protected override void OnDisable() => ClearAllTweensAndTimers();

    private void Switch(ref bool loop, bool isOn)
    {
        loop = isOn;
        if (IsRunning)
        {
            ClearAllTweensAndTimers();
            OnEnable();
        }
    }

    private static Tween Beats(Tween half, int beats) => half.Looped(2 * Math.Max(1, beats), LoopKind.BackAndForth);

    // The quicker axis starts later, by half the difference.
    private Tween StartScaleTween()
    {
        (ScaleXTemp, ScaleYTemp) = (initialScale.X, initialScale.Y);
        float lead = (yScaleDuration - xScaleDuration) / 2;
        Tween widen = Tweens.To(this, () => ScaleXTemp, x => ScaleXTemp = x, targetScaleX, xScaleDuration);
        Tween heighten = Tweens.To(this, () => ScaleYTemp, y => ScaleYTemp = y, targetScaleY, yScaleDuration);
        return Tweens.Sequence(this)
            .Insert(Math.Max(lead, 0), Beats(widen, scaleBeats))
            .Insert(Math.Max(-lead, 0), Beats(heighten, scaleBeats))
            .AppendInterval(interscaleDelay)
            .Looped(totalScales)
            .OnUpdate(OnScaleUpdate);
    }

    private Tween StartMoveTween() => Tweens.Sequence(this)
        .Append(Beats(Object.MoveLocalTo(initialPosition + new Vector3(xOffset, yOffset, 0), moveDuration), moveBeats))
        .AppendInterval(intermoveDelay)
        .Looped(totalMoves);

    private Tween StartRotTween()
    {
        RotTemp = initialRotation.Z;
        Sequence chain = Tweens.Sequence(this);
        for (int beat = 0; beat < rotBeats; beat++)
        {
            chain.Append(Swing(zRot, Easing.OutSine)).Append(Swing(initialRotation.Z, Easing.InSine))
                .Append(Swing(zRot, Easing.OutSine)).Append(Swing(initialRotation.Z, Easing.InQuad));
        }

        return chain.AppendInterval(interrotDelay).Looped(totalRots).OnUpdate(OnRotUpdate);
    }

    private Tween Swing(float to, Easing easing) => Tweens.To(this, () => RotTemp, z => RotTemp = z, to, rotDuration / 4).Eased(easing);

    /// <summary>Puts back only what a loop has moved: the rest of the pose may belong to a layout.</summary>
    private void ClearAllTweensAndTimers()
    {
        Object.KillTweens();
        this.KillTweens();
        Object.LocalScale = scaleChain is null ? Object.LocalScale : initialScale;
        Object.LocalPosition = moveChain is null ? Object.LocalPosition : initialPosition;
        Object.LocalRotation = rotChain is null ? Object.LocalRotation : Maths.Euler(initialRotation);
    }
}
