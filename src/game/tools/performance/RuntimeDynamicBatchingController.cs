namespace Spirel;

/// <summary>
/// Draws the objects that share a material as one. A merge holds only what was handed in for it, and hiding the objects
/// themselves is the caller's business.
/// </summary>
public sealed class RuntimeDynamicBatchingController : Brastel.Assembly.Tools.SingletonMB<RuntimeDynamicBatchingController>
{
    private readonly Dictionary<Material, CombineModel> combined = [];

    public bool dontDestroyOnLoad { get; init; }

    public void Add(SceneObject source, bool instantly)
    {
        if (source.Get<MeshRenderer>() is not { } renderer)
        {
            return;
        }

        if (!combined.TryGetValue(renderer.Material, out CombineModel? model))
        {
            combined[renderer.Material] = model = new CombineModel(renderer.Material, Object.Scene);
        }

        if (instantly)
        {
            model.CombineMeshes([renderer]);
        }
        else
        {
            model.pendingMeshFilters.Add(renderer);
        }
    }

    public void AddRecursive(SceneObject source, bool instantly) => source.Branch().ToList().ForEach(member => Add(member, instantly));

    public void ApplyPendingChanges()
    {
        foreach (CombineModel model in combined.Values)
        {
            model.CombineMeshes(model.pendingMeshFilters);
            model.pendingMeshFilters.Clear();
        }
    }

    public void Clear()
    {
        foreach (CombineModel model in combined.Values)
        {
            model.Renderer.Object.Destroy();
        }

        combined.Clear();
    }

    protected override void OnCreate()
    {
        if (dontDestroyOnLoad)
        {
            Object.SurviveSceneLoads();
        }
    }

    private sealed class CombineModel
    {
        public CombineModel(Material material, Scene? scene)
        {
            Renderer = MeshRenderer.Create($"Combined mesh for material {material}", Batching.Merge([]), material);
            Renderer.Enabled = false;
            Renderer.Object.Spawn(scene);
        }

        public MeshRenderer Renderer { get; }

        public List<MeshRenderer> pendingMeshFilters { get; } = [];

        /// <summary>The merge that is drawn; an empty one is not drawn at all.</summary>
        private Mesh combinedMesh
        {
            get => Renderer.Mesh;
            set => (Renderer.Mesh, Renderer.Enabled) = (value, !value.Indices.IsEmpty);
        }

        /// <summary>Keeps nothing of the merge before: the new one holds only the sources given.</summary>
        public void CombineMeshes(IEnumerable<MeshRenderer> sources) =>
            combinedMesh = Batching.Merge(sources.Where(source => !source.IsDestroyed));
    }
}
