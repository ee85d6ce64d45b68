/*
 * Shows one mission in the list, either open with its picture, name and reward, or locked with the
 * level that unlocks it. MissionsTab calls one of the two setup methods each time it fills its
 * rows, and both end in ShowState, which decides what is visible and whether a click counts. A
 * click selects the mission by its stored index and loads its level.
 */
namespace Ludrix.Missions;

/// <summary>A row of the missions tab.</summary>
public sealed class MissionButton : Component
{
    /// <summary>
    /// Place of the mission in the manager's current selection, not in any full list of missions.
    /// SetupLockedButton leaves the old value, but then the button is not interactable.
    /// </summary>
    private int currentMissionIndex;

    public required Button button { get; init; }

    public required Image visual { get; init; }

    public required Text missionName { get; init; }

    public required Text lockedText { get; init; }

    public required SceneObject playVisual { get; init; }

    public required SceneObject lockVisual { get; init; }

    public required SceneObject completedVisual { get; init; }

    public required List<RewardVisualDatas> rewardsDatas { get; init; }

    /// <summary>The row's face.</summary>
    public required Image gradientComponent { get; init; }

    /// <summary>The darker edge under it.</summary>
    public required Image shadowComponent { get; init; }

    public Color lockedGradient1 { get; init; } = Palette.Muted.Lighter(0.3f);

    public Color lockedGradient2 { get; init; } = Palette.Muted.Lighter(0.1f);

    public Color lockedShadowColor { get; init; } = Tone.Quiet.Edge;

    public void SetupButtonVisual(Mission missionDatas, int newMissionIndex)
    {
        (visual.Sprite, missionName.Content) = (missionDatas.missionUIVisual, missionDatas.ShownName);
        currentMissionIndex = newMissionIndex;
        ActivateCorrespondingRewardVisual(missionDatas.rewardType, missionDatas.rewardQuantity);
        ShowState(isOpen: true, missionDatas.completed);
    }

    public void SetupLockedButton(int levelNumber)
    {
        lockedText.Content = Words.Of("MISSION_UNLOCKED_AT", levelNumber);
        // Rows are filled again on each refresh, so a reward left from an open state has to be
        // hidden.
        HideAllRewardVisuals();
        Paint(lockedGradient1, lockedGradient2, lockedShadowColor);
        ShowState(isOpen: false, isCompleted: false);
    }

    public void ActivateCorrespondingRewardVisual(MissionRewardType missionRewardType, int quantity)
    {
        // The entry that is shown also carries the row's colours, so the reward type decides both.
        RewardVisualDatas reward = rewardsDatas.Show(missionRewardType, quantity);
        Paint(reward.ColorGradient1, reward.ColorGradient2, reward.ColorShadow);
    }

    public void HideAllRewardVisuals() => rewardsDatas.ForEach(reward => reward.correspondingObject.Active = false);

    public void ButtonClicked()
    {
        MissionsManager.Current.SelectMission(currentMissionIndex);
        MissionsManager.Current.LoadSelectedLevel();
    }

    protected override void OnCreate() => button.Clicked += ButtonClicked;

    private void Paint(Color top, Color bottom, Color edge) => (gradientComponent.Gradient, shadowComponent.Color) = ((top, bottom), edge);

    private void ShowState(bool isOpen, bool isCompleted)
    {
        // Three states come in: open shows the play sign; open and completed adds the completed
        // mark and stops clicks; locked swaps picture, name and play sign for the padlock and its
        // text.
        visual.Object.Active = missionName.Object.Active = playVisual.Active = isOpen;
        lockedText.Object.Active = lockVisual.Active = !isOpen;
        (completedVisual.Active, button.Interactable) = (isCompleted, isOpen && !isCompleted);
    }
}
