namespace Spirel.Engine;

/// <summary>
/// Hands out a change in shares, each the part of it played since the last, so that it adds to whatever else moves the
/// same value. It hands them through a state of its own, as <see cref="ValueTween{TState}"/> reads and writes.
/// </summary>
internal sealed class AdditiveTween<TState>(Entity owner, TState state, Action<TState, Vector3> add, Vector3 change, float duration)
    : Tween(owner)
{
    private float given;

    public override float Duration => Math.Max(0, duration);

    internal override void ForgetPlaying()
    {
        base.ForgetPlaying();
        given = 0;
    }

    private protected override void Show(float t, int loop)
    {
        float share = Ease(t) + (LoopKind == LoopKind.Incremental ? loop : 0);
        add(state, change * (share - given));
        given = share;
    }
}
