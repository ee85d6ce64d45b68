/*
 * Moves the map's view along z, once a frame. OnUpdate gives the frame to MoveByItself while an
 * automatic move runs, and otherwise to Pan, which turns the finger's travel into a velocity that
 * decays. SetCameraLock marks an end of the column; Pan slows down towards it and PullBack returns
 * a view that has gone past it. With a custom target, positions and locks are that object's, not
 * the camera's.
 */
namespace Spirel;

/// <summary>Slides the map's camera along z: with the finger, or by itself to a level. Speeds are units a frame.</summary>
public sealed partial class SagaMapCameraController : SingletonMB<SagaMapCameraController>
{
    private const float GainPerPixel = 0.1f;
    private const float LockDamping = 0.7f;
    private const float PullBackDistance = 1;
    private const float PullBackTime = 0.6f;
    private const float RestingSpeed = 0.01f;
    private const float ReverseMarginFactor = 5;
    private const float ReverseGlide = -5;

    private float _velocity;
    /// <summary>
    /// Serves both the lower and the upper lock; _lastLockType tells which of them set it.
    /// </summary>
    private float _currentZLock;

    /// <summary>True after a lower lock, false after an upper one.</summary>
    private bool? _lastLockType;

    private Tween? currentLimitTween;

    public required SagaMapView sagaMapView { get; init; }

    public float touchSensitivity { get; init; } = 0.3f;

    /// <summary>Applies in a developer's launch.</summary>
    public float mouseSensitivityFactor { get; init; } = 0.5f;

    public float touchThreshold { get; init; } = 30;

    public float touchDeceleration { get; init; } = 0.8f;

    public Vector2 moveVelocityClamp { get; init; } = new(-1.5f, 1.5f);

    /// <summary>How far behind and ahead of this object the view keeps platforms.</summary>
    public Vector2 viewRange { get; init; } = new(-1, 15);

    /// <summary>When set, this moves the opposite way and the camera stands still.</summary>
    public SceneObject? customTarget { get; init; }

    /// <summary>How far the camera may go on once the view has run out of levels.</summary>
    public float viewMargin { get; init; }

    public Vector3 bounceShake { get; init; }

    public bool lockDown { get; set; }

    public bool lockUp { get; set; }

    private bool useCustomTarget => customTarget is not null;

    private SceneObject _moveTarget => customTarget ?? Object;

    private float Z
    {
        get => _moveTarget.Position.Z;
        set => _moveTarget.Position = _moveTarget.Position with { Z = value };
    }

    /// <summary>
    /// Standing exactly on the lock is not beyond it, so a move that was set back to the lock
    /// counts as within bounds.
    /// </summary>
    private bool IsBeyondLock => (lockDown && Z < _currentZLock) || (lockUp && Z > _currentZLock);

    public static bool CanExecute() => SagaMapTouchManager.Instance is not null;

    /// <summary>
    /// Measured from where the touch began, so a tap that trembles by 30 pixels or less does not
    /// drag the map.
    /// </summary>
    public bool IsThresholdPassed() => SagaMapTouchManager.Instance is { } touch
        && Vector2.Distance(touch.touchInitialPositionScreen, touch.touchPositionScreen) > touchThreshold;

    public void SetCameraLock(bool down)
    {
        // A repeated lock on the same side keeps its place, or it would creep outwards as the view
        // moves. With a margin of 2, locking down at z 10 gives 8; a second call at z 9 leaves it
        // at 8, not 7.
        if (down && _lastLockType != true)
        {
            _currentZLock = Z - viewMargin;
        }
        else if (!down && (_lastLockType != false || _currentZLock == 0))
        {
            _currentZLock = Z + viewMargin * (sagaMapView.reverseLevelCount ? ReverseMarginFactor : 1);
        }

        // Pan clears these flags in each frame within bounds, so a lock holds only if it is set
        // again.
        lockDown |= down;
        lockUp |= !down;
        _lastLockType = down;
    }

    /// <summary>For when the ends of the column have moved.</summary>
    public void ForgetLock() => (_lastLockType, lockDown, lockUp) = (null, false, false);

    public void DoBounceScreenShake()
    {
        // The shake moves the camera object too, so it is left out while something else may be
        // moving the view.
        bool isMoving = autoMove || MathF.Abs(_velocity) > RestingSpeed || currentLimitTween is { IsActive: true };
        if (!isMoving && SagaMapTouchManager.Instance is not { touchDown: true })
        {
            Object.PunchPosition(bounceShake, 0.2f, vibrato: 1);
        }
    }

    /// <summary>
    /// Relative, so -5 is a distance from the present z and not a place.
    /// </summary>
    public void CustomMoveReverseStart() => _moveTarget.MoveZTo(ReverseGlide, 0.5f).Relative().Delayed(0.5f).Eased(Easing.Linear);

    protected override void OnCreate() => SagaMapTouchManager.Instance?.onTouchBegan += () => Object.KillTweens();

    protected override void OnUpdate()
    {
        if (autoMove)
        {
            MoveByItself();
        }
        else if (CanExecute())
        {
            Pan(SagaMapTouchManager.Current);
        }
    }

    private void Pan(SagaMapTouchManager touch)
    {
        if (touch.touchDown && IsThresholdPassed())
        {
            float gain = touchSensitivity * GainPerPixel * (Runtime.Options.Dev ? mouseSensitivityFactor : 1);
            // A delta of 20 pixels gives 20 * 0.3 * 0.1 = 0.6, and 0.48 after the deceleration
            // below. A finger held still gives 0 and stops the view.
            _velocity = touch.touchDeltaPositionScreen.Y * gain;
        }

        _velocity *= touchDeceleration;
        // Without a custom target a positive velocity lowers z, towards the lower lock. Together
        // with the deceleration, 0.8 * 0.7 = 56% of the speed is left.
        if ((lockDown && _velocity > 0) || (lockUp && _velocity < 0))
        {
            _velocity *= LockDamping;
        }

        // Returns before the flags are cleared, so the lock stays in force until the view is back
        // inside.
        if (IsBeyondLock)
        {
            PullBack();
            return;
        }

        lockDown = lockUp = false;
        _velocity = Math.Clamp(_velocity, moveVelocityClamp.X, moveVelocityClamp.Y);
        Z += useCustomTarget ? _velocity : -_velocity;
    }

    private void PullBack()
    {
        _velocity = 0;
        _moveTarget.KillTweens();
        // Aims one unit inside the lock: from z 7.5 with a lower lock at 8 it goes to 9, and from
        // 20.4 with an upper lock at 20 to 19.
        currentLimitTween = _moveTarget.MoveZTo(_currentZLock + MathF.CopySign(PullBackDistance, _currentZLock - Z), PullBackTime);
    }
}
