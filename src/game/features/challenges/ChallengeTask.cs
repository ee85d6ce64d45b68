namespace Spirel;

/// <summary>A goal whose counter is compared with <paramref name="value"/>. The description is a key of the text table.</summary>
public readonly record struct ChallengeTask(
    ChallengeManager.ChallengeType challengeType,
    ChallengeManager.ChallengeCategory challengeCategory,
    int value,
    string description,
    ChallengeTask.EValueType m_ValueType = ChallengeTask.EValueType.SUPERIOROREGAL,
    int reward = 0)
{
    public enum EValueType
    {
        SUPERIOR,
        SUPERIOROREGAL,
        EGAL,
        INFERIOROREGAL,
        INFERIOR,
    }

    public string Wording => Words.Counting(description, value);

    public bool IsMetBy(int counter) => m_ValueType switch
    {
        EValueType.SUPERIOR => counter > value,
        EValueType.SUPERIOROREGAL => counter >= value,
        EValueType.EGAL => counter == value,
        EValueType.INFERIOROREGAL => counter <= value,
        EValueType.INFERIOR => counter < value,
        _ => false,
    };
}
