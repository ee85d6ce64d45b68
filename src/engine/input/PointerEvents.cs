namespace Spirel.Engine;

/// <summary>
/// Turns the pointer into presses, clicks and drags. An event starts at the topmost graphic under the finger or, failing
/// that, at the nearest collider, and goes to the first object from there upward that has a handler for it. A press is a
/// click only when the finger lifts where it went down, without having travelled like a swipe on the way.
/// </summary>
public static class PointerEvents
{
    private const float DragThreshold = 24;

    private static readonly List<CanvasItem> Items = [];
    private static SceneObject? pressed;
    private static SceneObject? clicked;
    private static SceneObject? dragged;
    private static Vector2 pressPosition;
    private static bool isDragging;
    private static bool hasTravelled;

    /// <summary>The object that a press at this point would start from.</summary>
    public static SceneObject? ObjectAt(Vector2 point)
    {
        SceneObject? hit = InterfaceAt(point);
        if (hit is null && Camera.Main is { } camera)
        {
            hit = Physics.Raycast(camera.RayThrough(point), camera.Far)?.Collider.Object;
        }

        return Runtime.Foreground is { } alone && hit?.IsWithin(alone) != true ? null : hit;
    }

    /// <summary>The object whose click handlers a tap at this point would reach.</summary>
    public static SceneObject? ClickTargetAt(Vector2 point) => HandlerFrom<IClickHandler>(ObjectAt(point));

    internal static SceneObject? InterfaceAt(Vector2 point)
    {
        SceneObject? hit = null;
        Canvas.Collect(Items);
        foreach (CanvasItem item in Items)
        {
            if (item is { BlocksPointer: true, Drawable: Graphic { TakesPointer: true } graphic }
                && item.Clip.Contains(point) && graphic.Element.Contains(point))
            {
                hit = graphic.Object;
            }
        }

        Items.Clear();
        return hit;
    }

    internal static void Dispatch()
    {
        if (Pointer.WasPressed)
        {
            Press();
        }
        else if (Pointer.IsDown)
        {
            Drag();
        }
        else if (Pointer.WasReleased)
        {
            Release();
        }
    }

    internal static void Reset() => (pressed, clicked, dragged, isDragging, hasTravelled) = (null, null, null, false, false);

    private static void Press()
    {
        (pressPosition, isDragging, hasTravelled) = (Pointer.Position, false, false);
        SceneObject? hit = ObjectAt(pressPosition);
        pressed = HandlerFrom<IPressHandler>(hit);
        clicked = HandlerFrom<IClickHandler>(hit);
        dragged = HandlerFrom<IDragHandler>(hit);
        Send<IPressHandler>(pressed, static (handler, e) => handler.OnPointerDown(e));
        Send<IDragHandler>(dragged, static (handler, e) => handler.OnPotentialDrag(e));
    }

    private static void Drag()
    {
        if (!hasTravelled && Vector2.Distance(Pointer.Position, pressPosition) > DragThreshold)
        {
            // A swipe that happens to begin on a button is no tap of it, wherever it ends. A press that is held, as on
            // a button that works while the finger stays down, still lasts until the finger lifts.
            hasTravelled = true;
            clicked = null;
            if (dragged is not null)
            {
                isDragging = true;
                if (pressed != dragged)
                {
                    LetGo();
                }

                Send<IDragHandler>(dragged, static (handler, e) => handler.OnBeginDrag(e));
            }
        }

        if (isDragging)
        {
            Send<IDragHandler>(dragged, static (handler, e) => handler.OnDrag(e));
        }
    }

    private static void Release()
    {
        bool isClick = clicked is not null && Vector2.Distance(Pointer.Position, pressPosition) <= DragThreshold
            && clicked == ClickTargetAt(Pointer.Position);
        LetGo();
        if (isClick)
        {
            Send<IClickHandler>(clicked, static (handler, e) => handler.OnClick(e));
        }

        if (isDragging)
        {
            Send<IDragHandler>(dragged, static (handler, e) => handler.OnEndDrag(e));
        }

        Reset();
    }

    private static void LetGo()
    {
        Send<IPressHandler>(pressed, static (handler, e) => handler.OnPointerUp(e));
        pressed = null;
    }

    private static SceneObject? HandlerFrom<T>(SceneObject? start)
    {
        while (start is not null && !start.Components.Any(component => component is T && component.IsRunning))
        {
            start = start.Parent;
        }

        return start;
    }

    private static void Send<T>(SceneObject? target, Action<T, PointerEvent> send)
    {
        var pointer = new PointerEvent(Pointer.Position, Pointer.Delta, pressPosition);
        for (int i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is { IsRunning: true } and T handler)
            {
                Guard.Run((send, handler, pointer), static call => call.send(call.handler, call.pointer), target);
            }
        }
    }
}
