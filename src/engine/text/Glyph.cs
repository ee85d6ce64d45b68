using System.Text;
using SkiaSharp;

namespace Spirel.Engine;

/// <summary>The shape of one character. Lengths are shares of the font size.</summary>
internal sealed class Glyph
{
    /// <summary>The font size at which the outline is kept, and so the size of its sprites.</summary>
    public const float Units = 100;

    private const float Margin = 2;

    /// <summary>The widest gap that an outline fills, in outline widths on either side.</summary>
    private const float Closing = 2;

    /// <summary>How far a blur spreads, in its own radii.</summary>
    private const float BlurReach = 3;

    private readonly Dictionary<(int, int), (Sprite, Rect)> spritesByOutline = [];
    private readonly SKPath? path;
    private readonly string name;

    public Glyph(SKTypeface typeface, Rune character)
    {
        using SKFont font = Fonts.Create(typeface, Units);
        ushort id = font.GetGlyph(character.Value);
        name = character.ToString();
        IsMissing = id == 0;
        Advance = font.MeasureText([id]) / Units;
        path = font.GetGlyphPath(id);
    }

    public bool IsMissing { get; }

    public float Advance { get; }

    public bool IsBlank => path is null or { IsEmpty: true };

    /// <summary>
    /// The shape in white, grown all round by an outline, and where it lies from the pen with y up. With a halo, the
    /// grown shape is blurred by as much.
    /// </summary>
    public (Sprite Sprite, Rect Area) Shape(float outline, float halo = 0)
    {
        (int grown, int blur) = (Maths.Round(outline * Units), Maths.Round(halo * Units));
        return spritesByOutline.TryGetValue((grown, blur), out (Sprite, Rect) shape)
            ? shape
            : spritesByOutline[(grown, blur)] = Draw(grown, blur);
    }

    private (Sprite, Rect) Draw(int grown, int blur)
    {
        float reach = grown + BlurReach * blur + Margin;
        var box = SKRect.Inflate(path!.Bounds, reach, reach);
        SKPath outline = path;

        // Growing the outline takes path operations that cost far more than laying the letter out, so it waits until
        // the sprite is drawn, which may be on another thread.
        var shape = new Lazy<SKPath>(() => grown == 0 ? outline : Grown(outline, grown));
        Ink ink = blur > 0 ? Ink.Of(Color.White).Blurred(blur) : Color.White;
        var sprite = new Sprite(name, box.Width, box.Height, sketch => sketch.At(-box.Left, -box.Top, s => s.Draw(shape.Value, ink, 0)));
        return (sprite, new Rect(new Vector2(box.Left, -box.Bottom) / Units, new Vector2(box.Right, -box.Top) / Units));
    }

    /// <summary>
    /// The shape grown all round, with the counters and notches that the growth all but closes filled in: grown further
    /// and then shrunk back by as much. What the growth leaves of them would show as specks of whatever lies behind, inside
    /// the letter.
    /// </summary>
    private static SKPath Grown(SKPath shape, int grown)
    {
        int closing = (int)(Closing * grown);
        using SKPath band = Band(shape, grown + closing);
        using SKPath? united = shape.Op(band, SKPathOp.Union);

        // The loops that the growth has all but closed are dropped, or shrinking back would open them up again as rings.
        using SKPath? further = united is null
            ? null
            : Contour.Join(Contour.All(united).Where(contour => MathF.Abs(contour.Area) > 8 * closing * closing), united.FillType);
        using SKPath? edge = further is null ? null : Band(further, closing);
        return (edge is null ? null : further!.Op(edge, SKPathOp.Difference))
            ?? Contour.Join(Contour.All(shape).Concat(Contour.All(Band(shape, grown))), SKPathFillType.Winding);
    }

    /// <summary>What lies within a distance of the outline of a shape, on either side of it.</summary>
    private static SKPath Band(SKPath shape, float distance)
    {
        using var pen = new SKPaint { IsStroke = true, StrokeWidth = distance * 2, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
        return pen.GetFillPath(shape);
    }

    /// <summary>One closed line of a path, as its verbs and the points that each verb adds.</summary>
    private sealed class Contour
    {
        private readonly List<(SKPathVerb Verb, SKPoint[] Points, float Weight)> steps = [];

        /// <summary>Twice the signed area of the polygon through the points: roughly the area that the line closes in.</summary>
        public float Area
        {
            get
            {
                SKPoint[] points = [.. steps.SelectMany(step => step.Points)];
                float area = 0;
                for (int i = 0; i < points.Length; i++)
                {
                    (SKPoint a, SKPoint b) = (points[i], points[(i + 1) % points.Length]);
                    area += a.X * b.Y - b.X * a.Y;
                }

                return area;
            }
        }

        public static List<Contour> All(SKPath path)
        {
            List<Contour> contours = [];
            using SKPath.RawIterator verbs = path.CreateRawIterator();
            var points = new SKPoint[4];
            for (SKPathVerb verb = verbs.Next(points); verb != SKPathVerb.Done; verb = verbs.Next(points))
            {
                if (verb == SKPathVerb.Move)
                {
                    contours.Add(new Contour());
                }

                SKPoint[] added = verb switch
                {
                    SKPathVerb.Move => [points[0]],
                    SKPathVerb.Line => [points[1]],
                    SKPathVerb.Quad or SKPathVerb.Conic => [points[1], points[2]],
                    SKPathVerb.Cubic => [points[1], points[2], points[3]],
                    _ => [],
                };
                contours.LastOrDefault()?.steps.Add((verb, added, verb == SKPathVerb.Conic ? verbs.ConicWeight() : 1));
            }

            return contours;
        }

        public static SKPath Join(IEnumerable<Contour> contours, SKPathFillType fill)
        {
            using var builder = new SKPathBuilder { FillType = fill };
            foreach ((SKPathVerb verb, SKPoint[] p, float weight) in contours.SelectMany(contour => contour.steps))
            {
                switch (verb)
                {
                    case SKPathVerb.Move: builder.MoveTo(p[0]); break;
                    case SKPathVerb.Line: builder.LineTo(p[0]); break;
                    case SKPathVerb.Quad: builder.QuadTo(p[0], p[1]); break;
                    case SKPathVerb.Conic: builder.ConicTo(p[0], p[1], weight); break;
                    case SKPathVerb.Cubic: builder.CubicTo(p[0], p[1], p[2]); break;
                    case SKPathVerb.Close: builder.Close(); break;
                }
            }

            return builder.Detach();
        }
    }
}
