namespace Spirel.Engine;

/// <summary>Sizes its own element or places that element's active children, just before every picture.</summary>
public abstract class Layout : Component
{
    /// <summary>Runs all layouts now, for code that needs a place in the frame in which it changed.</summary>
    public static void ArrangeAll()
    {
        // Sizes travel up the tree and places down it; a tree's parents are registered before their children.
        List<Component> layouts = Registry.Of(typeof(Layout));
        for (int i = 1 - layouts.Count; i < layouts.Count; i++)
        {
            if (layouts[Math.Abs(i)] is Layout { IsRunning: true } layout)
            {
                layout.Arrange();
            }
        }
    }

    /// <summary>Puts a child's centre at a point of this element's rectangle.</summary>
    protected static void PlaceCenter(Element child, Vector2 point) =>
        child.LocalPosition = (point - child.Rect.Center).WithZ(child.LocalPosition.Z);

    protected abstract void Arrange();
}
