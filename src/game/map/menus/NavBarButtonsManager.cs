namespace Spirel;

/// <summary>A bar needs no home button when the map is the main menu, and shows another in its place.</summary>
public sealed class NavBarButtonsManager : Component
{
    public required SceneObject HomeButtonObject { get; init; }

    public required SceneObject ComingSoonButtonObject { get; init; }

    protected override void OnStart() =>
        (HomeButtonObject.Active, ComingSoonButtonObject.Active) = (!SagaMapMainMenuManager.IsMainMenu, SagaMapMainMenuManager.IsMainMenu);
}
