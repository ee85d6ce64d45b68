namespace Ludrix.Missions;

/// <summary>
/// The screen after a death in a mission. The phase stays that of play. It tells when the mission is to be played again
/// and when a video revived the ball, and the gameplay scene says what follows.
/// </summary>
public sealed class MissionReviveScreen : Component
{
    public required SceneObject reviveScreenParent { get; init; }

    public required List<RewardVisualDatas> rewardsObjects { get; init; }

    public required Text currentPickupsQuantityText { get; init; }

    public bool reviveDone { get; private set; }

    /// <summary>The mission is asked for again, and its level is to be played anew.</summary>
    public event Action? Replay;

    /// <summary>A video revived the ball; the screen closes once this is heard.</summary>
    public event Action? Revived;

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
        Replay?.Invoke();
    }

    public void ReviveRV() => MissionAdverts.Video(RevivedByRV, "MissionReviveFromCustomReviveUI");

    public void RevivedByRV(bool success)
    {
        if (success)
        {
            reviveDone = true;
            Revived?.Invoke();
            CloseReviveScreen();
        }
    }
}
