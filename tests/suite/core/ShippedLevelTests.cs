/*
 * Plays whole levels with the pilot, launching each one afresh under a tuning that pins the group
 * or side level and turns off the bonus ending and race mode.
 */
namespace Spirel.Tests;

/// <summary>No level is impossible: the pilot wins each through the pointer, without a revive.</summary>
public sealed class ShippedLevelTests : DrivenTest
{
    private const string Quiet = """ "BonusEndConfig": { "IsEnabled": false }, "QZRRaceModeRemoteConfig": { "RaceMode": false } """;

    [Theory]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(10)]
    [InlineData(11)]
    [InlineData(15)]
    [InlineData(-1)]
    public void EveryLevelOfAGroupCanBeWon(int group)
    {
        // A negative index has no group to take a count from, so levels 0 to 100 are played
        // instead.
        int count = group < 0 ? 101 : new LevelGroups("normal")[group].levels.Count;
        string tuning = $$"""{ "QZRRemoteConfig": { "SagaMapLevelGroupIndex": {{group}} }, {{Quiet}} }""";
        Assert.All(Enumerable.Range(0, count), level =>
        {
            Driver.OpenLevel(level, tuning);
            new Pilot(Driver).Win();
            Assert.Equal(level + 1, Base.currentLevel);
        });
    }

    [Theory]
    [InlineData("boss", LevelType.BOSS)]
    [InlineData("bonus", LevelType.ASRM)]
    public void EverySideLevelCanBeWon(string folder, LevelType type)
    {
        const int Attempts = 10;
        SideLevel kind = type == LevelType.BOSS ? SideLevel.Boss : SideLevel.Bonus;
        string tuning = $$"""{ "QZRRemoteConfig": { "BonusLevels": true, "BossLevels": true }, {{Quiet}} }""";
        // The seeds run from 1 to 10, and the search stops at the first that wins. An index fails
        // only when all ten launches lose.
        Assert.All(Enumerable.Range(0, new LevelGroups(folder)[0].levels.Count), index =>
            Assert.Contains(Enumerable.Range(1, Attempts), seed =>
        {
            // A death gives a side level up, so each attempt is a launch of its own.
            Driver.Options = Driver.Options with { Seed = seed };
            Driver.OpenLevel(kind, index, tuning);
            Assert.Equal(type, LevelManager.Current.levelType);
            // The run may finish by a win or a death, so winCheck is read afterwards to tell
            // which.
            new Pilot(Driver).PlayUntil(() => GameManager.Current.finished);
            return mc.Current.winCheck;
        }));
    }
}
