namespace Spirel;

/// <summary>One variant of the chest's screen. The variants share their buttons.</summary>
public sealed record ChestScreen(SceneObject Root, TrophyChest Chest, TrophyRoadCoinPanel CoinPanel, SceneObject FX);
