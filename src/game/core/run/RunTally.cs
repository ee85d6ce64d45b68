namespace Spirel;

/// <summary>What the run counts for those who keep tallies.</summary>
public enum RunTally
{
    LevelWon,
    BestScore,
    GameStarted,
    FeverRings,
    BoostsInRow,
}
