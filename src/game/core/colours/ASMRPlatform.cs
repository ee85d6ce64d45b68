namespace Spirel;

/// <summary>Lets one ring have a colour of its own.</summary>
public sealed class ASMRPlatform : Component
{
    public required IReadOnlyList<MeshRenderer> meshes { get; init; }

    public void SetMaterial(Material mat, Color color)
    {
        foreach (MeshRenderer mesh in meshes)
        {
            (mesh.Material, mesh.ColorOverride) = (mat, new ColorSet(color * 0.55f, color * 1.5f, color));
        }
    }
}
