namespace Spirel;

/// <summary>Names a scene for whoever loads, unloads or compares it.</summary>
public readonly record struct SceneReference(string SceneName)
{
    /// <summary>Null while the scene is not loaded.</summary>
    public Scene? Loaded => Scenes.Named(SceneName);

    public bool Is(Scene scene) => scene.Name == SceneName;
}
