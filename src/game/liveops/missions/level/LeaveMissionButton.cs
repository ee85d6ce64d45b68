/*
 * Quits the running mission when clicked, and on being enabled takes its visibility from the
 * mission configuration.
 */
namespace Ludrix.Missions;

public sealed class LeaveMissionButton : Component
{
    public void LeaveMissionButtonClicked() => MissionLevelScreenManager.Current.QuitCurrentMission();

    protected override void OnEnable() => Object.Active = MissionsManager.Config.ShowLeaveMissionButton;
}
