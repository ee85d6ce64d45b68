namespace Spirel;

/// <summary>Shows an object only together with the bar.</summary>
public sealed class ShowIfNavBar(SceneObject target) : Component
{
    /// <summary>The map is always there, so this hides the object for good.</summary>
    public bool onlyIfNoSagaMap { get; init; }

    protected override void OnEnable() => target.Active = NavBarManager.IsOn && !onlyIfNoSagaMap;
}
