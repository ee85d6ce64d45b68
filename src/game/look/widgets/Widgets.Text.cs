namespace Spirel.Look;

public static partial class Widgets
{
    /// <summary>The room for text that floats over the whole screen.</summary>
    public const float ScreenInnerWidth = 980;

    /// <summary>One line, which shrinks to fit its width.</summary>
    public static Text Label(string text, TextStyle style, float width = CardInnerWidth, TextAlign align = TextAlign.Center) =>
        new Element("Label", width, style.Size * 1.3f).Add(new Text
        {
            Content = text,
            FontSize = style.Size,
            MinScale = Math.Min(1, TextStyle.Smallest / style.Size),
            Color = style.Color,
            Outline = style.Outline,
            OutlineColor = style.OutlineColor,
            Drop = style.Drop,
            Halo = style.Halo,
            Align = align,
        });

    /// <summary>A label that is no wider than its text, for a <see cref="Row"/>.</summary>
    public static Text Word(string text, TextStyle style, float maxWidth = CardInnerWidth) =>
        Label(text, style, maxWidth).With(new TextFit(maxWidth));

    /// <summary>Lines that wrap, and shrink to fit their box.</summary>
    public static Text Paragraph(
        string text, TextStyle style, float height, float width = CardInnerWidth, TextAlign align = TextAlign.Center)
    {
        Text paragraph = Label(text, style, width, align).Sized(width, height);
        paragraph.Wraps = true;
        return paragraph;
    }
}
