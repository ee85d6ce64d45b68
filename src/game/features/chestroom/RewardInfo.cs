namespace Orlesk.Meta.RVModules;

/// <summary>What one chest holds: a picture, and so many coins.</summary>
public sealed record RewardInfo(Sprite sprite, int amount);
