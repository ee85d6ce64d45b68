namespace Spirel;

/// <summary>Holds its object's animation back until it is asked for.</summary>
public sealed class AnimatorEnabling : Component
{
    public void ActivateAnimator(bool active) => Object.Require<Animator>().Enabled = active;

    protected override void OnStart() => ActivateAnimator(false);
}
