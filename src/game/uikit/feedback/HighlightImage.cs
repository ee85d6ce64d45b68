namespace Orlesk.UI;

/// <summary>A copy of an image that lies over it and adds its light. It begins dark.</summary>
internal sealed class HighlightImage
{
    private readonly Image copy;
    private readonly float fullAlpha;

    private HighlightImage(Image templateImage)
    {
        fullAlpha = templateImage.Color.A;
        copy = new Element("Highlight").Stretched().Add(new Image(templateImage.Sprite)
        {
            Color = templateImage.Color.WithAlpha(0),
            KeepsAspect = templateImage.KeepsAspect,
            BorderScale = templateImage.BorderScale,
            Additive = true,
        });
        templateImage.Holding(copy);
    }

    /// <summary>Lays a dark copy of <paramref name="templateImage"/> over it, which follows its size and scale.</summary>
    public static HighlightImage CreateHighlightImage(Image templateImage) => new(templateImage);

    public Tween FadeTo(float strength, float duration) => copy.FadeTo(fullAlpha * strength, duration);

    public void Darken() => ColorUtils.SetImageTransparency(copy, 0);

    public void Destroy()
    {
        Darken();
        copy.Object.Destroy();
    }
}
