namespace Spirel.Engine;

public sealed class MeshRenderer(Mesh mesh, Material material) : Drawable
{
    private Material? ownCopy;

    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material;

    /// <summary>
    /// Where the mesh is solid all through, if it says so; with an opaque material, an upright pose and an even scale across,
    /// it hides from the renderer what stands wholly behind that.
    /// </summary>
    public Sector? Core { get; set; }

    /// <summary>What the whole mesh lies within, if it says so, which tells more closely than its box whether it is hidden.</summary>
    public Sector? Hull { get; set; }

    /// <summary>Colours for this renderer alone, in place of the material's.</summary>
    public ColorSet? ColorOverride { get; set; }

    public override bool IsOpaque => Material.Opacity >= 1;

    public override Bounds? WorldBounds => Mesh.Bounds.Transformed(Object.ToWorld);

    /// <summary>A new object that shows a mesh.</summary>
    public static MeshRenderer Create(string name, Mesh mesh, Material material) =>
        new SceneObject(name).Add(new MeshRenderer(mesh, material));

    /// <summary>Stops sharing the material, and returns this renderer's own copy of it.</summary>
    public Material OwnMaterial() => Material = ownCopy = Material == ownCopy ? ownCopy : Material.Copy();

    public override void Draw(IDrawing drawing) =>
        drawing.Mesh(Mesh, Material, ColorOverride ?? Material.Colors, Object.ToWorld);
}
