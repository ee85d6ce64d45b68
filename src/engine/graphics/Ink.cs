/*
 * Describes a fill as an immutable value and turns it into a Skia paint when a shape is drawn. The
 * factories build on Of, and the modifiers return changed copies, so one ink can be kept and
 * reused. ToPaint makes a new SKPaint on each call, which the caller disposes.
 */
using SkiaSharp;

namespace Spirel.Engine;

/// <summary>What a shape of a <see cref="Sketch"/> is filled with: a colour or a gradient, perhaps blurred.</summary>
public readonly record struct Ink
{
    private Color[] Colors { get; init; }

    private (Vector2 From, Vector2 To)? Line { get; init; }

    private (Vector2 Center, float Radius)? Circle { get; init; }

    private float Blur { get; init; }

    private SKBlendMode Blend { get; init; }

    /// <summary>Rubs out what has been drawn.</summary>
    public static Ink Eraser => Of(Color.Black) with { Blend = SKBlendMode.DstOut };

    public static implicit operator Ink(Color color) => Of(color);

    /// <summary>
    /// The blend mode is set outright because the enum's zero value is Clear, which would erase
    /// instead of paint.
    /// </summary>
    public static Ink Of(params Color[] colors) => new() { Colors = colors, Blend = SKBlendMode.SrcOver };

    public static Ink Vertical(float top, float bottom, params Color[] colors) =>
        Linear(new Vector2(0, top), new Vector2(0, bottom), colors);

    public static Ink Linear(Vector2 from, Vector2 to, params Color[] colors) => Of(colors) with { Line = (from, to) };

    public static Ink Radial(float x, float y, float radius, params Color[] colors) =>
        Of(colors) with { Circle = (new Vector2(x, y), radius) };

    public Ink Blurred(float radius) => this with { Blur = radius };

    /// <summary>Draws only where something has been drawn already.</summary>
    public Ink Atop() => this with { Blend = SKBlendMode.SrcATop };

    /// <summary>
    /// A stroke width of 0 fills the shape. The ink must come from a factory, since a default one
    /// has no colour array to convert.
    /// </summary>
    internal SKPaint ToPaint(float strokeWidth)
    {
        SKColor[] colors = Array.ConvertAll(Colors, c => (SKColor)new SKColorF(c.R, c.G, c.B, c.A).Clamp());
        SKShader? shader = (Line, Circle) switch
        {
            ({ } line, _) => SKShader.CreateLinearGradient(line.From, line.To, colors, SKShaderTileMode.Clamp),
            (_, { } circle) => SKShader.CreateRadialGradient(circle.Center, circle.Radius, colors, SKShaderTileMode.Clamp),
            _ => null,
        };
        // Under a gradient the paint is opaque white, because Skia scales a shader's output by the
        // paint's alpha.
        return new SKPaint
        {
            IsAntialias = true,
            Color = shader is null ? colors[0] : SKColors.White,
            Shader = shader,
            MaskFilter = Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur) : null,
            BlendMode = Blend,
            IsStroke = strokeWidth > 0,
            StrokeWidth = strokeWidth,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
    }
}
