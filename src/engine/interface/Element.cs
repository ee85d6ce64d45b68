namespace Spirel.Engine;

/// <summary>
/// An object with a rectangle. Its anchors are fractions of the parent's rectangle; its size is the distance between
/// them plus <see cref="SizeDelta"/>; its pivot, about which it turns and scales, is <see cref="AnchoredPosition"/> away
/// from them.
/// </summary>
public sealed class Element(string name, float width = 0, float height = 0) : SceneObject(name)
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 anchorMin = Middle;
    private Vector2 anchorMax = Middle;
    private Vector2 pivot = Middle;
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta = new(width, height);
    private float depth;

    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }

    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }

    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }

    public Vector2 AnchoredPosition { get => anchoredPosition; set => Change(ref anchoredPosition, value); }

    public Vector2 SizeDelta { get => sizeDelta; set => Change(ref sizeDelta, value); }

    /// <summary>This element's share of the spare room in a <see cref="StackLayout"/>.</summary>
    public float Flex { get; set; }

    public Vector2 Size
    {
        get => anchorMin == anchorMax ? sizeDelta : ParentRect.Size * (anchorMax - anchorMin) + sizeDelta;
        set => SizeDelta = value - ParentRect.Size * (anchorMax - anchorMin);
    }

    /// <summary>The rectangle in the element's own space, whose origin is the pivot.</summary>
    public Rect Rect => new(-pivot * Size, (Vector2.One - pivot) * Size);

    /// <summary>The upright rectangle around this one on the screen.</summary>
    public Rect ScreenRect
    {
        get
        {
            Bounds bounds = new Bounds(Rect.Min.WithZ(), Rect.Max.WithZ()).Transformed(ToWorld);
            return new Rect(bounds.Min.XY(), bounds.Max.XY());
        }
    }

    public override Vector3 LocalPosition
    {
        get => (AnchorPoint + anchoredPosition).WithZ(depth);
        set
        {
            AnchoredPosition = value.XY() - AnchorPoint;
            Change(ref depth, value.Z);
        }
    }

    private Rect ParentRect => (Parent as Element)?.Rect ?? default;

    private Vector2 AnchorPoint => ParentRect.At(anchorMin + (anchorMax - anchorMin) * pivot);

    /// <summary>Moves the lower left corner to this distance from the lower left anchor, and the upper right likewise.</summary>
    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + sizeDelta * pivot;
    }

    public bool Contains(Vector2 screenPoint) =>
        Matrix4x4.Invert(ToWorld, out Matrix4x4 toLocal) && Rect.Contains(Vector2.Transform(screenPoint, toLocal));
}
