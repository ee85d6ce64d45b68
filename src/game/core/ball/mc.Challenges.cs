namespace Spirel;

// What the ball tells the challenges.
public sealed partial class mc
{
    private int m_CurrentFeverPlatformPassed;

    /// <summary>The combo, in steps, above which a ring counts towards the fever challenges.</summary>
    public int m_FeverCount { get; init; } = FeverCombo;

    public bool IsOnFeverMode() => m_FeverCount * ComboStep < scoreInRow;

    private static void Count(ChallengeManager.ChallengeType type) =>
        ChallengeManager.Current.ChallengePointsEarned(type, 1, overwrite: false);

    private static void Record(ChallengeManager.ChallengeType type, int value) =>
        ChallengeManager.Current.ChallengePointsEarned(type, value, overwrite: true);

    private void CheckFeverPlatformPassed()
    {
        if (IsOnFeverMode() && !Base.Current.isRewardLevel)
        {
            Record(CT_FEVER_PLATFORMS, ++m_CurrentFeverPlatformPassed);
        }
    }

    private void ResetFeverPlatformPassed() => Record(CT_FEVER_PLATFORMS, m_CurrentFeverPlatformPassed = 0);
}
