namespace Spirel;

/// <summary>Hides an object, or else its own, where the bar does the same job.</summary>
public sealed class HideIfNavBar(SceneObject? target = null) : Component
{
    protected override void OnEnable()
    {
        if (NavBarManager.IsOn)
        {
            (target ?? Object).Active = false;
        }
    }
}
