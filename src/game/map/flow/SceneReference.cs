namespace Spirel;

/// <summary>Names a scene for whoever loads, unloads or compares it.</summary>
public readonly record struct SceneReference(string SceneName)
{
    public bool Is(Scene scene) => scene.Name == SceneName;
}
