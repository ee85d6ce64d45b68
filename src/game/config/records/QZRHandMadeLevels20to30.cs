/*
 * Covers 18 to 30 by default, not from the name's 20.
 */
namespace Spirel;

public sealed class QZRHandMadeLevels20to30
{
    public bool Enabled;
    public int HandMadeLevelGroupIndex = 11;
    public int From = 18;
    public int To = 30;
}
