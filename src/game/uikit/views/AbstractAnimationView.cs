namespace Orlesk.Optimization.Brastel.UIKit;

/// <summary>
/// Animates one property of its object, forwards to show it and backwards to hide it. It takes its rest values at its
/// first rewind or play.
/// </summary>
public abstract class AbstractAnimationView : Component
{
    private bool initialized;
    private float playEndTime;
    private bool disablesObject;
    private Promise? finishPromise;
    private float duration = 0.1f;
    private Easing easeIn = Easing.OutBack;
    private Easing easeOut = Easing.InBack;

    public float Duration { get => duration; init => duration = value; }

    /// <summary>When playing forwards.</summary>
    public Easing EaseIn { get => easeIn; init => easeIn = value; }

    /// <summary>When playing backwards.</summary>
    public Easing EaseOut { get => easeOut; init => easeOut = value; }

    /// <summary>The share of the duration after which a play counts as over, so that the next step overlaps its tail.</summary>
    public float blockModifier { get; init; } = 0.8f;

    /// <summary>Plays in real time, for what may be shown while the game stands still.</summary>
    public bool Unscaled { get; init; }

    public bool isPlaying => finishPromise is { IsPending: true };

    private float Now => Unscaled ? Time.Real : Time.Game;

    public void Initialize()
    {
        if (!initialized)
        {
            InitializeInternal();
            initialized = true;
        }
    }

    /// <summary>Puts the property at its start.</summary>
    public void Rewind(bool enableObject)
    {
        Initialize();
        Object.Active |= enableObject;
        RewindInternal();
    }

    /// <summary>The promise of a play that another one cuts short never resolves.</summary>
    public Promise Play(bool disableObjectOnFinish, bool forward)
    {
        Initialize();
        Tweens.KillById(this, complete: true);
        PlayInternal(forward).Eased(forward ? easeIn : easeOut).Unscaled(Unscaled).WithId(this);
        (disablesObject, playEndTime) = (disableObjectOnFinish, Now + duration * blockModifier);
        return finishPromise = new Promise();
    }

    protected virtual void InitializeInternal() { }

    protected abstract void RewindInternal();

    protected abstract Tween PlayInternal(bool forward);

    protected override void OnUpdate()
    {
        if (isPlaying && finishPromise is { } finished && Now >= playEndTime)
        {
            Object.Active &= !disablesObject;
            finished.Resolve();
        }
    }
}
