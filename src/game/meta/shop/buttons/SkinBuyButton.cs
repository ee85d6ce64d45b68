namespace Spirel;

/// <summary>Something under a page that tells how its skins are had. Its object holds the face, and is what pops and pulses.</summary>
public abstract class SkinBuyButton : Component
{
    private Tween? m_LockedTween;

    /// <summary>Taken at first use: a button on a page that has never been shown has had no creation callback yet.</summary>
    protected SkinManager m_SkinManager => field ??= SkinManager.Current;

    public required ESkinType SkinType { get; init; }

    public Text? m_BuyButtonTxt { get; init; }

    public void ActivateBuyButton(bool active) => Object.Active = active;

    public virtual void UpdateBuyButton(SkinData data) { }

    public virtual void BuySkin() { }

    public virtual void LaunchOpenAnimation()
    {
        Object.KillTweens();
        Object.Scaled(0).ScaleTo(1, 0.2f).Eased(Easing.InQuad);
        ActivateBuyButton(true);
    }

    public virtual void LaunchLockedAnimation()
    {
        m_LockedTween?.Kill(complete: true);
        Object.KillTweens();
        m_LockedTween = Object.Scaled(1).ScaleTo(1.2f, 0.15f).Looped(2, LoopKind.BackAndForth);
        ActivateBuyButton(true);
    }

    protected override void OnStart() => CheckLockedSkinStatus();

    protected void CheckLockedSkinStatus() => Object.Active = m_SkinManager.GetLockedSkinByType(SkinType) is not null;
}
