/*
 * Starts switched on from level 0, with the platform override off.
 */
namespace Spirel;

public sealed class BonusEndConfig
{
    public bool IsEnabled = true;
    public int FirstTimeAppearLevel;
    public bool OverrideFor30Platforms;
}
