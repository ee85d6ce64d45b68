/*
 * Starts switched on from level 0, with a rank of 15000.
 */
namespace Spirel;

public sealed class WorldLeaderboardConfig
{
    public bool IsEnabled = true;
    public int AppearLevel;
    public int StartingRank = 15000;
}
