namespace Spirel.Engine;

/// <summary>
/// A node of a scene's tree. A new object belongs to no scene, and its components get no callback until it is spawned or
/// put under an object that does: so a tree is built and wired whole before any of it comes to life.
/// </summary>
public partial class SceneObject(string name) : Entity
{
    public const string Untagged = "Untagged";

    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private bool active = true;
    private bool isBeingDestroyed;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = Untagged;

    public int Layer { get; set; }

    /// <summary>
    /// When above 0, a promise that all shapes at and under this object stay within this distance of it. Drawing and
    /// physics then pass over the whole branch while it is far away.
    /// </summary>
    public float Extent { get; set; }

    /// <summary>The template that built this object, when it is the root of one.</summary>
    public Template? Template { get; internal set; }

    public Scene? Scene { get; private set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    public sealed override SceneObject Object => this;

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The object's own switch.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active != value)
            {
                active = value;
                Settle(Scene);
            }
        }
    }

    /// <summary>In a scene, and active with all its ancestors.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>The place among its siblings. Later siblings are drawn over earlier ones in the interface.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            Siblings?.Remove(this);
            Siblings?.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    private List<SceneObject>? Siblings => Parent?.children ?? Scene?.RootList;

    /// <summary>Moves the object under another, or to the top of its scene. It keeps its local values unless told.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = false)
    {
        if (isBeingDestroyed || parent is { IsDestroyed: true })
        {
            return;
        }

        if (parent is not null && parent.IsWithin(this))
        {
            throw new ArgumentException($"{Path} cannot be put under itself.", nameof(parent));
        }

        (Vector3 position, Quaternion rotation, Vector3 scale) =
            keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Scene? scene = parent is null ? Scene : parent.Scene;
        Siblings?.Remove(this);
        Parent = parent;
        (parent?.children ?? scene?.RootList)?.Add(this);
        Moved();
        if (keepWorldPose)
        {
            SetWorldPose(position, rotation, scale);
        }

        Settle(scene);
    }

    /// <summary>Brings the object to life at the top of a scene: the active one unless another is named.</summary>
    public SceneObject Spawn(Scene? scene = null)
    {
        if (isBeingDestroyed)
        {
            return this;
        }

        scene ??= Scenes.Active;
        BecomeRootOf(scene);
        Settle(scene);
        return this;
    }

    /// <summary>Moves the object out of its scene, to where no scene load reaches it.</summary>
    public SceneObject SurviveSceneLoads() => Spawn(Scenes.Survivors);

    /// <summary>Whether this is <paramref name="ancestor"/> or lies under it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>This object and all under it, active or not, each before its children.</summary>
    public IEnumerable<SceneObject> Branch() => children.SelectMany(child => child.Branch()).Prepend(this);

    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        if (Scene is not null)
        {
            Registry.Add(component);
            component.Refresh();
        }

        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>On this object or its nearest ancestor that has one.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>On this object or the first under it that has one, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        T? found = Get<T>();
        for (int i = 0; found is null && i < children.Count; i++)
        {
            found = includeInactive || children[i].active ? children[i].GetInChildren<T>(includeInactive) : null;
        }

        return found;
    }

    /// <summary>Every one on this object and under it, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        Gather(found, includeInactive);
        return found;
    }

    public sealed override void DestroyNow()
    {
        if (isBeingDestroyed)
        {
            return;
        }

        // Everything is disabled before anything is destroyed, so a component can still reach its neighbours then.
        Active = false;
        Siblings?.Remove(this);
        DestroyBranch();
    }

    public override string ToString() => Name;

    internal void Remove(Component component) => components.Remove(component);

    internal void BecomeRootOf(Scene scene)
    {
        Siblings?.Remove(this);
        Parent = null;
        scene.RootList.Add(this);
        Moved();
    }

    /// <summary>Passes the scene and the activity down the branch, and lists the components that this affects.</summary>
    internal void Inherit(Scene? scene, List<Component> affected)
    {
        bool nowActive = scene is not null && active && (Parent?.IsActiveInScene ?? true);
        if (scene == Scene && nowActive == IsActiveInScene)
        {
            return;
        }

        bool entering = Scene is null;
        (Scene, IsActiveInScene) = (scene, nowActive);
        foreach (Component component in components)
        {
            if (entering)
            {
                Registry.Add(component);
            }

            affected.Add(component);
        }

        foreach (SceneObject child in children)
        {
            child.Inherit(scene, affected);
        }
    }

    private void Settle(Scene? scene)
    {
        List<Component> affected = Lifecycle.BorrowList();
        Inherit(scene, affected);
        Lifecycle.RefreshAndReturn(affected);
    }

    private void DestroyBranch()
    {
        isBeingDestroyed = true;
        for (int i = 0; i < components.Count; i++)
        {
            components[i].Finish();
        }

        for (int i = 0; i < children.Count; i++)
        {
            children[i].DestroyBranch();
        }

        IsDestroyed = true;
    }

    private void Gather<T>(List<T> found, bool includeInactive)
    {
        foreach (Component component in components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (SceneObject child in children)
        {
            if (includeInactive || child.active)
            {
                child.Gather(found, includeInactive);
            }
        }
    }
}
