namespace Orlesk.UI;

/// <summary>A scroll view inside others: a drag along an axis that it does not scroll goes whole to its ancestors.</summary>
public class TovNestedScrollRect : ScrollView
{
    private readonly List<IDragHandler> dragHandlers = [];
    private bool propagate;

    /// <summary>How many of the ancestors that handle drags are handed them.</summary>
    public int maxPropagationLevel { get; init; } = 1;

    /// <summary>While false the view neither scrolls nor passes a drag on.</summary>
    public bool interactable { get; set; } = true;

    public override void OnPotentialDrag(PointerEvent pointer)
    {
        if (interactable)
        {
            PassOn(pointer, static (handler, e) => handler.OnPotentialDrag(e));
            base.OnPotentialDrag(pointer);
        }
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        if (!interactable)
        {
            return;
        }

        var reach = Vector2.Abs(pointer.Delta);
        propagate = (!Horizontal && reach.X > reach.Y) || (!Vertical && reach.X < reach.Y);
        if (Keeps(pointer, static (handler, e) => handler.OnBeginDrag(e)))
        {
            base.OnBeginDrag(pointer);
        }
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (interactable && Keeps(pointer, static (handler, e) => handler.OnDrag(e)))
        {
            base.OnDrag(pointer);
        }
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        if (interactable && Keeps(pointer, static (handler, e) => handler.OnEndDrag(e)))
        {
            base.OnEndDrag(pointer);
        }

        propagate = false;
    }

    protected override void OnCreate() => GatherParentScrollRects();

    private void GatherParentScrollRects()
    {
        for (SceneObject? above = Object.Parent; above is not null && dragHandlers.Count < maxPropagationLevel; above = above.Parent)
        {
            if (above.Get<IDragHandler>() is { } handler)
            {
                dragHandlers.Add(handler);
            }
        }
    }

    /// <summary>Whether the drag is this view's own. If it is not, the ancestors are sent the event.</summary>
    private bool Keeps(PointerEvent pointer, Action<IDragHandler, PointerEvent> send)
    {
        if (propagate)
        {
            PassOn(pointer, send);
        }

        return !propagate;
    }

    private void PassOn(PointerEvent pointer, Action<IDragHandler, PointerEvent> send)
    {
        foreach (IDragHandler handler in dragHandlers)
        {
            send(handler, pointer);
        }
    }
}
