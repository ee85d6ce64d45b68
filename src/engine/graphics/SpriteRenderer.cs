/*
 * Draws a sprite as one tinted patch, in its object's plane or turned to the viewer.
 */
namespace Spirel.Engine;

/// <summary>A picture in its object's xy plane, <paramref name="width"/> units across.</summary>
public sealed class SpriteRenderer(Sprite? sprite, float width = 1) : Tinted
{
    public Sprite? Sprite { get; set; } = sprite;

    public bool FacesViewer { get; init; }

    /// <summary>
    /// Half the diagonal on each axis, z included, leaves room for a patch turned to the viewer.
    /// </summary>
    public override Bounds? WorldBounds =>
        new Bounds(new Vector3(-Size.Length() / 2), new Vector3(Size.Length() / 2)).Transformed(Object.ToWorld);

    /// <summary>
    /// Height keeps the sprite's proportions: 200 by 100 at width 1 gives 1 by 0.5.
    /// </summary>
    private Vector2 Size => Sprite is null ? Vector2.Zero : Sprite.Size * width / Sprite.Size.X;

    public override void Draw(IDrawing drawing)
    {
        if (Sprite is null)
        {
            return;
        }

        drawing.Use(Sprite, 1, Additive);
        if (FacesViewer)
        {
            // Without ToWorld, scale must be applied here, and the object's rotation has no
            // effect.
            Vector2 half = Size * Object.WorldScale.XY() / 2;
            drawing.Patch(Object.Position, drawing.Right * half.X, drawing.Up * half.Y, Color);
        }
        else
        {
            drawing.Patch(Rect.Around(Vector2.Zero, Size), Object.ToWorld, Color);
        }
    }
}
