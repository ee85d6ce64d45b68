namespace Spirel.Engine;

/// <summary>A row from left to right, or a column from top to bottom, centred across.</summary>
public sealed class StackLayout(Axis axis, float spacing) : Layout
{
    private readonly List<Element> items = [];

    public float Spacing { get; set; } = spacing;

    /// <summary>The room left free before the first child and after the last.</summary>
    public (float Start, float End) Padding { get; set; }

    /// <summary>Where the children sit when there is room to spare: 0 at the start, 1 at the end.</summary>
    public float Alignment { get; set; } = 0.5f;

    /// <summary>Makes the element as long as its children need.</summary>
    public bool FitsContent { get; init; }

    protected override void Arrange()
    {
        int along = (int)axis;
        (float needed, float flex) = Measure(along);
        if (FitsContent)
        {
            Element.Size = Element.Size.WithElement(along, needed);
        }

        Rect room = Element.Rect;
        float spare = room.Size[along] - needed;
        float cursor = Padding.Start + (flex > 0 ? 0 : spare * Alignment);
        foreach (Element item in items)
        {
            if (item.Flex > 0)
            {
                item.Size = item.Size.WithElement(along, Math.Max(0, spare) * item.Flex / flex);
            }

            float middle = cursor + item.Size[along] / 2;
            PlaceCenter(item, room.Center.WithElement(along, axis == Axis.Horizontal ? room.Min.X + middle : room.Max.Y - middle));
            cursor += item.Size[along] + Spacing;
        }
    }

    private (float Needed, float Flex) Measure(int along)
    {
        items.Clear();
        (float needed, float flex) = (Padding.Start + Padding.End, 0);
        for (int i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i] is Element { Active: true } item)
            {
                needed += (item.Flex > 0 ? 0 : item.Size[along]) + (items.Count > 0 ? Spacing : 0);
                flex += item.Flex;
                items.Add(item);
            }
        }

        return (needed, flex);
    }
}
