/*
 * Starts with both switches off, but with separate groups, 9 and 10.
 */
namespace Spirel;

public sealed class QZRThematicsLevelsConfig
{
    public bool FirstLevel;
    public bool AllBonusLevels;
    public int FirstLevelGroupIndex = 9;
    public int AllBonusLevelGroupIndex = 10;
}
