namespace Spirel;

/// <summary>Holds the loading screen until the game is ready, and then hands over.</summary>
public sealed class Preload : Component
{
    public required LoadingView m_MainCanvasWindow { get; init; }

    protected override void OnStart() => After(Wait.Until(() => RemoteConfigsLoader.Instance is { IsInitialized: true }), () =>
    {
        m_MainCanvasWindow.Hide();
        Scenes.Load(MapScene.Name);
    });
}
