namespace Spirel;

/// <summary>Plays its object's animation from the start whenever it is enabled.</summary>
public sealed class SkipLevelButton : Component
{
    public void EnableAnimator(bool _Enable)
    {
        ResetAnimator();
        Object.Require<Animator>().Enabled = _Enable;
    }

    public void ResetAnimator() => Object.Require<Animator>().Rebind();

    protected override void OnEnable() => EnableAnimator(true);
}
