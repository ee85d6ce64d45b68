/*
 * Checks how a challenge task compares a value with its target, and how the manager counts
 * reports, marks tasks done and restores both after a relaunch. NewManager builds the same three
 * tasks for both launches, so saved progress, kept by task index, meets the tasks it belongs to.
 */
using static Spirel.ChallengeManager.ChallengeType;
using ValueType = Spirel.ChallengeTask.EValueType;

namespace Spirel.Tests;

public sealed class ChallengeTests : EngineTest
{
    /// <summary>
    /// The target is 500, so 499, 500 and 501 test below, at and above. The cast 9 is none of the
    /// five comparisons above it, and is met nowhere.
    /// </summary>
    [Theory]
    [InlineData(ValueType.SUPERIOR, false, false, true)]
    [InlineData(ValueType.SUPERIOROREGAL, false, true, true)]
    [InlineData(ValueType.EGAL, false, true, false)]
    [InlineData(ValueType.INFERIOROREGAL, true, true, false)]
    [InlineData(ValueType.INFERIOR, true, false, false)]
    [InlineData((ValueType)9, false, false, false)]
    public void EachComparisonHoldsWhereItSays(ValueType comparison, bool below, bool at, bool above)
    {
        var task = new ChallengeTask(CT_Score, ChallengeManager.ChallengeCategory.CG_Easy, 500, "", comparison);
        Assert.Equal((below, at, above), (task.IsMetBy(499), task.IsMetBy(500), task.IsMetBy(501)));
    }

    [Fact]
    public void TasksOfATypeAdvanceTogetherAndStayDoneAcrossLaunches()
    {
        ChallengeManager challenges = Spawn(NewManager());
        // The first two tasks share a type, so one report moves both. Their counts go 1, 2, where
        // task 1 reaches its target and stops. The overwrite then puts task 0 back to 0, and it
        // needs reports four to six to reach 3. Hence done at 6 and 2, with counts 3 and 2.
        int[] doneAt = [0, 0];
        (int value, bool overwrite)[] reports = [(1, false), (1, false), (0, true), (1, false), (1, false), (1, false)];
        foreach ((int report, (int value, bool overwrite)) in reports.Index())
        {
            challenges.ChallengePointsEarned(CT_BOOST_IN_ROW, value, overwrite);
            doneAt = [.. doneAt.Select((at, id) => at == 0 && challenges.isChallengeDone(id) ? report + 1 : at)];
        }

        Assert.Equal([6, 2], doneAt);
        Assert.Equal([3, 2, 0], challenges.challengeCounter);
        // Indexes outside the list, here 3 and -1, must answer false instead of throwing.
        Assert.False(challenges.isChallengeDone(3) || challenges.isChallengeDone(-1));

        Relaunch();
        ChallengeManager again = Spawn(NewManager());
        Assert.Equal((2, 3, true), (again.challengeUnlocked, again.challengeCounter[0], again.isChallengeDone(1)));
        Assert.Equal(1, Settings.GetInt("challengeDone0"));
    }

    private static ChallengeManager NewManager() => new(
    [
        new(CT_BOOST_IN_ROW, ChallengeManager.ChallengeCategory.CG_Easy, 3, "", ValueType.EGAL),
        new(CT_BOOST_IN_ROW, ChallengeManager.ChallengeCategory.CG_Easy, 2, "", ValueType.SUPERIOROREGAL),
        new(CT_Score, ChallengeManager.ChallengeCategory.CG_Hard, 500, ""),
    ]);
}
