namespace Orlesk.DailyReward;

/// <summary>One day's gift. <paramref name="Value"/> is the amount of a consumable, or the id of a skin.</summary>
public sealed record Reward(RewardCurrency Currency, int Value)
{
    public string ValueId => $"{Value}";

    public bool IsCollected { get; set; }

    public bool IsSelected { get; set; }
}
