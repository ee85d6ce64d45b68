using SkiaSharp;

namespace Spirel.Engine;

/// <summary>
/// Vector drawing for a <see cref="Sprite"/>, in the sprite's units, from its top left with y down. A shape is filled,
/// or outlined when given a stroke width.
/// </summary>
public sealed class Sketch(SKCanvas canvas)
{
    public Sketch Box(float x, float y, float width, float height, float radius, Ink ink, float stroke = 0)
    {
        using SKPaint paint = ink.ToPaint(stroke);
        canvas.DrawRoundRect(x, y, width, height, radius, radius, paint);
        return this;
    }

    public Sketch Circle(float x, float y, float radius, Ink ink, float stroke = 0) => Oval(x, y, radius, radius, ink, stroke);

    public Sketch Oval(float x, float y, float radiusX, float radiusY, Ink ink, float stroke = 0)
    {
        using SKPaint paint = ink.ToPaint(stroke);
        canvas.DrawOval(x, y, radiusX, radiusY, paint);
        return this;
    }

    /// <summary>A shape in the notation of SVG paths.</summary>
    public Sketch Path(string outline, Ink ink, float stroke = 0)
    {
        using SKPath path = SKPath.ParseSvgPathData(outline)
            ?? throw new ArgumentException($"Not a path: {outline}", nameof(outline));
        return Draw(path, ink, stroke);
    }

    /// <summary>A filled path that is grown by <paramref name="radius"/>, which rounds its corners.</summary>
    public Sketch Rounded(string outline, Ink ink, float radius) => Path(outline, ink).Path(outline, ink, radius * 2);

    public Sketch Polygon(IEnumerable<Vector2> corners, Ink ink, float stroke = 0)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(corners.Select(corner => (SKPoint)corner).ToArray(), true);
        using SKPath path = builder.Detach();
        return Draw(path, ink, stroke);
    }

    /// <summary>A star with one point straight up.</summary>
    public Sketch Star(float x, float y, float outer, float inner, int points, Ink ink, float stroke = 0) => Polygon(
        Enumerable.Range(0, points * 2).Select(i => new Vector2(x, y)
            + new Vector2(Maths.Sin(i * 180f / points), -Maths.Cos(i * 180f / points)) * (i % 2 == 0 ? outer : inner)),
        ink,
        stroke);

    /// <summary>Lettering, centred on a point.</summary>
    public Sketch Write(string text, float x, float y, float size, Ink ink, float stroke = 0)
    {
        using SKFont font = Fonts.Create(Fonts.Main, size);
        using SKPath path = font.GetTextPath(text, new SKPoint(x - font.MeasureText(text) / 2, y + size * Fonts.CapHeight / 2));
        return Draw(path, ink, stroke);
    }

    /// <summary>Draws with the origin moved, and turned clockwise and scaled about the new origin.</summary>
    public Sketch At(float x, float y, Action<Sketch> draw, float angle = 0, float scale = 1)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(angle);
        canvas.Scale(scale);
        draw(this);
        canvas.Restore();
        return this;
    }

    internal Sketch Draw(SKPath path, Ink ink, float stroke)
    {
        using SKPaint paint = ink.ToPaint(stroke);
        canvas.DrawPath(path, paint);
        return this;
    }
}
