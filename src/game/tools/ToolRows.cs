namespace Spirel;

/// <summary>The lines that the developer's screens are made of.</summary>
public static class ToolRows
{
    public const float Height = 130;

    /// <summary>A name on the left of a plate, with room on the right for what works it.</summary>
    public static Image Line(string name, float room = 220) => Plate(CardInnerWidth, Height, Palette.Well, 32).Holding(
        Paragraph(name, TextStyle.Body, Height - 20, CardInnerWidth - room - 40, TextAlign.Left).At(10 - room / 2, 0));

    /// <summary>A line that looks like a switch, which is on while <paramref name="on"/> is active.</summary>
    public static Button SwitchLine(string name, out SceneObject on, out SceneObject off)
    {
        on = SwitchFace(true).FromRight(-110).Inactive().Object;
        off = SwitchFace(false).FromRight(-110).Object;
        return Line(name).Holding(off, on).AsButton(name);
    }

    public static Text Heading(string text) => Label(text, TextStyle.Note, CardInnerWidth - 20, TextAlign.Left);

    /// <summary>The title of a group of lines within a heading's.</summary>
    public static Text Subheading(string text) => Label(text, TextStyle.Body, CardInnerWidth - 40, TextAlign.Left);

    /// <summary>A word about the line above.</summary>
    public static Text Hint(string text) => Label(text, TextStyle.Small.In(Palette.Muted), CardInnerWidth - 60, TextAlign.Left);
}
