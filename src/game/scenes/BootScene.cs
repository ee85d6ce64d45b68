/*
 * Builds the services, the app manager and the loading screen, and gives Preload that screen's
 * view and the map as the scene to load.
 */
using Orlesk.Spirel;

namespace Spirel;

/// <summary>Where every launch begins.</summary>
public static class BootScene
{
    public const string Name = SceneNames.Boot;

    /// <summary>
    /// A profile generator is added only if Scenes.Find meets none. The loading screen must precede
    /// Preload, which uses the view it yields.
    /// </summary>
    public static IEnumerable<Entity> Build() =>
    [
        .. ServiceObjects.Build(),
        .. ConfigConsoleScreen.ForDevelopers(),
        new SceneObject("App").With(new AppManager()),
        .. Scenes.Find<PlayerProfileGenerator>() is null ? [PlayerProfileGenerator.Build()] : Array.Empty<Entity>(),
        LoadingScreen.Build().Keep(out LoadingView loading),
        new SceneObject("Preload").With(new Preload { m_MainCanvasWindow = loading, m_SagaMapLoadingData = new(MapScene.Name) }),
    ];
}
