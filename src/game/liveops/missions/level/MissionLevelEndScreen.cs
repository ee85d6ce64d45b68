/*
 * Shows one of two views, the reward or the near miss, and switches from the second to the first
 * when a video earns the missing gems. ShowEndScreen picks the view and keeps the mission, because
 * the video answers later through MissionCompletedByRV. Each way on, whether by button, timer or
 * interstitial, ends in ContinueButtonClicked, which raises Next.
 */
namespace Ludrix.Missions;

/// <summary>
/// The end of a mission: its reward, or how near it was and the offer of the missing gems for a video. It tells when it
/// is left, and the gameplay scene says what follows.
/// </summary>
public sealed class MissionLevelEndScreen : Component
{
    private const float FillSeconds = 1.5f;

    private Mission? currentMission;

    /// <summary>The way on was taken.</summary>
    public event Action? Next;

    public required List<RewardVisualDatas> rewardsObjects { get; init; }

    /// <summary>The first child of each fills up to the share that was collected.</summary>
    public required List<RewardVisualDatas> rewardsFailedObjects { get; init; }

    public required SceneObject infosObject { get; init; }

    public required SceneObject missedPickupScene { get; init; }

    public required SceneObject missedInfosObject { get; init; }

    public required Text quantityText { get; init; }

    public required Text missedText { get; init; }

    public required Text percentText { get; init; }

    public required SceneObject continueButton { get; init; }

    public required Image filler { get; init; }

    public required Image fillerOutline { get; init; }

    public required Image gradientUI { get; init; }

    [Inspected]
    public MissionRewardType debugEndScreenRewardType { get; set; }

    [Inspected]
    public int debugEndScreenRewardQuantity { get; set; }

    /// <summary>For developers: shows the reward that the two above name, with the next frame.</summary>
    [Inspected]
    public bool showDebugEndScreen { get; set; }

    private static MissionLevelScreenManager Level => MissionLevelScreenManager.Current;

    /// <summary>
    /// Needs a selected mission and throws without one. A win has been paid before this is called;
    /// the missed view pays nothing until a video succeeds.
    /// </summary>
    public void ShowEndScreen(bool missedPickups)
    {
        currentMission = MissionsManager.Current.GetActiveMissionDatas() ?? throw new InvalidOperationException("No mission was played.");
        mc.Current.bounceHapticLocked = true;
        mc.Current.StopBall();
        if (!missedPickups)
        {
            ShowReward(currentMission.rewardType, currentMission.rewardQuantity);
            return;
        }

        (int collected, int objective) = (Level.GetCurrentCollectibleCount(), Level.GetCurrentCollectibleObjective());
        // Multiplying before the whole-number division keeps the share: 7 of 9 gives 700 / 9 = 77,
        // where 7 / 9 would give 0. Rounding down also keeps 100 for a full count. An objective of
        // 0 would divide by zero, so it counts as 0 percent.
        int percent = objective == 0 ? 0 : collected * 100 / objective;
        (percentText.Content, missedText.Content) = (Words.Of("MISSION_PERCENT_COMPLETE", percent), $"{collected}/{objective}");
        (missedPickupScene.Active, missedInfosObject.Active, infosObject.Active) = (true, true, false);
        ShowCorrespondingFailVisual(currentMission.rewardType, percent);
    }

    /// <summary>
    /// The percentage arrives as a float, so 77 becomes a fill of 0.77 and is not cut to 0.
    /// </summary>
    public void ShowCorrespondingFailVisual(MissionRewardType newRewardType, float percent) =>
        rewardsFailedObjects.Show(newRewardType).correspondingObject.Children[0].Require<Image>().FillTo(percent / 100, FillSeconds);

    public void ShowCorrespondingRewardScene(MissionRewardType newRewardType)
    {
        if (MissionsManager.Config.AutoContinueWinScreen)
        {
            AutoContinueWinScreen();
        }

        rewardsObjects.Show(newRewardType);
    }

    public void AutoContinueWinScreen()
    {
        // Hidden because the timer calls the same handler as the button, and a tap before it would
        // raise Next twice.
        continueButton.Active = false;
        Tweens.After(this, MissionsManager.Config.AutoContinueWinScreenDuration, ContinueButtonClicked);
    }

    public void ContinueButtonClicked() => Next?.Invoke();

    public void ContinueOnFailButtonClicked() =>
        MissionAdverts.Before(ContinueButtonClicked, MissionsManager.Config.OnFinishFailFS, "FSMissionFinishFail");

    public void GetMissingPickupsRV() => MissionAdverts.Video(MissionCompletedByRV, "MissionGetMissingPickups");

    /// <summary>
    /// A video closed without success changes nothing, so the offer stays on screen. On success the
    /// reward is paid and the mission marked here, since OnMissionLevelCompleted does neither for a
    /// missed mission.
    /// </summary>
    public void MissionCompletedByRV(bool success)
    {
        if (success && currentMission is { } mission)
        {
            Level.GetCorrespondingReward(mission.rewardType, mission.rewardQuantity);
            MissionsManager.Current.SetCurrentMissionCompleted();
            ShowReward(mission.rewardType, mission.rewardQuantity);
        }
    }

    public void UpdateGradientAngle(float angle) => gradientUI.Turned(0, 0, angle);

    public void UpdateFillers(float value) => filler.FillAmount = fillerOutline.FillAmount = value;

    public void ShowDebugEndScreen() => ShowReward(debugEndScreenRewardType, debugEndScreenRewardQuantity);

    protected override void OnUpdate()
    {
        if (showDebugEndScreen)
        {
            // Cleared first, so that one request shows the screen once and not again with each
            // frame.
            showDebugEndScreen = false;
            ShowDebugEndScreen();
        }
    }

    /// <summary>
    /// Shared by the win, the video and the developers' preview. It changes what is seen and pays
    /// nothing, so callers that owe a reward must pay it themselves.
    /// </summary>
    private void ShowReward(MissionRewardType type, int quantity)
    {
        (missedPickupScene.Active, missedInfosObject.Active, infosObject.Active) = (false, false, true);
        quantityText.Content = $"+ {quantity}";
        ShowCorrespondingRewardScene(type);
    }
}
