namespace Spirel.Engine;

/// <summary>
/// The sky behind a camera's world, which distant things fade into: the material's three colours from the top of the
/// screen down, under its texture if it has one.
/// </summary>
public sealed class Backdrop(Material material) : Component
{
    public Material Material { get; set; } = material;
}
