namespace Spirel;

public enum LevelType
{
    NORMAL,

    /// <summary>A bonus level.</summary>
    ASRM,
    BOSS,
    ENDLESS,
    MISSION,

    /// <summary>A level of the thematic group.</summary>
    FRUITS,
}
