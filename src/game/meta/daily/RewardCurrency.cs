/*
 * Describes how a gift looks; CollectSprite is null for skins.
 */
namespace Orlesk.DailyReward;

public sealed record RewardCurrency(bool IsConsumable, Sprite Sprite, Sprite? CollectSprite);
