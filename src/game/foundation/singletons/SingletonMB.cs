namespace OrleskPackages.Tech;

/// <summary>A scene singleton that can be asked to set itself up and to reset.</summary>
public abstract class SingletonMB<T> : SceneSingleton<T>
    where T : SingletonMB<T>
{
    public virtual void Init() { }

    public virtual void ResetManager() { }
}
