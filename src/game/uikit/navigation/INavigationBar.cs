namespace Spirel;

/// <summary>
/// The navigation bar at the bottom of the map and of a level's menu, as the screens under it ask things of it. The bar is
/// a scene of its own, above them; <see cref="NavigationBar.Instance"/> finds it.
/// </summary>
public interface INavigationBar
{
    /// <summary>The cloud that covers a move between scenes is passing.</summary>
    bool IsCloudInTheWay { get; }

    /// <summary>The bar's mark of a new mission.</summary>
    SceneObject NewMissionMark { get; }

    /// <summary>The bar's button for the missions' tab.</summary>
    SceneObject MissionsButton { get; }

    void ShowNavBar();

    void HideNavBar();

    /// <summary>Marks the tab that the player is on.</summary>
    void SetFocusOn(NavBarButtonType newButtonType, bool force);

    /// <summary>Has the bar read again what its buttons show.</summary>
    void ManualRefresh();
}
