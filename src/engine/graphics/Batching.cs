namespace Spirel.Engine;

/// <summary>Makes one mesh of many, so that they are drawn in one go.</summary>
public static class Batching
{
    /// <summary>The renderers' meshes as they stand in the world, or as they stand within <paramref name="space"/>.</summary>
    public static Mesh Merge(IEnumerable<MeshRenderer> renderers, SceneObject? space = null)
    {
        Matrix4x4 toSpace = space is not null && Matrix4x4.Invert(space.ToWorld, out Matrix4x4 inverse) ? inverse : Matrix4x4.Identity;
        var merged = new MeshBuilder();
        foreach (MeshRenderer renderer in renderers)
        {
            merged.Add(renderer.Mesh, renderer.Object.ToWorld * toSpace);
        }

        return merged.Build();
    }

    /// <summary>Draws the objects as one mesh for each colouring, in their stead. From then on they move only with the root.</summary>
    public static void Combine(IEnumerable<SceneObject> objects, SceneObject root)
    {
        IEnumerable<MeshRenderer> renderers = objects.Distinct().Where(source => source.Active)
            .Select(source => source.Get<MeshRenderer>()).OfType<MeshRenderer>().Where(renderer => renderer.Enabled);
        foreach (var alike in renderers.ToLookup(renderer => (renderer.Material, renderer.ColorOverride)))
        {
            var batch = MeshRenderer.Create($"Batch of {alike.Key.Material}", Merge(alike, root), alike.Key.Material);
            batch.ColorOverride = alike.Key.ColorOverride;
            root.Holding(batch);
            foreach (MeshRenderer source in alike)
            {
                source.Enabled = false;
            }
        }
    }
}
