namespace Spirel;

/// <summary>
/// The names of the four scenes, here below both those who move between them and the scenes themselves, so that
/// neither has to name the other.
/// </summary>
public static class SceneNames
{
    public const string Boot = "Preload";

    public const string Map = "SagaMap";

    public const string Gameplay = "Gameplay";

    public const string NavBar = "NavBar";
}
