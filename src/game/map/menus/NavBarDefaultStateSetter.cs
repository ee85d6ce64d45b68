namespace Spirel;

/// <summary>Starts the group on its object faded out and switched off.</summary>
public sealed class NavBarDefaultStateSetter : Component
{
    protected override void OnCreate() => Object.Require<FadeGroup>().Inactive().Alpha = 0;
}
