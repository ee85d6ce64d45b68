namespace Spirel;

/// <summary>
/// What follows the steps of an attempt, where it must know many features: after a win or a loss, and which screen or
/// scene comes next. <see cref="GameManager"/> calls it at each step.
/// </summary>
public interface IRunSequence
{
    /// <summary>The player started, or tried to start, the run.</summary>
    void Play();

    /// <summary>The menu has been up for a frame.</summary>
    void AtMenu(bool isStarLevelChest);

    /// <summary>The run has ended, in a win or a loss.</summary>
    void AtEnd();

    /// <summary>After a won level, before the keys left in the tower go.</summary>
    void AfterWin();

    /// <summary>Takes away what a level leaves behind of the chest room.</summary>
    void TakeKeys();

    /// <summary>Leaves the scene.</summary>
    void LevelOver(bool won);
}
