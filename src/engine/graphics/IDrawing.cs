namespace Spirel.Engine;

/// <summary>The renderer as a <see cref="Drawable"/> sees it. Positions are in the world, or on the screen in a canvas.</summary>
public interface IDrawing
{
    /// <summary>The viewer's right, for shapes that always face the viewer.</summary>
    Vector3 Right { get; }

    Vector3 Up { get; }

    void Mesh(Mesh mesh, Material material, in ColorSet colors, in Matrix4x4 toWorld);

    /// <summary>Chooses the picture for the quads that follow; none gives plain colour.</summary>
    /// <param name="sprite">The picture.</param>
    /// <param name="zoom">How many times its own size it appears on the screen.</param>
    /// <param name="additive">Whether it adds light rather than covers.</param>
    void Use(Sprite? sprite, float zoom = 1, bool additive = false);

    /// <summary>Corners in order round the quad, either way.</summary>
    void Quad(in QuadCorner a, in QuadCorner b, in QuadCorner c, in QuadCorner d);
}
