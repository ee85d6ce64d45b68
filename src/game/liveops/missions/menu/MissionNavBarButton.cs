/*
 * Shows the missions buttons on the bar when the saved flag is set or the running manager has
 * missions activated. The check runs at each enabling until it succeeds.
 */
namespace Ludrix.Missions;

/// <summary>Brings the missions' tab on to the navigation bar, for good, once missions have appeared.</summary>
public sealed class MissionNavBarButton : Component
{
    private const string UnlockedKey = "MissionNavBarButton";

    private bool lockEnable;

    public required SceneObject targetButton { get; init; }

    public SceneObject? secondaryTargetButton { get; init; }

    public void CheckForNavBarMissionButton()
    {
        if (lockEnable || !MissionsManager.Config.Mission)
        {
            return;
        }

        // The saved flag alone is enough, so the buttons also appear where no manager exists.
        targetButton.Active = lockEnable = Settings.GetFlag(UnlockedKey) || MissionsManager.Instance is { featureActivated: true };
        secondaryTargetButton?.Active = lockEnable;
        if (lockEnable)
        {
            Settings.SetFlag(UnlockedKey, true);
        }
    }

    protected override void OnEnable() => CheckForNavBarMissionButton();
}
