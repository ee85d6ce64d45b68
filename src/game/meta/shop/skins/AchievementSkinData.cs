/*
 * A skin earned by a challenge, which SkinManager checks at start, once the saved flags are
 * restored.
 */
namespace Spirel;

public sealed class AchievementSkinData(int id) : SkinData(id, ESkinType.ACHIEVEMENT)
{
    /// <summary>The challenge that unlocks it.</summary>
    public required int m_AchievementID { get; init; }

    public void UnlockIfEarned()
    {
        // Ownership is tested first because Unlock clears the seen flag and would mark an owned
        // skin as new again.
        if (!m_IsUnlocked && ChallengeManager.Current.isChallengeDone(m_AchievementID))
        {
            Unlock();
        }
    }

    public override Dictionary<string, object> FillEventDictionary() => new() { ["SkinAchievementID"] = m_AchievementID };
}
