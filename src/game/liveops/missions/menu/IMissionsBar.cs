namespace Ludrix.Missions;

/// <summary>The navigation bar, as missions ask things of it. With the bar switched off there is none.</summary>
public interface IMissionsBar
{
    /// <summary>The bar's own mark of a new mission, which stands in for the tab's.</summary>
    SceneObject NewMissionMark { get; }

    /// <summary>The bar's button for the missions' tab.</summary>
    SceneObject MissionsButton { get; }

    void ShowNavBar();

    void HideNavBar();

    /// <summary>Marks the missions' tab, or else the play button, as the one that the player is on.</summary>
    void FocusOnMissions(bool isOnMissions);
}
