namespace Orlesk.Optimization.Brastel.UIKit;

/// <summary>Fades the image or the label on its object or, without either, the whole branch.</summary>
public sealed class FadeAnimationView : AbstractAnimationView
{
    private float startValue;

    /// <summary>A factor of the opacity at rest, as is <see cref="to"/>.</summary>
    public float from { get; init; }

    public float to { get; init; } = 1;

    public CachedComponentModel<Image> Image { get; } = new();

    public CachedComponentModel<Text> Text { get; } = new();

    public CachedComponentModel<FadeGroup> CanvasGroup { get; } = new();

    private Graphic? Graphic => (Graphic?)Image.Value ?? Text.Value;

    private float Opacity
    {
        get => Graphic?.Color.A ?? CanvasGroup.Value?.Alpha ?? 1;
        set
        {
            // The default eases overshoot.
            if (Graphic is { } graphic)
            {
                graphic.Color = graphic.Color.WithAlpha(Maths.Clamp01(value));
            }
            else
            {
                CanvasGroup.Value?.Alpha = Maths.Clamp01(value);
            }
        }
    }

    protected override void InitializeInternal()
    {
        Image.Initialize(this, addIfNotFound: false);
        Text.Initialize(this, addIfNotFound: false);
        CanvasGroup.Initialize(this, addIfNotFound: Graphic is null);
        startValue = Opacity;
    }

    protected override void RewindInternal() => Opacity = startValue * from;

    protected override Tween PlayInternal(bool forward) =>
        Tweens.To(this, () => Opacity, opacity => Opacity = opacity, startValue * (forward ? to : from), Duration);
}
