namespace OrleskPackages.Tech;

/// <summary>A kind of reward: the template of its icon, and how the icons fly.</summary>
public sealed record Reward(Template reward, RewardAnimationScriptable rewardAnimation);
