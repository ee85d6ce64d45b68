namespace Spirel;

/// <summary>
/// What follows the steps of an attempt, where it must know many features: after a win or a loss, and which screen or
/// scene comes next. <see cref="GameManager"/> and the ball call it at each step.
/// </summary>
public interface IRunSequence
{
    /// <summary>The player started, or tried to start, the run.</summary>
    void Play();

    /// <summary>The menu has been up for a frame.</summary>
    void AtMenu(bool isStarLevelChest);

    /// <summary>The level is won: calls <paramref name="completion"/>, after whatever stands before the end screens.</summary>
    void BeforeWinScreens(Action completion);

    /// <summary>After a won level, before the keys left in the tower go.</summary>
    void AfterWin();

    /// <summary>Takes away what a level leaves behind of the chest room.</summary>
    void TakeKeys();

    /// <summary>The run has ended, in a win or a loss.</summary>
    void AtEnd();

    /// <summary>A lost level is to be played again: calls <paramref name="replay"/>, after whatever stands before it.</summary>
    void BeforeReplay(Action replay);

    /// <summary>Leaves the scene.</summary>
    void LevelOver(bool won);
}
