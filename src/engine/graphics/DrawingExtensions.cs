namespace Spirel.Engine;

public static class DrawingExtensions
{
    /// <summary>The whole sprite about a centre, reaching out by two half axes.</summary>
    public static void Patch(this IDrawing drawing, Vector3 center, Vector3 right, Vector3 up, Color color) => drawing.Quad(
        new QuadCorner(center - right - up, Vector2.Zero, color),
        new QuadCorner(center + right - up, Vector2.UnitX, color),
        new QuadCorner(center + right + up, Vector2.One, color),
        new QuadCorner(center - right + up, Vector2.UnitY, color));

    /// <summary>The whole sprite over a rectangle of an object's xy plane.</summary>
    public static void Patch(this IDrawing drawing, Rect area, in Matrix4x4 toWorld, Color color) => drawing.Patch(
        Vector3.Transform(area.Center.WithZ(), toWorld),
        Vector3.TransformNormal(new Vector3(area.Width / 2, 0, 0), toWorld),
        Vector3.TransformNormal(new Vector3(0, area.Height / 2, 0), toWorld),
        color);
}
