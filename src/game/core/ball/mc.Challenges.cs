namespace Spirel;

// What the ball tells the challenges.
public sealed partial class mc
{
    private int m_CurrentFeverPlatformPassed;

    /// <summary>The combo, in steps, above which a ring counts towards the fever challenges.</summary>
    public int m_FeverCount { get; init; } = FeverCombo;

    public bool IsOnFeverMode() => m_FeverCount * ComboStep < scoreInRow;

    private void Count(ChallengeManager.ChallengeType type) =>
        m_ChallengeManager.ChallengePointsEarned(type, 1, overwrite: false);

    private void Record(ChallengeManager.ChallengeType type, int value) =>
        m_ChallengeManager.ChallengePointsEarned(type, value, overwrite: true);

    private void CheckFeverPlatformPassed()
    {
        if (IsOnFeverMode() && !Base.Current.isRewardLevel)
        {
            Record(CT_FEVER_PLATFORMS, ++m_CurrentFeverPlatformPassed);
        }
    }

    private void ResetFeverPlatformPassed() => Record(CT_FEVER_PLATFORMS, m_CurrentFeverPlatformPassed = 0);
}
