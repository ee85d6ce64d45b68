namespace Spirel.Engine;

/// <summary>The scenes that the game defines, those that are loaded, and searches across them.</summary>
public static class Scenes
{
    private static readonly OrderedDictionary<string, Func<IEnumerable<Entity>>> Definitions = [];
    private static readonly List<Scene> LoadedScenes = [];
    private static readonly Queue<SceneOperation> Operations = [];
    private static Scene? active;

    /// <summary>The scene that was active, and the one that is now.</summary>
    public static event Action<Scene, Scene>? ActiveChanged;

    public static event Action<Scene>? SceneLoaded;

    /// <summary>The home of objects that survive scene loads.</summary>
    public static Scene Survivors { get; } = new("Survivors");

    public static IReadOnlyList<Scene> Loaded => LoadedScenes;

    /// <summary>The scene that new objects without a parent join.</summary>
    public static Scene Active
    {
        get => active ?? Survivors;
        set
        {
            Scene previous = Active;
            active = value;
            if (previous != value)
            {
                ActiveChanged?.Invoke(previous, value);
            }
        }
    }

    /// <summary>Names a scene. Scenes are numbered from 0 in the order of definition.</summary>
    public static void Define(string name, Func<IEnumerable<Entity>> build) => Definitions[name] = build;

    public static Scene? Named(string name) => LoadedScenes.Find(scene => scene.Name == name);

    /// <summary>Loads a scene in place of all loaded ones.</summary>
    public static SceneOperation Load(string name) => Request(() =>
    {
        Func<IEnumerable<Entity>> build = DefinitionOf(name);
        ClearLoaded();
        Open(name, build);
    });

    public static SceneOperation Load(int index) => Load(Definitions.GetAt(index).Key);

    /// <summary>Loads a scene beside the loaded ones, without making it the active one.</summary>
    public static SceneOperation LoadAdditive(string name) => Request(() => Open(name, DefinitionOf(name)));

    /// <summary>When the scene is the active one, the latest of the others takes over before its objects go.</summary>
    public static SceneOperation Unload(Scene scene) => Request(() =>
    {
        if (LoadedScenes.Remove(scene) && scene == active)
        {
            Active = LoadedScenes.LastOrDefault() ?? Survivors;
        }

        scene.Clear();
    });

    /// <summary>The oldest component of a class on an active object.</summary>
    public static T? Find<T>()
        where T : Component
    {
        foreach (Component component in Registry.Of(typeof(T)))
        {
            if (IsFindable(component))
            {
                return (T)component;
            }
        }

        return null;
    }

    public static List<T> FindAll<T>()
        where T : Component => [.. Registry.Of(typeof(T)).Where(IsFindable).Cast<T>()];

    public static SceneObject? FindObject(string name) => ActiveObjects().FirstOrDefault(found => found.Name == name);

    public static SceneObject? FindTagged(string tag) => ActiveObjects().FirstOrDefault(found => found.Tag == tag);

    /// <summary>Every object of every scene, active or not.</summary>
    public static IEnumerable<SceneObject> AllObjects() =>
        LoadedScenes.Append(Survivors).SelectMany(scene => scene.Roots).SelectMany(root => root.Branch());

    /// <summary>Visits the active objects from the top down, going under one only if the visit answers true.</summary>
    public static void Walk<TState>(TState state, Func<SceneObject, TState, bool> visit)
    {
        foreach (Scene scene in LoadedScenes)
        {
            Walk(scene.Roots, state, visit);
        }

        Walk(Survivors.Roots, state, visit);
    }

    internal static void CarryOutOperations()
    {
        // What a scene asks for while it is created waits a frame, so that two scenes cannot load each other for ever.
        for (int count = Operations.Count; count > 0; count--)
        {
            Operations.Dequeue().CarryOut();
        }

        Registry.Compact();
    }

    internal static void Reset()
    {
        ActiveChanged = null;
        SceneLoaded = null;
        ClearLoaded();
        Survivors.Clear();
        Operations.Clear();
        Definitions.Clear();
    }

    private static void Walk<TState>(IReadOnlyList<SceneObject> objects, TState state, Func<SceneObject, TState, bool> visit)
    {
        for (int i = 0; i < objects.Count; i++)
        {
            SceneObject sceneObject = objects[i];
            if (sceneObject.Active && visit(sceneObject, state))
            {
                Walk(sceneObject.Children, state, visit);
            }
        }
    }

    private static bool IsFindable(Component component) => !component.IsDestroyed && component.Object.IsActiveInScene;

    private static IEnumerable<SceneObject> ActiveObjects() => AllObjects().Where(found => found.IsActiveInScene);

    private static Func<IEnumerable<Entity>> DefinitionOf(string name) =>
        Definitions.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));

    private static SceneOperation Request(Action work)
    {
        var operation = new SceneOperation(work);
        Operations.Enqueue(operation);
        return operation;
    }

    private static void Open(string name, Func<IEnumerable<Entity>> build)
    {
        var scene = new Scene(name);
        LoadedScenes.Add(scene);
        if (LoadedScenes.Count == 1)
        {
            active = scene;
        }

        scene.Populate(build());
        SceneLoaded?.Invoke(scene);
    }

    private static void ClearLoaded()
    {
        for (int i = LoadedScenes.Count - 1; i >= 0; i--)
        {
            LoadedScenes[i].Clear();
        }

        // Whatever was spawned by the scenes' last words goes too.
        LoadedScenes.ForEach(scene => scene.Clear());
        LoadedScenes.Clear();
        active = null;
    }
}
