/*
 * Checks the delayed actions and the object pools of the engine. The delay tests add 1, 10 or 100
 * to the shared runs counter, so its digits tell which actions ran and how often. Time moves only
 * by Driver.Step and Driver.Wait, at 60 frames a second.
 */
namespace Spirel.Tests;

public sealed class DelayAndPoolTests : EngineTest
{
    private int runs;

    /// <summary>
    /// A delay looks at its time once per interval: 2.5 seconds with looks at 1, 2 and 3 ends at 3
    /// seconds, frame 180, and 0.3 with looks every 0.25 ends at 0.5, frame 30.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 1, 180)]
    [InlineData(2, 1, 120)]
    [InlineData(0.3f, 0.25f, 30)]
    public void ADelayEndsAtTheFirstLookAfterItsTime(float seconds, float interval, int frames)
    {
        // The second Begin is refused with an error and must not restart the time.
        Delay delay = ExtendedAction.Delay(() => runs++, seconds).Frequency(interval).Begin().Begin();
        ExpectError("Delayer can't start");
        Driver.Step(frames - 1);
        Assert.Equal(0, runs);
        Driver.Step();
        Assert.Equal((1, true), (runs, delay.IsDestroyed));
    }

    [Fact]
    public void PausedTimeDoesNotCountSkippingActsAndCancellingDoesNot()
    {
        Delay paused = ExtendedAction.Delay(() => runs += 1, 2).Begin();
        // The skip condition runs the action long before its nine seconds are over, and without a
        // call to Begin.
        ExtendedAction.Delay(() => runs += 10, 9).SkipIf(() => true);
        ExtendedAction.Delay(() => runs += 100, 1).CancelIf(() => true).Begin();
        Driver.Wait(1);
        paused.Pause();
        Driver.Wait(5);
        Assert.Equal(10, runs);
        paused.Resume();
        // One second had passed before the pause, so one more completes the two, whatever the
        // pause lasted.
        Driver.Wait(1);
        Assert.Equal(11, runs);
    }

    [Fact]
    public void SkippingADelayThatIsOverDoesNothing()
    {
        Delay timedOut = ExtendedAction.Delay(() => runs += 1, 1).Begin();
        ExtendedAction.Delay(() => runs += 10, 1).Begin().Skip().Skip();
        Delay cancelled = ExtendedAction.Delay(() => runs += 100, 1).Begin();
        cancelled.Cancel();
        cancelled.Skip();
        Driver.Wait(2);
        timedOut.Skip();
        // The total is 1 from the delay that timed out and 10 from the one skipped twice. A
        // repeated action or the cancelled one would raise it.
        Assert.Equal(11, runs);
    }

    [Fact]
    public void ALimitedPoolRecyclesItsOldestAndAnotherGrows()
    {
        PoolManager pools = Spawn(new PoolManager());
        var template = new Template("Drop", () => new SceneObject(""));
        pools.CreatePool("limited", template, 2, limited: true);
        pools.CreatePool("open", template, 0, limited: false);
        // The pool holds two instances and hands out Drop1 first. From the third request on it
        // takes back the one that has been out longest.
        Assert.Equal(["Drop1", "Drop0", "Drop1", "Drop0"], Enumerable.Range(0, 4).Select(_ => pools.GetInstance("limited")!.Name));

        SceneObject grown = pools.GetInstance("open")!;
        pools.FreeInstance("open", grown);
        // Freeing twice must not store the instance twice, or the two requests below would both
        // return it.
        pools.FreeInstance("open", grown);
        Assert.Equal((false, pools.Object), (grown.Active, grown.Parent));
        Assert.Same(grown, pools.GetInstance("open"));
        Assert.NotSame(grown, pools.GetInstance("open"));

        pools.ReleaseAllPools();
        Assert.Null(pools.GetInstance("open"));
        ExpectError("There is no pool for the object open");
    }
}
