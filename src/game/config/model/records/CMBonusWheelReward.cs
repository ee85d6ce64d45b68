namespace Orlesk.Config.Model;

/// <summary>A segment of the bonus wheel: a sheet of its own, with the rows of the prize wheel's.</summary>
public sealed class CMBonusWheelReward : CMWheelReward;
