namespace Spirel.Engine;

/// <summary>A change over time. It plays from the frame in which it is made, and ends quietly with its owner.</summary>
public abstract class Tween
{
    public const int Forever = -1;

    private const float NotShown = -1;

    private double clock;
    private float shown = NotShown;
    private float delay;
    private int loops = 1;
    private bool hasBegun;
    private Easing easing = Easing.OutQuad;
    private Func<float, float>? curve;
    private Action? started;
    private Action? updated;
    private Action? completed;
    private Action? ended;

    private protected Tween(Entity owner)
    {
        Owner = owner;
        Target = owner;
        Tweens.Add(this);
    }

    /// <summary>Neither completed nor killed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPaused { get; set; }

    /// <summary>The seconds of one loop.</summary>
    public abstract float Duration { get; }

    /// <summary>How much of all the loops has been played, from 0 to 1.</summary>
    public float Progress => shown <= 0 ? 0 : shown / PlayingTime;

    internal Entity Owner { get; }

    internal object Target { get; private set; }

    internal object? Id { get; private set; }

    internal bool IsNested { get; set; }

    /// <summary>How many times it has been listed to play: once when made, and again at each restart.</summary>
    internal int Listings { get; set; }

    internal float Length => delay + PlayingTime;

    private protected LoopKind LoopKind { get; private set; }

    private protected bool IsRelative { get; private set; }

    private bool IsUnscaled { get; set; }

    private float PlayingTime => loops == Forever ? float.PositiveInfinity : Duration * loops;

    public Tween Eased(Easing kind) => Set(ref easing, kind);

    public Tween Eased(Func<float, float> shape) => Set(ref curve, shape);

    public Tween Delayed(float seconds) => Set(ref delay, seconds);

    public Tween Looped(int count = Forever, LoopKind kind = LoopKind.Restart)
    {
        LoopKind = kind;
        return Set(ref loops, count < 0 ? Forever : Math.Max(1, count));
    }

    /// <summary>Plays in real time, whatever the time scale.</summary>
    public Tween Unscaled(bool unscaled = true)
    {
        IsUnscaled = unscaled;
        return this;
    }

    /// <summary>Takes the end value as a distance from the start value.</summary>
    public Tween Relative()
    {
        IsRelative = true;
        return this;
    }

    public Tween WithId(object id)
    {
        Id = id;
        return this;
    }

    /// <summary>Names what the tween changes, for <see cref="Tweens.Kill"/>. It is the owner unless set.</summary>
    public Tween Targeting(object target)
    {
        Target = target;
        return this;
    }

    public Tween OnStart(Action callback) => Set(ref started, started + callback);

    public Tween OnUpdate(Action callback) => Set(ref updated, updated + callback);

    /// <summary>Adds a callback for reaching the end. Callbacks run in the order in which they were added.</summary>
    public Tween OnComplete(Action callback) => Set(ref completed, completed + callback);

    /// <summary>Adds a callback for completing or being killed, though not for going with the owner.</summary>
    public Tween OnEnd(Action callback) => Set(ref ended, ended + callback);

    /// <summary>
    /// Plays a tween that has ended again from its start, as a new one made now with the same settings and callbacks
    /// would: it takes its start value anew, and plays from the next frame if tweens are being played. Something that
    /// plays the same tween over and over keeps one rather than making garbage with each.
    /// </summary>
    /// <exception cref="InvalidOperationException">It is still playing, or it is part of a sequence.</exception>
    public Tween Restart()
    {
        if (IsActive || IsNested)
        {
            throw new InvalidOperationException("Only a tween that has ended, and is not part of a sequence, can be restarted.");
        }

        ForgetPlaying();
        Tweens.Add(this);
        return this;
    }

    /// <summary>Stops where it is or, with <paramref name="complete"/>, at its end with its callbacks.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && IsActive && loops != Forever && !Owner.IsDestroyed)
        {
            Seek(float.MaxValue);
        }

        End();
    }

    internal void Advance()
    {
        if (!IsPaused)
        {
            clock += IsUnscaled ? Time.RealDelta : Time.Delta;
            Seek((float)(clock + Time.Slack));
        }
    }

    /// <summary>Shows the state at this many seconds after the tween was made.</summary>
    internal void Seek(float time)
    {
        float played = Math.Clamp(time - delay, 0, PlayingTime);
        if ((time < delay && shown <= 0) || played == shown || Owner.IsDestroyed)
        {
            return;
        }

        shown = played;
        if (!hasBegun)
        {
            hasBegun = true;
            Begin();
            started?.Invoke();
        }

        bool isDone = played >= PlayingTime;
        int loop = isDone ? loops - 1 : Duration > 0 ? (int)(played / Duration) : 0;
        float t = isDone || Duration <= 0 ? 1 : played / Duration - loop;
        Show(LoopKind == LoopKind.BackAndForth && loop % 2 == 1 ? 1 - t : t, loop);
        updated?.Invoke();
        if (isDone && IsActive)
        {
            Complete();
        }
    }

    /// <summary>Goes back to the start, for the next loop of the sequence that holds this tween.</summary>
    internal virtual void Rewind()
    {
        if (shown > 0 && !Owner.IsDestroyed)
        {
            Show(0, 0);
        }

        shown = NotShown;
    }

    internal void Abandon() => IsActive = false;

    /// <summary>Goes back to how it was when it was made, with nothing shown.</summary>
    internal virtual void ForgetPlaying()
    {
        (clock, shown, hasBegun, IsActive, IsPaused) = (0, NotShown, false, true, false);
    }

    private protected float Ease(float t) => curve?.Invoke(t) ?? easing.At(t);

    /// <summary>Takes the start value.</summary>
    private protected virtual void Begin() { }

    /// <summary>Shows the state at <paramref name="t"/>, from 0 to 1 and not yet eased, within a loop.</summary>
    private protected abstract void Show(float t, int loop);

    private void Complete()
    {
        IsActive = IsNested;
        completed?.Invoke();
        if (!IsNested)
        {
            ended?.Invoke();
        }
    }

    private void End()
    {
        if (IsActive)
        {
            IsActive = false;
            ended?.Invoke();
        }
    }

    private Tween Set<T>(ref T field, T value)
    {
        field = value;
        return this;
    }
}
