namespace Spirel;

// What the ball tells the challenges.
public sealed partial class mc
{
    private int m_CurrentFeverPlatformPassed;

    /// <summary>The combo, in steps, above which a ring counts towards the fever challenges.</summary>
    public int m_FeverCount { get; init; } = FeverCombo;

    public bool IsOnFeverMode() => m_FeverCount * ComboStep < scoreInRow;

    private void Count(RunTally what) => m_ChallengeManager.Count(what, 1, overwrite: false);

    private void Record(RunTally what, int value) => m_ChallengeManager.Count(what, value, overwrite: true);

    private void CheckFeverPlatformPassed()
    {
        if (IsOnFeverMode() && !Base.Current.isRewardLevel)
        {
            Record(RunTally.FeverRings, ++m_CurrentFeverPlatformPassed);
        }
    }

    private void ResetFeverPlatformPassed() => Record(RunTally.FeverRings, m_CurrentFeverPlatformPassed = 0);
}
