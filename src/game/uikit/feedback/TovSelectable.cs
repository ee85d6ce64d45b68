/*
 * Adds a light copy of the image to the press feedback it inherits. Init and each press build a
 * fresh dark copy, release plays a chain that brightens and fades it, and the end of the chain
 * destroys it. A release that finds no copy shows no flash.
 */
namespace Orlesk.UI;

/// <summary>A button that also flashes with light when it is let go.</summary>
public sealed class TovSelectable : TovButton
{
    private HighlightImage? highlightImage;
    private Tween? highlightChain;

    /// <summary>The strength of the flash at its peak.</summary>
    public float AlphaTarget { get; set; }

    public float flashUp { get; init; } = 0.2f;

    public float flashDown { get; init; } = 0.7f;

    public void ResetHighlight()
    {
        DestroyHighlight();
        highlightImage = HighlightImage.CreateHighlightImage(Object.Require<Image>());
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        // Rebuilding ends a flash still running from the last release and picks up the image's
        // present sprite and colour.
        ResetHighlight();
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        ShowHighlightTween();
    }

    protected override void Init()
    {
        base.Init();
        ResetHighlight();
    }

    protected override void OnDisable()
    {
        DestroyHighlight();
        base.OnDisable();
    }

    private void ShowHighlightTween()
    {
        if (highlightImage is { } light)
        {
            highlightChain = Tweens.Sequence(this)
                .Append(light.FadeTo(AlphaTarget, flashUp).Eased(Easing.Linear))
                .Append(light.FadeTo(0, flashDown).Eased(Easing.Linear))
                .OnComplete(DestroyHighlight);
        }
    }

    private void DestroyHighlight()
    {
        // The chain goes first, so that it cannot fade a destroyed copy. Clearing both fields
        // makes repeated calls harmless.
        highlightChain?.Kill();
        highlightImage?.Destroy();
        (highlightChain, highlightImage) = (null, null);
    }
}
