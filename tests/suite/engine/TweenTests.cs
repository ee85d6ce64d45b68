/*
 * Plays tweens, sequences and animator states on a spawned object and checks values, callback
 * order and garbage. A tween starts by itself once made, and the driver's waits and steps move it
 * on; the tests then read the object's transform or a list of calls. The two garbage tests compare
 * the thread's count of allocated bytes before and after, so whatever may allocate has to be done
 * before the first reading.
 */
namespace Spirel.Tests;

public sealed class TweenTests : EngineTest
{
    private readonly SceneObject thing = new SceneObject("Thing");

    public TweenTests() => thing.Spawn();

    private float X => thing.Position.X;

    [Fact]
    public void ATweenTakesItsStartWhenItBeginsToMoveAndEasesOut()
    {
        thing.MoveXTo(20, 1).Delayed(0.5f);
        Driver.Wait(0.25f);
        thing.Placed(10, 0, 0);
        Driver.Wait(0.75f);
        // At one second the move is halfway. Easing out has covered 1 - 0.5² = 0.75 of the way
        // from 10 to 20, so X is 17.5; a start taken at creation would give 15.
        Assert.Equal(17.5f, X, 0.01f);
    }

    [Theory]
    [InlineData(LoopKind.Restart, 1, 4)]
    [InlineData(LoopKind.BackAndForth, 3, 0)]
    [InlineData(LoopKind.Incremental, 5, 8)]
    public void Loops(LoopKind kind, float earlyInSecondLoop, float atEnd)
    {
        thing.MoveXTo(4, 1).Eased(Easing.Linear).Looped(2, kind);
        // A quarter into the second loop, Restart is at 0 + 1, BackAndForth at 4 - 1 and
        // Incremental at 4 + 1.
        Driver.Wait(1.25f);
        Assert.Equal(earlyInSecondLoop, X, 0.01f);
        Driver.Wait(1);
        Assert.Equal(atEnd, X);
    }

    [Fact]
    public void ASequenceKeepsItsOrderOnEveryLoopAndWhenCompletedAtOnce()
    {
        List<string> calls = [];
        // One loop lasts two seconds: the move and the scaling start together, the callback waits
        // for the longer of them at one second, and the relative move then takes X from 1 to 4.
        Tween sequence = Tweens.Sequence(thing)
            .Append(thing.MoveXTo(1, 0.5f))
            .Join(thing.ScaleTo(2, 1))
            .AppendCallback(() => calls.Add($"x {X} scale {thing.LocalScale.X}"))
            .Append(thing.MoveXTo(3, 1).Relative())
            .InsertCallback(0, () => calls.Add("first"))
            .Looped(2)
            .OnComplete(() => calls.Add($"done {X}"));
        Driver.Wait(2.1f);
        // At 2.1 seconds the second loop has only called "first". Completing must still run the
        // callback it skips over, with X and scale as they would be at that point.
        sequence.Kill(complete: true);
        Assert.Equal(["first", "x 1 scale 2", "first", "x 1 scale 2", "done 4"], calls);
    }

    [Fact]
    public void AdditiveMovesAddUpAndJoltsEndWhereTheyBegan()
    {
        thing.MoveBy(Vector3.UnitX * 3, 0.5f);
        thing.MoveBy(Vector3.UnitX * 4, 1).Unscaled();
        thing.PunchScale(Vector3.One, 0.5f);
        thing.ShakeRotation(new Vector3(25, 0, 0), 0.5f);
        Driver.Wait(0.1f);
        Assert.True(thing.LocalScale.X > 1.5f && thing.LocalAngles.X > 10);
        Driver.Wait(1);
        Assert.Equal(7, X, 0.001f);
        // Exact equality is meant: a punch or shake must put back the very value it started from,
        // with no rounding left over.
        Assert.Equal((Vector3.One, Quaternion.Identity), (thing.LocalScale, thing.LocalRotation));
    }

    [Fact]
    public void KilledTweensDoNotCompleteAndOrphansEndQuietly()
    {
        List<string> calls = [];
        SceneObject other = new SceneObject("Other").Spawn();
        Watch(thing.MoveXTo(1, 1), "by target");
        Watch(other.MoveXTo(1, 1).WithId("id"), "by id");
        Watch(other.MoveYTo(1, 1), "orphan");
        thing.KillTweens();
        // Killing with complete: true runs OnComplete and then OnEnd, a plain kill only OnEnd, and
        // the destroyed object's tween neither.
        Tweens.KillById("id", complete: true);
        other.Destroy();
        Driver.Wait(2);
        Assert.Equal(["by target ended", "by id completed", "by id ended"], calls);
        Assert.Equal(0, Tweens.Count);

        void Watch(Tween tween, string name) =>
            tween.OnComplete(() => calls.Add($"{name} completed")).OnEnd(() => calls.Add($"{name} ended"));
    }

    /// <summary>Rings shine, scores pop and coins fly by tweens all through play, which must make as little garbage as can be.</summary>
    [Fact]
    public void AReadyMadeTweenIsOneObjectAndPlaysWithoutGarbage()
    {
        Image image = new Element("Image", 10, 10).Add(new Image(null));
        Show(image.Element);
        // A first round lets lists grow and code be compiled before anything is measured. It is
        // over after the wait, so the count below takes in the second round only.
        StartEach();
        Driver.Wait(1);

        long before = GC.GetAllocatedBytesForCurrentThread();
        int started = StartEach();
        long perTween = (GC.GetAllocatedBytesForCurrentThread() - before) / started;
        // The first frame of the new tweens is kept out of the measurement.
        Driver.Step();
        before = GC.GetAllocatedBytesForCurrentThread();
        Driver.Wait(0.2f);
        Assert.Equal((0, true), (GC.GetAllocatedBytesForCurrentThread() - before, Tweens.Count == started));

        // A tween with its list's share is some 200 bytes; a closure with its delegates, as each once took two or three of,
        // is 90 or more.
        Assert.InRange(perTween, 1, 240);

        int StartEach()
        {
            thing.MoveTo(Vector3.One, 1);
            thing.MoveYTo(2, 1);
            thing.ScaleTo(2, 1);
            thing.MoveBy(Vector3.UnitX, 1);
            thing.TurnBy(Vector3.UnitY, 1);
            thing.PunchScale(Vector3.One, 1, vibrato: 1);
            image.FadeTo(0.5f, 1);
            image.Element.SlideYTo(10, 1);
            // Must equal the number of tweens started above, as both the average per tween and the
            // check on Tweens.Count rest on it.
            return 8;
        }
    }

    /// <summary>What plays on and on, such as the map's bouncing ball, keeps its tweens and restarts them.</summary>
    [Fact]
    public void ARestartedTweenPlaysFrameForFrameAsANewOneWouldAndMakesNoGarbage()
    {
        SceneObject made = new SceneObject("Made").Spawn();
        Tween? kept = null;
        int restarts = 0;
        KeepRestarting();
        MakeAgain();
        for (int frame = 0; frame < 200; frame++)
        {
            Driver.Step();
            Assert.Equal(made.LocalPosition, thing.LocalPosition);
        }

        Assert.True(restarts >= 3 && kept!.IsActive);
        // Only a tween that has ended may be restarted.
        Assert.Throws<InvalidOperationException>(() => kept.Restart());
        // The other object makes a new sequence for each stroke, so it has to go before garbage is
        // measured. The second that follows is longer than one stroke of 0.85 seconds and so takes
        // in a restart.
        made.Destroy();
        Driver.Step();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Driver.Wait(1);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // Relies on the tween being inactive by the time its OnComplete runs; otherwise a new
        // stroke would be built each time. The callback is attached once and must survive every
        // restart.
        void KeepRestarting() => kept = kept is { IsActive: false }
            ? kept.Restart()
            : Stroke(thing).OnComplete(() =>
            {
                restarts++;
                KeepRestarting();
            });

        void MakeAgain() => Stroke(made).OnComplete(MakeAgain);

        // Each step takes its start anew, which a restart must not keep from the time before.
        static Tween Stroke(SceneObject o) => Tweens.Sequence(o)
            .Append(o.MoveBy(Vector3.UnitX, 0.3f))
            .Append(o.MoveYTo(2, 0.2f))
            .Append(o.MoveLocalYTo(-1, 0.25f).Relative())
            .AppendInterval(0.1f);
    }

    [Fact]
    public void AnAnimatorFollowsTriggersFiresEventsAndMovesOn()
    {
        int events = 0;
        Animator animator = Spawn(new Animator(
            new AnimationState("Idle", 1) { Loops = true },
            new AnimationState("Open", 0.5f, t => thing.Placed(t, 0, 0))
            {
                Trigger = "open",
                TransitionTime = 0.1f,
                Next = "Idle",
                Events = [(0.5f, () => events++)],
            }));
        animator.SetTrigger("open");
        Driver.Step();
        // During the 0.1 seconds of transition the old state is still current and the new one
        // upcoming.
        Assert.Equal(("Idle", "Open"), (animator.Current.Name, animator.Upcoming?.Name));
        Driver.Wait(1);
        // X ends at 1 although the state lasts half a second, so t is the share played and not
        // seconds.
        Assert.Equal(("Idle", 1, 1), (animator.Current.Name, events, X));
    }
}
