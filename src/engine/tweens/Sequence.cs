/*
 * Keeps child tweens sorted by start time and plays them by seeking each to the sequence's time
 * less its own start. The base class's Seek calls Show, which first finishes the loops that were
 * passed and then has PlayTo move the steps within the current one. Steps are marked nested, so
 * Tweens drops them from its list and the sequence moves them instead.
 */
namespace Spirel.Engine;

/// <summary>Tweens, pauses and calls on one time line. A tween that is put in belongs to the sequence from then on.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float At, Tween Tween)> steps = [];
    private float duration;
    private float lastAppendedAt;
    private float position;
    private int currentLoop;

    internal Sequence(Entity owner)
        : base(owner)
    {
    }

    public override float Duration => duration;

    public Sequence Append(Tween tween)
    {
        lastAppendedAt = duration;
        return Insert(duration, tween);
    }

    /// <summary>Plays beside the step that was appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastAppendedAt, tween);

    public Sequence Insert(float at, Tween tween)
    {
        if (float.IsInfinity(tween.Length))
        {
            throw new ArgumentException("An endless tween cannot be part of a sequence.", nameof(tween));
        }

        tween.IsNested = true;
        int after = steps.Count - 1;
        // Equal times keep the order of insertion: a step at 1 put into 0, 1, 2 lands before the
        // 2.
        while (after >= 0 && !(steps[after].At <= at))
        {
            after--;
        }

        steps.Insert(after + 1, (at, tween));
        // Length is read here once, so a delay or loop count set on the tween later does not
        // stretch the sequence.
        duration = Math.Max(duration, at + tween.Length);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        // A Join after this starts together with the pause, not after it.
        lastAppendedAt = duration;
        duration += Math.Max(0, seconds);
        return this;
    }

    public Sequence AppendCallback(Action callback) => Append(Tweens.After(Owner, 0, callback));

    public Sequence InsertCallback(float at, Action callback) => Insert(at, Tweens.After(Owner, 0, callback));

    internal override void ForgetPlaying()
    {
        base.ForgetPlaying();
        (position, currentLoop) = (0, 0);
        foreach ((_, Tween step) in steps)
        {
            step.ForgetPlaying();
        }
    }

    internal override void Rewind()
    {
        base.Rewind();
        RewindSteps();
    }

    private protected override void Show(float t, int loop)
    {
        // A long frame can pass several loops; each is played to its end so that its steps still
        // complete.
        for (; currentLoop < loop; currentLoop++)
        {
            bool bounces = LoopKind == LoopKind.BackAndForth;
            PlayTo(bounces && currentLoop % 2 == 1 ? 0 : float.MaxValue);
            if (!bounces)
            {
                RewindSteps();
            }
        }

        currentLoop = loop;
        PlayTo(t >= 1 ? float.MaxValue : t * duration);
    }

    private void PlayTo(float time)
    {
        bool forward = time >= position;
        position = time;
        // Going back runs last to first, so the earliest of several steps on one value writes
        // last. A callback that kills the sequence stops the pass.
        for (int i = 0; i < steps.Count && IsActive; i++)
        {
            (float at, Tween tween) = steps[forward ? i : steps.Count - 1 - i];
            tween.Seek(time - at);
        }
    }

    private void RewindSteps()
    {
        position = 0;
        for (int i = steps.Count - 1; i >= 0; i--)
        {
            steps[i].Tween.Rewind();
        }
    }
}
