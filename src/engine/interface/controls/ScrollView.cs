namespace Spirel.Engine;

/// <summary>Lets a larger element be dragged behind its own, with momentum and springy ends.</summary>
public class ScrollView : Component, IDragHandler
{
    private const float MomentumKept = 0.95f;
    private const float SpringBack = 0.2f;
    private const float OverdragGive = 0.35f;

    /// <summary>A direct child.</summary>
    public required Element Content { get; init; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; }

    public bool HasMomentum { get; set; } = true;

    public bool IsDragging { get; private set; }

    /// <summary>Units a frame.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>From 0 with the content's left or bottom edge showing, to 1 with its right or top edge.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(Slack.X > 0 ? Offset.X / Slack.X : 0, Slack.Y > 0 ? Offset.Y / Slack.Y : 1);
        set => Offset += (Vector2.Min(Slack, Vector2.Zero) * Vector2.UnitY + Vector2.Max(Slack, Vector2.Zero) * value - Offset) * Axes;
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>How much larger the content is than the view.</summary>
    private Vector2 Slack => Content.Size - Element.Size;

    /// <summary>From the content's lower left corner to the view's.</summary>
    private Vector2 Offset
    {
        get => Element.Rect.Min - (Content.LocalPosition.XY() + Content.Rect.Min);
        set => Content.AnchoredPosition += Offset - value;
    }

    /// <summary>How far the content is past its ends. Content that is too small rests at the top left.</summary>
    private Vector2 Excess => Axes * (Offset - Vector2.Clamp(
        Offset, new Vector2(0, Math.Min(0, Slack.Y)), Slack with { X = Math.Max(0, Slack.X) }));

    public virtual void OnPotentialDrag(PointerEvent pointer) => Velocity = Vector2.Zero;

    public virtual void OnBeginDrag(PointerEvent pointer) => IsDragging = true;

    public virtual void OnDrag(PointerEvent pointer)
    {
        Vector2 move = -pointer.Delta * Axes * (Excess.Length() < 0.01f ? 1 : OverdragGive);
        Offset += move;
        Velocity = HasMomentum ? Vector2.Lerp(Velocity, move, 0.5f) : Vector2.Zero;
    }

    public virtual void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    protected override void OnDisable() => (IsDragging, Velocity) = (false, Vector2.Zero);

    protected override void OnLateUpdate()
    {
        if (!IsDragging)
        {
            Vector2 excess = Excess;
            Velocity *= excess.Length() < 0.01f ? MomentumKept : 0.5f;
            Offset += Velocity - excess * SpringBack;
        }
    }
}
