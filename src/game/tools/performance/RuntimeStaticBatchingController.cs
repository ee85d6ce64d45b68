namespace Spirel;

/// <summary>Lists objects that never move, to be batched when the scene's <see cref="RuntimeStaticBatchingManager"/> says so.</summary>
public sealed class RuntimeStaticBatchingController : Component
{
    public List<SceneObject> StaticObjects { get; } = [];

    public List<Mesh> Meshes { get; } = [];

    /// <summary>Drops the objects that are gone, and batches the rest.</summary>
    public static void Execute(List<SceneObject> objects, SceneObject root)
    {
        objects.RemoveAll(source => source.IsDestroyed);
        Batching.Combine(objects, root);
    }

    /// <summary>Why an object cannot be batched; empty when it can.</summary>
    public static string CanCombine(SceneObject? source) => source.Alive() switch
    {
        null or { Active: false } => "Object is null or inactive",
        { } moved when moved.GetInParents<Body>() is { IsKinematic: false } => "Object has rigidbody in parent that is not kinematic",
        { } animated when animated.GetInParents<Animator>() is not null => "Object is part of an Animator/Animation",
        _ => "",
    };

    /// <summary>Lists an object and all under it, as far as they show a mesh.</summary>
    public void Add(SceneObject source)
    {
        foreach (MeshRenderer renderer in source.GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            StaticObjects.Add(renderer.Object);
            if (!Meshes.Contains(renderer.Mesh))
            {
                Meshes.Add(renderer.Mesh);
            }
        }
    }

    public void Execute() => Execute(StaticObjects, Object);

    protected override void OnCreate() => RuntimeStaticBatchingManager.Instance?.Register(this);
}
