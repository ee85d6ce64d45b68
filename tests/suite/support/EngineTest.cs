/*
 * Gives a test the bare runtime: the constructor calls Relaunch, which starts the runtime,
 * registers the localization template, and defines and loads a scene without objects. Calling
 * Relaunch again within a test shows what survives in the saved settings.
 */
namespace Spirel.Tests;

/// <summary>A test on the bare engine, in an empty scene.</summary>
public abstract class EngineTest : DrivenTest
{
    protected const string EmptyScene = "Empty";

    protected EngineTest() => Relaunch();

    protected static T Spawn<T>(T component)
        where T : Component => new SceneObject(typeof(T).Name).Spawn().Add(component);

    /// <summary>Puts elements on the screen.</summary>
    protected static void Show(params Entity[] elements) => Canvas.Create("Canvas", 0).Holding(elements).Object.Spawn();

    protected void Relaunch() => Driver.Launch(options =>
    {
        Runtime.Start(options);
        Templates.Register(LocalizationManager.Template);
        Scenes.Define(EmptyScene, () => []);
        Scenes.Load(EmptyScene);
    });

    protected void ReloadScene()
    {
        Scenes.Load(EmptyScene);
        Driver.Step();
    }
}
