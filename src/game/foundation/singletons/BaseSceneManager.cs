namespace Spirel;

/// <summary>A lighter scene singleton: no lock, and no check for a second one.</summary>
public abstract class BaseSceneManager<T> : Component
    where T : BaseSceneManager<T>
{
    private static T? s_instance;

    public static T? Instance => s_instance = s_instance.Alive() ?? Scenes.Find<T>();

    /// <summary>The instance, for callers whose scene must hold one.</summary>
    public static T Current => Instance ?? throw new MissingInstanceException(typeof(T));
}
