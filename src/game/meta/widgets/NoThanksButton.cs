namespace Spirel;

/// <summary>A refusal that comes into sight late. It can be pressed all along.</summary>
public sealed class NoThanksButton : Component
{
    /// <summary>Real seconds.</summary>
    public float m_DelayTime { get; init; }

    public void DelayActivate() => DelayManager.CreateDelayer(() => SetAlpha(1), m_DelayTime).Begin();

    protected override void OnStart() => SetAlpha(0);

    private void SetAlpha(float alpha) => Object.Require<FadeGroup>().Alpha = alpha;
}
