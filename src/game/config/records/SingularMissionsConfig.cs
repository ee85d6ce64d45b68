/*
 * Starts switched off, with 4 as its first level and the override minimums, one for each task, at
 * 0.
 */
namespace Spirel;

public sealed class SingularMissionsConfig
{
    public bool IsEnabled;
    public int FirstTimeAppearLevel = 4;
    public int BounceCountOverrideMinimum;
    public int BreakPlatformsOverrideMinimum;
    public int CompleteLevelsOverrideMinimum;
    public int ScorePointsOverrideMinimum;
    public int UseBoostersOverrideMinimum;
}
