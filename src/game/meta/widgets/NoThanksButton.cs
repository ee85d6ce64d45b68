namespace Spirel;

/// <summary>A refusal that comes into sight late. It can be pressed all along.</summary>
public sealed class NoThanksButton : Component
{
    private FadeGroup? m_CanvasGroup;

    /// <summary>Real seconds.</summary>
    public float m_DelayTime { get; init; }

    public void DelayActivate() => DelayManager.CreateDelayer(() => SetAlpha(1), m_DelayTime).Begin();

    protected override void OnCreate() => m_CanvasGroup = Object.Require<FadeGroup>();

    protected override void OnStart() => SetAlpha(0);

    private void SetAlpha(float alpha) => m_CanvasGroup?.Alpha = alpha;
}
