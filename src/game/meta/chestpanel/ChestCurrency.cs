namespace Orlesk.Chest;

/// <summary>A kind of prize. A consumable one is counted, and flies to its counter as <paramref name="CollectSprite"/>.</summary>
public sealed record ChestCurrency(bool IsConsumable, Sprite ChestSprite, Sprite? CollectSprite);
