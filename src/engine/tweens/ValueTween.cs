namespace Spirel.Engine;

/// <summary>Moves up to four numbers from what they are when it begins to an end value.</summary>
internal sealed class ValueTween(Entity owner, Func<Vector4> get, Action<Vector4> set, Vector4 end, float duration)
    : Tween(owner)
{
    private Vector4 start;
    private Vector4 goal;

    public override float Duration => Math.Max(0, duration);

    private protected override void Begin()
    {
        start = get();
        goal = IsRelative ? start + end : end;
    }

    private protected override void Show(float t, int loop)
    {
        float along = Ease(t) + (LoopKind == LoopKind.Incremental ? loop : 0);
        set(along == 1 ? goal : start + (goal - start) * along);
    }
}
