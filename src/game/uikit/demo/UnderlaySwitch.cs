namespace Orlesk.UI;

/// <summary>Shows an underlay while its own object has more than one child.</summary>
public sealed class UnderlaySwitch : Component
{
    public required SceneObject Underlay { get; init; }

    protected override void OnUpdate() => Underlay.Active = Object.Children.Count > 1;
}
