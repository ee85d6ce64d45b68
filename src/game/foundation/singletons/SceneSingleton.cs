namespace Spirel;

/// <summary>The look-up behind both copies of <c>SingletonMB</c>. It finds the scene's one object, and never makes one.</summary>
public abstract class SceneSingleton<T> : Component
    where T : SceneSingleton<T>
{
    private static readonly Lock _lock = new();
    private static T? _instance;

    /// <summary>Null in a scene that has none.</summary>
    public static T? Instance
    {
        get
        {
            lock (_lock)
            {
                return _instance.Alive() ?? (_instance = Search());
            }
        }
    }

    /// <summary>The instance, for callers whose scene must hold one.</summary>
    public static T Current => Instance ?? throw new MissingInstanceException(typeof(T));

    protected static bool _isQuitting { get; private set; }

    public static void SetActive(bool _Active) => Current.Object.Active = _Active;

    protected override void OnQuit() => _isQuitting = true;

    protected sealed override void OnDestroy() => OnDestroySpecific();

    protected virtual void OnDestroySpecific() { }

    private static T? Search()
    {
        T? found = Scenes.Find<T>();
        if (found is not null && Scenes.FindAll<T>().Count > 1)
        {
            Log.Warning("There is more than one manager of this type in this scene : " + typeof(T).Name);
        }

        return found;
    }
}
