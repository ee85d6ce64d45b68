/*
 * Holds two independent switches, both off in a new instance.
 */
namespace Spirel;

public sealed class QZRChestRoadImprovementsConfig
{
    public bool Enabled;
    public bool GoldenChestRoad;
}
