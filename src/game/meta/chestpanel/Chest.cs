namespace Orlesk.Chest;

/// <summary>What a chest holds. Its chance of being drawn is in proportion to <paramref name="Weight"/>.</summary>
public sealed record Chest(ChestCurrency Currency, int Value, string ValueId, float Weight);
