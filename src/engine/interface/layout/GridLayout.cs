namespace Spirel.Engine;

/// <summary>Equal cells in rows from the top, centred sideways. The element is made as high as its rows.</summary>
public sealed class GridLayout(int columns, Vector2 cellSize, float spacing) : Layout
{
    /// <summary>A last row that is not full stands in the middle, instead of on the left.</summary>
    public bool CentresLastRow { get; init; }

    protected override void Arrange()
    {
        Vector2 pitch = cellSize + new Vector2(spacing);
        Rect room = Element.Rect;
        var first = new Vector2(room.Center.X - (columns - 1) * pitch.X / 2, room.Max.Y - cellSize.Y / 2);
        int count = 0;
        for (int i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i] is Element { Active: true } cell)
            {
                cell.Size = cellSize;
                PlaceCenter(cell, first + pitch * new Vector2(count % columns, -(count / columns)));
                count++;
            }
        }

        if (CentresLastRow)
        {
            ShiftLast(count % columns, (columns - count % columns) * pitch.X / 2);
        }

        Element.Size = Element.Size with { Y = Math.Max(0, (count + columns - 1) / columns * pitch.Y - spacing) };
    }

    private void ShiftLast(int cells, float distance)
    {
        for (int i = Object.Children.Count - 1; cells > 0; i--)
        {
            if (Object.Children[i] is Element { Active: true } cell)
            {
                cell.AnchoredPosition += Vector2.UnitX * distance;
                cells--;
            }
        }
    }
}
