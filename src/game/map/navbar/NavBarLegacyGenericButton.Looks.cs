namespace Spirel;

// A tab's two looks. Its own image is a soft patch behind the icon: a shadow at rest, and a glow when selected.
public sealed partial class NavBarLegacyGenericButton
{
    private const float LookSeconds = 0.25f;
    private const float LightUpSeconds = 0.1f;

    private static readonly Vector2 SelectedSize = new(190, 150);
    private static readonly Color SelectedColor = new(0.2509804f, 0.7843138f, 1, 0.33f);
    private static readonly Color RestingColor = new(0, 0, 0, 0.33f);

    private Tween? sizeTween;
    private Tween? fadeTween;

    public static Vector2 RestingSize => new(150, 320);

    /// <summary>The plate under the selected tab.</summary>
    public required Image highlight { get; init; }

    /// <summary>The size of a selected tab on a bar that is not the transparent one.</summary>
    public Vector2 selectedSizeDeltaModifier { get; init; } = new(0, 525);

    private Image Patch => Object.Require<Image>();

    public void SetSelectedVisual()
    {
        NavBarManager.Instance?.SetAllButtonUnfocus();
        if (NavBarManager.IsOn)
        {
            ChangeLook(SelectedSize, SelectedColor, LightUpSeconds, isLit: true);
        }
        else
        {
            ChangeLook(selectedSizeDeltaModifier, Patch.Color, 0, isLit: true);
            sizeTween?.Kill(complete: true);
        }
    }

    public void ResetAnimationTween()
    {
        (Vector2 size, Color color) = NavBarManager.IsOn ? (RestingSize, RestingColor) : (new Vector2(172, 365), Patch.Color.WithAlpha(0));
        ChangeLook(size, color, LookSeconds, isLit: false);
    }

    private void ChangeLook(Vector2 size, Color color, float colorSeconds, bool isLit)
    {
        sizeTween?.Kill(complete: true);
        fadeTween?.Kill(complete: true);
        sizeTween = Element.ResizeTo(size, LookSeconds);
        fadeTween = Patch.TintTo(color, colorSeconds);
        highlight.KillTweens();
        highlight.FadeTo(isLit ? 1 : 0, colorSeconds);
    }
}
