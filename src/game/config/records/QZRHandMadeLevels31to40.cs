/*
 * Covers 29 to 40 by default, overlapping the 20to30 class at 29.
 */
namespace Spirel;

public sealed class QZRHandMadeLevels31to40
{
    public bool Enabled;
    public int HandMadeLevelGroupIndex = 15;
    public int From = 29;
    public int To = 40;
}
