/*
 * Checks a set of small helpers: promises, list operations, random names, the shared coroutine
 * runner and the signal bus. The tests don't depend on each other. Most compare a plain result,
 * and where a helper refuses its input they also expect the message it logs. The promise and
 * runner tests step the engine's frames as well, because their result depends on when things
 * happen.
 */
using Brastel.Assembly.Miscellaneous.ExtensionMethods;
using Brastel.Assembly.Tools;
using Orlesk.Coroutines;
using Orlesk.Optimization.Brastel.SignalBus;
using Orlesk.Util;
using Orlesk.Utils;

namespace Spirel.Tests;

public sealed class HelperTests : EngineTest
{
    [Fact]
    public void PromisesChainWaitsTweensAndRoutines()
    {
        Probe probe = Spawn(new Probe());
        // Half a second of waiting and half a second of tween fill the first second, so the tween
        // and promise notes are there by then. The routine's note needs the two frames after that.
        Promise chain = PromiseTools.WaitFrames(probe, 0)
            .Duration(probe, 0.5f, scaledTime: false)
            .Then(() => probe.Object.MoveXTo(1, 0.5f).OnComplete(() => probe.Note("tween")).GetPromise())
            .Then(() => probe.Note("promise"))
            .WaitFrames(probe, 2);
        probe.After(chain.WaitUntilCompletion(), () => probe.Note("routine"));
        Driver.Wait(1);
        Assert.Equal(["tween", "promise"], probe.Heard);
        Driver.Step(3);
        Assert.Equal("routine", probe.Heard[^1]);
    }

    [Fact]
    public void ListsAreRearrangedOrLeftAloneWithAnError()
    {
        Assert.Equal("deabc", After(list => list.Shift(2)));
        Assert.Equal("bcdea", After(list => list.Shift(-1)));
        // The ranges may differ in length: "de" at 3 to 4 changes places with "a" at 0, which
        // gives "debca".
        Assert.Equal("debca", After(list => list.SwapRange(3, 4, 0, 0)));
        Assert.Equal("abcde", After(list => list.Shift(5)));
        ExpectError("Can't shift, the list does not have enough elements");
        Assert.Equal("abcde", After(list => list.Swap(7, 0)));
        ExpectError("Can't swap indexes, the list is out of range : 7 > 5");
        // Index 7 wraps around five items to 2, the 'c', while -3 gives the last item, 'e'.
        Assert.Equal(('e', 'c'), ("abcde".ToList().GetLooped(-3), "abcde".ToList().GetLooped(7)));
        // Weights of 1 and 3 give item 1 three times in four, about 750 in 1000. The range leaves
        // room for chance.
        Assert.InRange(Enumerable.Range(0, 1000).Sum(_ => RandomUtils.BiasedRandomListItem([0, 1], [1f, 3f])), 700, 800);

        static string After(Action<List<char>> change)
        {
            List<char> list = [.. "abcde"];
            change(list);
            return string.Concat(list);
        }
    }

    [Fact]
    public void PseudonymsKeepToTheirBoundsAndRepeatOnlyWhenTheyMust()
    {
        var pool = new PseudoPool("Names", ["Al", "Bea", "Carlo"]);
        // The lower bound is exclusive: with 2 and 4, "Al" is too short, "Carlo" too long, and
        // "Bea" remains. A maximum of -1, used below, sets no upper limit.
        Assert.Equal(["Bea"], Enumerable.Range(0, 20).Select(_ => pool.GetRandomString(2, 4)).Distinct());
        Assert.Equal("", pool.GetRandomString(5, 4));
        ExpectWarning("Error string size asked with min:5 max:4 return empty");
        Assert.Equal(pool._strings, RandomizePseudo.GetRandomPseudos(pool, 3, false, 0, -1).Order());
        Assert.Equal(["Bea", "Carlo"], RandomizePseudo.GetRandomPseudos([pool], 2, false, 2, -1).Order());

        List<string> said = [];
        // Five or four names from a pool of three cannot all differ, so names repeat and a message
        // is logged. The handler is removed before the check, since Log.Written is static and
        // would otherwise keep it.
        Log.Written += Note;
        Assert.Equal(5, RandomizePseudo.GetRandomPseudos(pool, 5, false, 0, -1).Count);
        Assert.Equal(4, RandomizePseudo.GetRandomPseudos([pool], 4, false, 0, -1).Count);
        Log.Written -= Note;
        Assert.Equal(["Not enough element in Names to have no duplicate", "Not enough element in _lists to have no duplicate"], said);

        void Note(LogLevel level, string message) => said.Add(message);
    }

    [Fact]
    public void TheRoutineRunnerEndsWithItsScene()
    {
        int steps = 0;
        CoroutineManager runner = CoroutineManager.Instance;
        runner.StartExternalCoroutineDelayed(Count(), 0.5f);
        // The delay of 0.5 seconds is 30 frames, so the count has barely begun when the scene
        // goes. Ten more frames must leave it at 4.
        Driver.Step(32);
        ReloadScene();
        Driver.Step(10);
        Assert.Equal(4, steps);
        // A runner whose scene is gone starts nothing and returns null; Instance then gives a new
        // one.
        Assert.Null(runner.StartExternalCoroutine(Count()));
        Assert.NotSame(runner, CoroutineManager.Instance);

        IEnumerator<Wait> Count()
        {
            while (true)
            {
                steps++;
                yield return Wait.Frame;
            }
        }
    }

    [Fact]
    public void ASignalReachesEachSubscriptionUntilAllAreRemoved()
    {
        int sum = 0;
        SignalBus.SignalDelegate<int> add = amount => sum += amount;
        SignalBus.Subscribe(add);
        SignalBus.Subscribe(add);
        SignalBus.Fire(1);
        SignalBus.Fire("nobody listens");
        // One call removes both subscriptions of the same delegate, so the sum stays at the 2 from
        // the first signal.
        SignalBus.Unsubscribe(add);
        SignalBus.Fire(10);
        Assert.Equal(2, sum);
    }
}
