namespace Spirel;

/// <summary>A picture that lies on a ring, in its object's xy plane. It is cut off where the ring has a gap.</summary>
public sealed class RingDecal(Sprite sprite, float width) : Tinted
{
    /// <summary>How far above a face something must lie not to flicker through it.</summary>
    public const float Clearance = 0.02f;

    private const int MostCorners = 6;

    public Sprite Sprite { get; set; } = sprite;

    /// <summary>The part that it lies on. It spills over onto the other parts of the same ring.</summary>
    public SceneObject? Part { get; set; }

    /// <summary>Paint must never hide danger; a shadow may fall on it.</summary>
    public bool CoversDanger { get; init; }

    public override Bounds? WorldBounds => new Bounds(new Vector3(-width), new Vector3(width)).Transformed(Object.ToWorld);

    public override void Draw(IDrawing drawing)
    {
        drawing.Use(Sprite);
        if (Part?.Get<SectorCollider>() is not { Sweep: <= 180 } own)
        {
            drawing.Patch(Rect.Around(Vector2.Zero, new Vector2(width)), Object.ToWorld, Color);
        }
        else if (Part.Parent is not { } ring)
        {
            DrawOn(drawing, own);
        }
        else
        {
            for (int i = 0; i < ring.Children.Count; i++)
            {
                if (ring.Children[i].Get<SectorCollider>() is { IsRunning: true, IsTrigger: false } part
                    && (CoversDanger || !part.IsHazard))
                {
                    DrawOn(drawing, part);
                }
            }
        }
    }

    /// <summary>Keeps what lies on one side of an edge of a part.</summary>
    private static int Cut(ReadOnlySpan<QuadCorner> shape, SectorCollider part, int side, Span<QuadCorner> kept)
    {
        var inward = Vector3.TransformNormal(Maths.Heading(side * (part.Sweep / 2 - 90)), part.Object.ToWorld);
        int count = 0;
        for (int i = 0; i < shape.Length; i++)
        {
            (QuadCorner a, QuadCorner b) = (shape[i], shape[(i + 1) % shape.Length]);
            float depthOfA = Vector3.Dot(a.Position - part.Object.Position, inward);
            float depthOfB = Vector3.Dot(b.Position - part.Object.Position, inward);
            if (depthOfA >= 0)
            {
                kept[count++] = a;
            }

            if (depthOfA >= 0 != depthOfB >= 0)
            {
                float t = depthOfA / (depthOfA - depthOfB);
                kept[count++] = new QuadCorner(Vector3.Lerp(a.Position, b.Position, t), Vector2.Lerp(a.Uv, b.Uv, t), a.Color);
            }
        }

        return count;
    }

    private void DrawOn(IDrawing drawing, SectorCollider part)
    {
        Span<QuadCorner> once = stackalloc QuadCorner[MostCorners];
        Span<QuadCorner> twice = stackalloc QuadCorner[MostCorners + 2];
        int count = Cut([Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1)], part, -1, once);
        count = Cut(once[..count], part, 1, twice);
        for (int i = 2; i < count; i += 2)
        {
            drawing.Quad(twice[0], twice[i - 1], twice[i], twice[Math.Min(i + 1, count - 1)]);
        }
    }

    private QuadCorner Corner(float u, float v) =>
        new(Object.ToWorldPoint(new Vector3(u - 0.5f, v - 0.5f, 0) * width), new Vector2(u, v), Color);
}
