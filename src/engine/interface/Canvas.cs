namespace Spirel.Engine;

/// <summary>
/// The root of a layer of the interface; higher orders lie on top. A canvas inside another lifts its branch to its own
/// order, and still fades with the groups above it.
/// </summary>
public sealed class Canvas(int order) : Component
{
    private static readonly List<Canvas> Sorted = [];

    public int Order { get; set; } = order;

    /// <summary>A new layer that covers the screen. It must not be put under anything that moves.</summary>
    public static Canvas Create(string name, int order) =>
        new Element(name, Screen.Width, Screen.Height).At(Screen.Width / 2, Screen.Height / 2).Add(new Canvas(order));

    /// <summary>Lists all that the interface draws, from the bottom to the top.</summary>
    public static void Collect(List<CanvasItem> items)
    {
        items.Clear();
        foreach (Component component in Registry.Of(typeof(Canvas)))
        {
            if (component is Canvas { IsRunning: true } canvas)
            {
                int index = Sorted.Count;
                while (index > 0 && Sorted[index - 1].Order > canvas.Order)
                {
                    index--;
                }

                Sorted.Insert(index, canvas);
            }
        }

        foreach (Canvas canvas in Sorted)
        {
            CollectBranch(canvas.Object, Inherited(canvas.Object), items);
        }

        Sorted.Clear();
    }

    private static CanvasItem Inherited(SceneObject o) =>
        Within(o, o.Parent is null ? new CanvasItem(null!, 1, Screen.Area, true) : Inherited(o.Parent));

    private static CanvasItem Within(SceneObject o, CanvasItem above)
    {
        if (o.Get<FadeGroup>() is { Enabled: true } group)
        {
            above = above with { Opacity = above.Opacity * group.Alpha, BlocksPointer = above.BlocksPointer && group.BlocksPointer };
        }

        return o.Get<Mask>() is { Enabled: true } mask ? above with { Clip = above.Clip.Intersect(mask.Element.ScreenRect) } : above;
    }

    private static void CollectBranch(SceneObject o, CanvasItem state, List<CanvasItem> items)
    {
        if (state is { Opacity: <= 0, BlocksPointer: false })
        {
            return;
        }

        for (int i = 0; i < o.Components.Count; i++)
        {
            if (o.Components[i] is Drawable { IsRunning: true } drawable)
            {
                items.Add(state with { Drawable = drawable });
            }
        }

        for (int i = 0; i < o.Children.Count; i++)
        {
            SceneObject child = o.Children[i];
            if (child.Active && child.Get<Canvas>() is null)
            {
                CollectBranch(child, Within(child, state), items);
            }
        }
    }
}
