namespace Ludrix.Missions;

/// <summary>The screen after a death in a mission. The phase stays that of play.</summary>
public sealed class MissionReviveScreen : Component
{
    public required SceneObject reviveScreenParent { get; init; }

    public required List<RewardVisualDatas> rewardsObjects { get; init; }

    public required Text currentPickupsQuantityText { get; init; }

    public bool reviveDone { get; private set; }

    /// <summary>Whether a death now leads here, and not to the common revive screen.</summary>
    public bool IsDue => MissionsManager.Config is { UseCustomReviveScreen: true } config
        && MissionsManager.Current.featureActivated && Settings.GetFlag(MISSION) && !(config.CustomReviveScreenOncePerLevel && reviveDone);

    public void OpenReviveScreen()
    {
        reviveScreenParent.Active = true;
        if (MissionsManager.Current.GetActiveMissionDatas() is { } mission)
        {
            ShowCorrespondingBoosterIcon(mission.rewardType);
        }

        currentPickupsQuantityText.Content = $"{MissionLevelScreenManager.Current.GetCurrentCollectibleCount()}";
        MissionsManager.Current.Tracking(false);
    }

    public void ShowCorrespondingBoosterIcon(MissionRewardType newRewardType) => rewardsObjects.Show(newRewardType);

    public void CloseReviveScreen() => reviveScreenParent.Active = false;

    public void ContinueClicked() => MissionAdverts.Before(ContinueAction, MissionsManager.Config.OnFailFS, "FSMissionFail");

    public void ContinueAction()
    {
        MissionsManager.AskForSameMission();
        GameManager.Current.ReloadScene();
    }

    public void ReviveRV() => MissionAdverts.Video(RevivedByRV, "MissionReviveFromCustomReviveUI");

    public void RevivedByRV(bool success)
    {
        if (success)
        {
            reviveDone = true;
            mc.Current.Revive();
            MainCamera.Current.OnReviveCallback();
            ReviveView.Current.ManualRVButtonHide();
            CloseReviveScreen();
        }
    }
}
