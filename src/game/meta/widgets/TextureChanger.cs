/*
 * Writes the sprite into the material once, when the component starts.
 */
namespace Spirel;

public sealed class TextureChanger : Component
{
    public required Sprite texturte { get; init; }

    public required Material mat { get; init; }

    protected override void OnStart() => mat.Texture = texturte;
}
