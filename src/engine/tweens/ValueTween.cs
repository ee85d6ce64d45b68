namespace Spirel.Engine;

/// <summary>
/// Moves up to four numbers from where they are as it begins to an end. It reads and writes them through a state of its
/// own, so that a ready-made tween, whose reading and writing are static, needs nothing but itself.
/// </summary>
internal sealed class ValueTween<TState>(
    Entity owner, TState state, Func<TState, Vector4> get, Action<TState, Vector4> set, Vector4 end, float duration)
    : Tween(owner)
{
    private Vector4 start;
    private Vector4 goal;

    public override float Duration => Math.Max(0, duration);

    private protected override void Begin()
    {
        start = get(state);
        goal = IsRelative ? start + end : end;
    }

    private protected override void Show(float t, int loop)
    {
        float along = Ease(t) + (LoopKind == LoopKind.Incremental ? loop : 0);
        set(state, along == 1 ? goal : start + (goal - start) * along);
    }
}
