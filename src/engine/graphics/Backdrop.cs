namespace Spirel.Engine;

/// <summary>
/// The sky behind a camera's world, which distant things fade into: the material's three colours from the top of the
/// screen down, under its texture if it has one.
/// </summary>
public sealed class Backdrop(Material material) : Component
{
    public Material Material { get; set; } = material;

    /// <summary>
    /// A solid sheet, such as a sea, that reaches past the sides of the view and its far plane. In a picture that draws it,
    /// the sky is drawn only above the line where its lowest point meets the far plane, which is all of it that can show.
    /// </summary>
    public MeshRenderer? Floor { get; set; }
}
