namespace Brastel.Assembly.Tools;

/// <summary>A scene singleton and nothing more.</summary>
public abstract class SingletonMB<T> : SceneSingleton<T>
    where T : SingletonMB<T>;
