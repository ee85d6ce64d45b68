namespace Spirel;

/// <summary>Sets the margin between one edge of an element and its anchor, and leaves the other edges where they are.</summary>
public static class RectTransformExtensions
{
    public static void SetLeft(this Element e, float margin) => e.SetOffsets(Lower(e) with { X = margin }, Upper(e));

    public static void SetRight(this Element e, float margin) => e.SetOffsets(Lower(e), Upper(e) with { X = -margin });

    public static void SetTop(this Element e, float margin) => e.SetOffsets(Lower(e), Upper(e) with { Y = -margin });

    public static void SetBottom(this Element e, float margin) => e.SetOffsets(Lower(e) with { Y = margin }, Upper(e));

    private static Vector2 Lower(Element e) => e.AnchoredPosition - e.SizeDelta * e.Pivot;

    private static Vector2 Upper(Element e) => Lower(e) + e.SizeDelta;
}
