/*
 * Starts switched on from level 1, with an interval of 0.
 */
namespace Spirel;

public sealed class QZRLetterCollectionConfig
{
    public bool LetterCollection = true;
    public int FirstTimeAppearLevel = 1;
    public int AppearLevelInterval;
}
