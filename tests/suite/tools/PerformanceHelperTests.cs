/*
 * Checks the helpers that judge the frame rate, tune the particles and merge meshes. The frame
 * rate test steps the runtime by hand and moves the driver's calendar itself, so ten seconds pass
 * without waiting. The batching tests share one set of cubes from Cubes and describe what would be
 * drawn through Drawn, as material, number of cubes and reach along x. Both batchers hold work
 * back until it is applied, unless told otherwise.
 */
namespace Spirel.Tests;

public sealed class PerformanceHelperTests : EngineTest
{
    private static readonly Material Red = new("Red", ColorSet.Flat(Palette.Alert));
    private static readonly Material Blue = new("Blue", ColorSet.Flat(Palette.Selected));

    /// <summary>
    /// The two limits differ, so the verdict does not flicker: an adequate rate is lost below 300
    /// pictures, or 30 a second, but won back only above 550, or 55 a second. A session without
    /// pictures leaves the verdict alone.
    /// </summary>
    [Theory]
    [InlineData(true, 299, false)]
    [InlineData(true, 300, true)]
    [InlineData(true, 0, true)]
    [InlineData(false, 550, false)]
    [InlineData(false, 551, true)]
    public void TheFrameRateIsJudgedByThePicturesDrawnInTenSeconds(bool wasAdequate, int pictures, bool isAdequate)
    {
        Settings.SetFlag("FpsController_qualityLevel", wasAdequate);
        FpsController controller = Spawn(new FpsController());
        List<bool> changes = [];
        controller.Change += changes.Add;
        // Starting a new session just before the clock is read makes that reading its beginning.
        controller.OnSessionEnd();
        controller.OnSessionStart();
        DateTimeOffset started = Driver.Calendar.Now;
        for (int frame = 1; frame <= 600; frame++)
        {
            // Only steps that are given a draw action count as pictures, so a null stands for a
            // frame that was not drawn. After step 600 the calendar is exactly ten seconds on.
            Runtime.Step(frame <= pictures ? () => { } : null);
            Driver.Calendar.Now = started + TimeSpan.FromSeconds(10) * frame / 600;
        }

        Assert.True(controller.isSessionRecording);
        controller.OnSessionEnd();
        Assert.Equal(
            (false, pictures, 10f), (controller.isSessionRecording, controller.sessionFrames, MathF.Round(controller.sessionDuration, 3)));
        controller.ApplyPendingChanges();
        // The second call must not report the same change again.
        controller.ApplyPendingChanges();
        Assert.Equal(wasAdequate == isAdequate ? [] : [isAdequate], changes);
        Relaunch();
        // A new controller after the relaunch has to read the verdict from the settings.
        Assert.Equal(isAdequate, Spawn(new FpsController()).IsFpsAdequate);
    }

    /// <summary>
    /// Level 7 doubles the burst of 10, level -2 takes nothing away, and level 3 is ignored while
    /// the switch is off.
    /// </summary>
    [Theory]
    [InlineData(true, 7, 20)]
    [InlineData(true, -2, 10)]
    [InlineData(false, 3, 10)]
    public void TheTunedQualityPresetOnlyAddsParticles(bool isOn, int level, int particles)
    {
        string flag = isOn ? "true" : "false";
        Driver.Tune($$"""{"QZRAutoQualitySettingsConfig": {"AutoQualitySettings": {{flag}}, "QualityLevel": {{level}} } }""");
        Driver.Launch();
        new Pilot(Driver).ReachLevel();
        ParticleEmitter emitter = Spawn(new ParticleEmitter(Effects.Pop with { Burst = 10 }));
        emitter.Play();
        Assert.Equal(particles, emitter.Count);
    }

    [Fact]
    public void DynamicBatchingMergesWhatWasHandedInForEachMaterial()
    {
        RuntimeDynamicBatchingController batcher = Spawn(new RuntimeDynamicBatchingController());
        // The cubes are inactive, so whatever is drawn comes from the batcher alone.
        SceneObject cubes = Cubes().Inactive().Spawn();
        batcher.AddRecursive(cubes, instantly: false);
        Assert.Empty(Drawn());
        batcher.ApplyPendingChanges();
        Assert.Equal(["Blue 1 at 19.5..20.5", "Red 2 at 9.5..14.5"], Drawn());
        batcher.Add(cubes.Children[1], instantly: true);
        Assert.Contains("Red 1 at 13.5..14.5", Drawn());
        batcher.Clear();
        Driver.Step();
        Assert.Empty(Drawn());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void StaticBatchingDrawsTheSameShapesInFewerMeshes(bool executeOnStart)
    {
        // The manager stands away from the origin to show that its own place does not shift the
        // merged mesh.
        RuntimeStaticBatchingManager manager = Spawn(new RuntimeStaticBatchingManager { executeOnStart = executeOnStart }).Placed(-7, 0, 0);
        SceneObject cubes = Cubes();
        cubes.Add(new RuntimeStaticBatchingController()).Add(cubes);
        // A cube destroyed after it was handed in must be left out of the batch.
        cubes.Children[2].DestroyNow();
        cubes.Spawn();
        Assert.Equal(executeOnStart ? 1 : 2, Drawn().Count);
        manager.ExecuteAllPending();
        Assert.Equal(["Red 2 at 9.5..14.5"], Drawn());
    }

    /// <summary>
    /// With the parent at x = 10 the unit cubes stand at 10, 14 and 20, so the red pair reaches
    /// from 9.5 to 14.5.
    /// </summary>
    private static SceneObject Cubes() => new SceneObject("Cubes").Placed(10, 0, 0).Holding(
        MeshRenderer.Create("First", Shapes.Cube, Red),
        MeshRenderer.Create("Second", Shapes.Cube, Red).Placed(4, 0, 0),
        MeshRenderer.Create("Third", Shapes.Cube, Blue).Placed(10, 0, 0));

    /// <summary>Each mesh that the renderer would draw: its material, the cubes in it, and how far it reaches along x.</summary>
    private static List<string> Drawn() => [.. Scenes.FindAll<MeshRenderer>().Where(drawn => drawn.IsRunning)
        .Select(drawn => $"{drawn.Material} {drawn.Mesh.Indices.Length / Shapes.Cube.Indices.Length} at "
            + $"{drawn.WorldBounds!.Value.Min.X:0.#}..{drawn.WorldBounds.Value.Max.X:0.#}")
        .Order()];
}
