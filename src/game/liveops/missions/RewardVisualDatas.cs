namespace Ludrix.Missions;

/// <summary>What a screen shows for one kind of reward. The colours are those of a mission's row.</summary>
public sealed record RewardVisualDatas(
    MissionRewardType rewardType,
    SceneObject correspondingObject,
    Color ColorGradient1,
    Color ColorGradient2,
    Color ColorShadow);
