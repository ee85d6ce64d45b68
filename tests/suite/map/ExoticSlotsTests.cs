/*
 * Checks which levels a row of exotic slots gives to each kind, and how many of a kind lie below a
 * level.
 */
namespace Spirel.Tests;

public sealed class ExoticSlotsTests
{
    /// <summary>
    /// Start 10 and separation 5 give slots at 10, 15, 20 and 25, dealt out in turn; a lone kind
    /// takes them all. A separation of zero or less gives none.
    /// </summary>
    [Theory]
    [InlineData(true, 10, 5, new[] { 10, 20 }, new[] { 15, 25 })]
    [InlineData(false, 10, 5, new int[0], new[] { 10, 15, 20, 25 })]
    [InlineData(true, 3, 8, new[] { 2, 16 }, new[] { 8, 24 })]
    [InlineData(true, 10, 0, new int[0], new int[0])]
    [InlineData(true, 10, -5, new int[0], new int[0])]
    public void TheKindsTakeTurns(bool withBonus, int start, int separation, int[] bonusLevels, int[] bossLevels)
    {
        var slots = new ExoticSlots(withBonus ? [LevelType.ASRM, LevelType.BOSS] : [LevelType.BOSS], start, separation);

        Assert.Equal(bonusLevels, Enumerable.Range(0, 30).Where(level => slots.IsExoticGlobalSeparation(level, LevelType.ASRM)));
        Assert.Equal(bossLevels, Enumerable.Range(0, 30).Where(level => slots.IsExoticGlobalSeparation(level, LevelType.BOSS)));
        // The level itself is not counted: 15 has no boss below it, and 25 has one.
        Assert.Equal(Enumerable.Range(0, bossLevels.Length), bossLevels.Select(level => slots.CountBelow(level, LevelType.BOSS)));
    }
}
