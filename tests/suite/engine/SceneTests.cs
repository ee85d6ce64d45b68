/*
 * Pins down the engine's life cycle: the order of component callbacks, scene changes, what ends a
 * wait, error handling, the foreground and transforms. Tests build trees of scene objects, step
 * the driver frame by frame and compare what was noted on the way. Diary components share one
 * journal, so that the order across objects shows, while a probe keeps notes of its own or runs a
 * given callback.
 */
namespace Spirel.Tests;

public sealed class SceneTests : EngineTest
{
    [Fact]
    public void ATreeComesToLifeWholeAndInactivePartsWhenFirstActivated()
    {
        List<string> journal = [];
        Diary hidden = new SceneObject("Hidden").Inactive().Add(new Diary(journal, "hidden"));
        Diary? found = null;
        Scenes.Define("Two", () =>
        [
            new SceneObject("First").With(new Probe { WhenCreated = () => found = Scenes.Find<Diary>() }).Holding(hidden),
            new SceneObject("Last").With(new Diary(journal, "last")),
        ]);
        Scenes.Load("Two");
        Driver.Step(2);
        Assert.Equal("Last", found?.Object.Name);
        Assert.Equal(["last create", "last enable", "last start", "last update"], journal);

        // Destroy only marks the object: it is still alive here, gets one more update in the next
        // step, and is disabled and destroyed at the end of that frame.
        found!.Object.Destroy();
        Assert.NotNull(found.Alive());
        journal.Clear();
        hidden.Object.Active = true;
        Driver.Step();
        Assert.Equal(
            ["hidden create", "hidden enable", "hidden start", "last update", "hidden update", "last disable", "last destroy"], journal);
        Assert.Null(found.Alive());
    }

    [Fact]
    public void UnloadingTheActiveSceneHandsOverBeforeItsObjectsGo()
    {
        SceneObject survivor = new SceneObject("Survivor").SurviveSceneLoads();
        Scenes.Define("Level", () => [new SceneObject("Ball")]);
        Scenes.LoadAdditive("Level");
        Driver.Step();
        Scenes.Active = Scenes.Named("Level")!;

        string? handOver = null;
        // Looking for the probe inside the handler shows whether the old scene's objects still
        // exist at the moment of the change.
        Scenes.ActiveChanged += (_, next) => handOver = $"{next.Name} {Scenes.Find<Probe>() is not null}";
        Spawn(new Probe());
        Scenes.Unload(Scenes.Active);
        ReloadScene();

        Assert.Equal("Empty True", handOver);
        Assert.Equal([survivor], Scenes.AllObjects());
    }

    [Fact]
    public void WaitsEndWithTheirOwnerAndOnlyScheduledCallsOutlastDeactivation()
    {
        Probe hidden = Spawn(new Probe());
        Probe destroyed = Spawn(new Probe());
        foreach (Probe probe in (Probe[])[hidden, destroyed])
        {
            probe.After(Wait.Seconds(0.5f), () => probe.Note("routine"));
            // At half speed, half a second of game time takes a full second of frames, so this
            // call comes on the sixtieth step and not on the fifty-ninth.
            probe.Schedule(() => probe.Note("scheduled"), 0.5f);
            probe.Detach(Await(probe));
        }

        hidden.Object.Active = false;
        destroyed.Object.Destroy();
        Time.Scale = 0.5f;
        Driver.Step(59);
        // The routine is missing from this list for good: deactivating its owner ended it, while
        // the pause and the scheduled call went on.
        Assert.Equal(["awaited"], hidden.Heard);
        Driver.Step();
        Assert.Equal(["awaited", "scheduled"], hidden.Heard);
        Assert.Empty(destroyed.Heard);

        static async Task Await(Probe probe)
        {
            await probe.Pause(0.5f);
            probe.Note("awaited");
        }
    }

    [Fact]
    public void AFailingCallbackIsLoggedWithItsPathAndTheFrameGoesOn()
    {
        new SceneObject("Tower").Holding(new SceneObject("Ring").With(new Probe { WhenUpdated = () => throw new FormatException() }))
            .Spawn();
        int updates = 0;
        Spawn(new Probe { WhenUpdated = () => updates++ });
        Driver.Step();
        // The error names the object by its path from the root, and the second probe still gets
        // its update in the same frame.
        ExpectError("(at Tower/Ring)");
        Assert.Equal(1, updates);
    }

    [Fact]
    public void UnderAForegroundTheGameStandsStill()
    {
        (int game, int card) = (0, 0);
        Spawn(new Probe { WhenUpdated = () => game++ });
        Runtime.Foreground = Spawn(new Probe { WhenUpdated = () => card++ }).Object;
        float before = Time.Real;
        Driver.Step(10);
        // Only the foreground object's probe was updated, and even the real-time clock did not
        // move.
        Assert.Equal((0, 10, before), (game, card, Time.Real));
    }

    [Fact]
    public void AnglesApplyZThenXThenYAndReparentingCanKeepThePose()
    {
        SceneObject parent = new SceneObject("Parent").Placed(1, 2, 3).Turned(30, 90, 45).Scaled(2);
        // The roll about Z leaves forward alone, 30 about X tips it to (0, -0.5, 0.87), and 90
        // about Y swings that to (0.87, -0.5, 0). Another order would give another vector.
        Assert.True(Vector3.Distance(new Vector3(Maths.Cos(30), -0.5f, 0), parent.Forward) < 1e-4f);
        Assert.True(Vector3.Distance(new Vector3(30, 90, 45), parent.LocalAngles) < 1e-2f);

        SceneObject child = new SceneObject("Child").Placed(5, 0, 0);
        child.SetParent(parent, keepWorldPose: true);
        Assert.True(Vector3.Distance(new Vector3(5, 0, 0), child.Position) < 1e-4f);
        Assert.True(Vector3.Distance(Vector3.UnitZ, child.Forward) < 1e-4f);
        // The parent is scaled by 2, so keeping the pose has to halve the child's local scale.
        Assert.Equal(Vector3.One, child.WorldScale);
    }

    [Fact]
    public void ADestroyedObjectCannotRejoinAScene()
    {
        SceneObject gone = new SceneObject("Gone").Spawn();
        gone.DestroyNow();
        // Spawn still returns the destroyed object but must not add it to the scene's roots.
        Assert.DoesNotContain(gone.Spawn(), Scenes.Active.Roots);
    }

    private sealed class Diary(List<string> journal, string name) : Component
    {
        protected override void OnCreate() => journal.Add($"{name} create");

        protected override void OnEnable() => journal.Add($"{name} enable");

        protected override void OnStart() => journal.Add($"{name} start");

        protected override void OnUpdate() => journal.Add($"{name} update");

        protected override void OnDisable() => journal.Add($"{name} disable");

        protected override void OnDestroy() => journal.Add($"{name} destroy");
    }
}
