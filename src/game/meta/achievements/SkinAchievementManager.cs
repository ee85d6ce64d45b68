/*
 * Keeps a counter and a done flag for each challenge in Settings, and compares the counters with
 * the targets in Goal. Callers raise, lower or reset counters as play goes on, and a counter that
 * reaches its target changes no flag until CheckResults runs. The flag then stands apart from the
 * counter: lowering or resetting the count does not clear it. The overloads convert between the
 * enum and its number without checking that the number is a named member.
 */
namespace Spirel;

/// <summary>The saved counters and flags of the eight skin achievements. Each can be named by its number too.</summary>
public sealed class SkinAchievementManager : Component
{
    /// <summary>
    /// Null until OnCreate has run. A manager created later takes the place of the earlier one.
    /// </summary>
    public static SkinAchievementManager? instance { get; private set; }

    public int GetValue(SkinChallenge challenge) => Settings.GetInt(CounterKey(challenge));

    public int GetValue(int challengeIndex) => GetValue((SkinChallenge)challengeIndex);

    public void IncreaseValue(SkinChallenge challenge) => Settings.Increase(CounterKey(challenge));

    public void IncreaseValue(int challengeIndex) => IncreaseValue((SkinChallenge)challengeIndex);

    public void DecreaseValue(SkinChallenge challenge) => Settings.Increase(CounterKey(challenge), -1);

    public void DecreaseValue(int challengeIndex) => DecreaseValue((SkinChallenge)challengeIndex);

    public void ResetValue(SkinChallenge challenge) => Settings.SetInt(CounterKey(challenge), 0);

    public void ResetValue(int challengeIndex) => ResetValue((SkinChallenge)challengeIndex);

    public int GetRequiredValue(SkinChallenge challenge) => GetRequiredValue((int)challenge);

    public int GetRequiredValue(int challengeIndex) => Goal(challengeIndex).Target;

    public void SetChallengeStatus(SkinChallenge challenge, bool isCompleted) => SetChallengeStatus((int)challenge, isCompleted);

    public void SetChallengeStatus(int challengeIndex, bool isCompleted) => Settings.SetFlag(DoneKey(challengeIndex), isCompleted);

    public bool IsChallengeDone(int challengeIndex) => Settings.GetFlag(DoneKey(challengeIndex));

    public string? GetDescription(int challengeIndex) => Goal(challengeIndex).Description;

    /// <summary>
    /// Gives, for example, "3 / 10", or null for a challenge that is passed in one go and has no
    /// count to show.
    /// </summary>
    public string? GetCounterString(int challengeIndex) =>
        Goal(challengeIndex).IsCounted ? $"{GetValue(challengeIndex)} / {GetRequiredValue(challengeIndex)}" : null;

    /// <summary>
    /// The cast comes before the division, so 3 of 10 gives 0.3 and not 0. The result is not
    /// capped: 12 of 10 gives 1.2. An uncounted challenge stays at 0 even once it is done.
    /// </summary>
    public float GetProgressValue(int challengeIndex) =>
        Goal(challengeIndex).IsCounted ? (float)GetValue(challengeIndex) / GetRequiredValue(challengeIndex) : 0;

    public void CheckResults()
    {
        // Challenges already done are skipped, so a count that has since fallen cannot undo them.
        foreach (SkinChallenge challenge in Enum.GetValues<SkinChallenge>().Where(challenge => !IsChallengeDone((int)challenge)))
        {
            // This one needs an exact count, where the others accept their target or more.
            if (challenge == SkinChallenge.BonusLevelWithoutTouch)
            {
                CheckBounces(challenge);
            }
            else if (GetValue(challenge) >= GetRequiredValue(challenge))
            {
                SetChallengeStatus(challenge, true);
            }
        }
    }

    public void ResetData()
    {
        foreach (SkinChallenge challenge in Enum.GetValues<SkinChallenge>())
        {
            ResetValue(challenge);
            SetChallengeStatus(challenge, false);
        }
    }

    protected override void OnCreate() => instance = this;

    /// <summary>
    /// The key ends in the member's name, such as TenAccelerators, so renaming a member loses its
    /// saved count.
    /// </summary>
    private static string CounterKey(SkinChallenge challenge) => SPIREL_SKIN_ACHIEVEMENT_PREFIX + challenge;

    /// <summary>
    /// The key ends in the number, 5 for TenAccelerators, so renumbering would hand one challenge's
    /// flag to another.
    /// </summary>
    private static string DoneKey(int challengeIndex) => SPIREL_SKIN_ACHIEVEMENT_DONE_PREFIX + challengeIndex;

    /// <summary>
    /// IsCounted governs only what is displayed: SixFloors shows no counter, yet CheckResults still
    /// holds it to 6. An unknown number gets a target of int.MaxValue and no description.
    /// </summary>
    private static (int Target, bool IsCounted, string? Description) Goal(int challengeIndex) => (SkinChallenge)challengeIndex switch
    {
        SkinChallenge.TwoLevelsWitoutFail => (2, true, "Pass 2 levels in a row"),
        SkinChallenge.TenAccelerators => (10, true, "Use 10 accelerators"),
        SkinChallenge.BonusLevelWithoutTouch => (1, false, "Finish Bonus level without touching"),
        SkinChallenge.OneBounceOnly => (1, false, "Finish level with only 1 bounce on each stage"),
        SkinChallenge.FiveBonusLevels => (5, true, "Complete 5 Bonus levels"),
        SkinChallenge.ThirtyLevel => (30, true, "Complete 30 levels"),
        SkinChallenge.UpsideDown => (1, false, "Pass any level with upside-down phone"),
        SkinChallenge.SixFloors => (6, false, "Cross 6 floors in one shot"),
        _ => (int.MaxValue, true, null),
    };

    /// <summary>This counter is of bounces, so more than its target is a miss and the count begins again.</summary>
    private void CheckBounces(SkinChallenge challenge)
    {
        Log.Info($"= Value of Bounces: {GetValue(challenge)}");
        // With a target of 1, a count of 1 passes, while 0 and 2 both miss and are set back to 0.
        if (GetValue(challenge) == GetRequiredValue(challenge))
        {
            SetChallengeStatus(challenge, true);
            Log.Info($"= BL Challenge is done: {IsChallengeDone((int)challenge)}");
        }
        else
        {
            ResetValue(challenge);
        }
    }
}
