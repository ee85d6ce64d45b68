namespace Orlesk.UI;

/// <summary>Flashes the image on its object with light, when asked.</summary>
public sealed class TovFlash : Component
{
    public float flashUp { get; init; } = 0.2f;

    public float flashDown { get; init; } = 0.7f;

    public float maxAlpha { get; init; } = 0.4f;

    private HighlightImage Light => field ??= HighlightImage.CreateHighlightImage(Object.Require<Image>());

    /// <summary>Calls <paramref name="onFlashInComplete"/> at the peak.</summary>
    public void Highlight(Action? onFlashInComplete = null)
    {
        ResetHighlight();
        Tweens.Sequence(this)
            .Append(Light.FadeTo(maxAlpha, flashUp).Eased(Easing.InQuad).OnComplete(() => onFlashInComplete?.Invoke()))
            .Append(Light.FadeTo(0, flashDown));
    }

    /// <summary>The light keeps the colour that the image had at first.</summary>
    public void ChangeImageColor(Color color) => Object.Require<Image>().Color = color;

    protected override void OnCreate() => ResetHighlight();

    private void ResetHighlight() => Light.Darken();
}
