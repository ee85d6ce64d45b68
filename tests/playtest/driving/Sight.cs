namespace Spirel.Playtest;

/// <summary>What a player can see and press at this moment.</summary>
public static class Sight
{
    private const float FaintestSeen = 0.05f;

    public static List<Text> Labels()
    {
        List<CanvasItem> items = [];
        Canvas.Collect(items);
        return [.. items
            .Where(item => item.Drawable is Text { Content.Length: > 0 } text && item.Opacity * text.Color.A > FaintestSeen
                && text.Element.ScreenRect.Intersect(item.Clip) is { Width: > 1, Height: > 1 })
            .Select(item => (Text)item.Drawable)];
    }

    /// <summary>The labels that are drawn, from the bottom layer up; some may lie under a popup.</summary>
    public static List<string> Texts() => Labels().ConvertAll(label => label.Plain);

    /// <summary>The buttons that a tap would reach.</summary>
    public static List<Button> Buttons() => Scenes.FindAll<Button>().FindAll(button => TapPoint(button) is not null);

    /// <summary>A button that a tap would reach, by its name or its label.</summary>
    public static Button? Button(string nameOrLabel) => Scenes.FindAll<Button>().Find(button =>
        (button.Object.Name == nameOrLabel || button.Object.GetAllInChildren<Text>().Exists(label => label.Plain == nameOrLabel))
        && TapPoint(button) is not null);

    /// <summary>Where a tap reaches the button: its middle or, when something covers that, near its top or bottom.</summary>
    public static Vector2? TapPoint(Button button)
    {
        foreach (float height in (ReadOnlySpan<float>)[0.5f, 0.1f, 0.9f])
        {
            Vector2 point = button.Element.ScreenRect.At(new Vector2(0.5f, height));
            if (button.IsUsable && PointerEvents.ClickTargetAt(point) == button.Object)
            {
                return point;
            }
        }

        return null;
    }
}
