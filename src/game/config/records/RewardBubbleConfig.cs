/*
 * Starts switched off, with first level and interval both at 4.
 */
namespace Spirel;

public sealed class RewardBubbleConfig
{
    public bool IsEnabled;
    public int FirstTimeAppearLevel = 4;
    public int AppearLevelInterval = 4;
}
