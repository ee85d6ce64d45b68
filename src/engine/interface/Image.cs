namespace Spirel.Engine;

/// <summary>A sprite, or plain colour, over a rectangle. A sprite with a border is sliced.</summary>
public sealed class Image(Sprite? sprite) : Graphic
{
    private const float EighthOfTurn = 45;

    /// <summary>The middle one of a sliced sprite's nine cells.</summary>
    private const int Middle = 4;

    public Image()
        : this(null)
    {
    }

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Keeps the sprite's proportions, in the middle of the rectangle.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Scales the corners of a sliced sprite.</summary>
    public float BorderScale { get; set; } = 1;

    public FillKind FillKind { get; set; }

    /// <summary>How much of the image shows. A sliced image keeps its round end; any other is cut off.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;

    /// <summary>Colours that multiply the image, blended from edge to edge.</summary>
    public (Color Top, Color Bottom)? Gradient { get; set; }

    public override void Draw(IDrawing drawing)
    {
        Rect area = Element.Rect;
        if (Color.A <= 0 || FillAmount <= 0 || area.Width <= 0 || area.Height <= 0)
        {
            return;
        }

        var filled = new Rect(Vector2.Zero, FillKind == FillKind.BottomToTop ? new Vector2(1, FillAmount) : new Vector2(FillAmount, 1));
        if (Sprite is not null && Sprite.Border != Vector2.Zero)
        {
            DrawSliced(drawing, Sprite, area, filled);
            return;
        }

        Vector2 zoom = area.Size / (Sprite?.Size ?? area.Size);
        if (KeepsAspect && Sprite is not null)
        {
            zoom = new Vector2(Math.Min(zoom.X, zoom.Y));
            area = Rect.Around(area.Center, Sprite.Size * zoom);
        }

        drawing.Use(Sprite, Math.Max(zoom.X, zoom.Y), Additive);
        if (FillKind == FillKind.Clockwise)
        {
            DrawFan(drawing, area);
        }
        else
        {
            DrawCell(drawing, new Rect(area.Min, area.At(filled.Max)), filled);
        }
    }

    private void DrawSliced(IDrawing drawing, Sprite sliced, Rect whole, Rect filled)
    {
        Vector2 room = whole.Size / (sliced.Border * 2);
        float zoom = Math.Min(BorderScale, Math.Min(room.X, room.Y));
        drawing.Use(sliced, zoom, Additive);

        Rect area = whole with { Max = whole.At(filled.Max) };
        var border = Vector2.Min(sliced.Border * zoom, area.Size / 2);
        Vector2 uvBorder = sliced.Border / sliced.Size;
        ReadOnlySpan<Vector2> edges = [area.Min, area.Min + border, area.Max - border, area.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, uvBorder, Vector2.One - uvBorder, Vector2.One];
        for (int cell = 0; cell < 9; cell++)
        {
            // Every pixel of a quad is blended, however clear: a hollow frame's middle would cost its whole inside.
            if (cell == Middle && sliced.IsHollow)
            {
                continue;
            }

            Rect part = CellOf(edges, cell % 3, cell / 3);
            if (part.Width > 0 && part.Height > 0)
            {
                DrawCell(drawing, part, CellOf(uvs, cell % 3, cell / 3));
            }
        }

        static Rect CellOf(ReadOnlySpan<Vector2> cuts, int x, int y) =>
            new(new Vector2(cuts[x].X, cuts[y].Y), new Vector2(cuts[x + 1].X, cuts[y + 1].Y));
    }

    private void DrawFan(IDrawing drawing, Rect area)
    {
        QuadCorner hub = Corner(area.Center, new Vector2(0.5f));
        for (float angle = 0; angle < FillAmount * 360; angle += EighthOfTurn)
        {
            drawing.Quad(hub, Rim(angle), Rim(Math.Min(angle + EighthOfTurn, FillAmount * 360)), hub);
        }

        QuadCorner Rim(float angle)
        {
            var ray = new Vector2(Maths.Sin(angle), Maths.Cos(angle));
            Vector2 uv = (Vector2.One + ray / Math.Max(MathF.Abs(ray.X), MathF.Abs(ray.Y))) / 2;
            return Corner(area.At(uv), uv);
        }
    }

    private void DrawCell(IDrawing drawing, Rect area, Rect uv) => drawing.Quad(
        Corner(area.Min, uv.Min),
        Corner(area.At(Vector2.UnitX), uv.At(Vector2.UnitX)),
        Corner(area.Max, uv.Max),
        Corner(area.At(Vector2.UnitY), uv.At(Vector2.UnitY)));

    private QuadCorner Corner(Vector2 point, Vector2 uv)
    {
        Color color = Gradient is { } blend
            ? Color * Color.Lerp(blend.Bottom, blend.Top, (point.Y - Element.Rect.Min.Y) / Element.Size.Y)
            : Color;
        return new QuadCorner(Object.ToWorldPoint(point.WithZ()), uv, color);
    }
}
