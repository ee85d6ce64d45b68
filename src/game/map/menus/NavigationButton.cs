/*
 * A click does not change the look directly. It goes to the NavigationButtonsHandler among the
 * parents, which turns the page, and the view's page event then comes back to each button through
 * OnSelectionChanged. One sequence drives lift, width and text scale together, and its tween is
 * kept so that the next change can stop it.
 */
namespace Spirel;

/// <summary>A button of a paging bar. The selected one is wider, lifts its icon and shows its name.</summary>
public sealed class NavigationButton : Component
{
    private const float MoveSeconds = 0.5f;
    private const float TextSeconds = 0.2f;

    private static readonly (float Lift, float Width, float TextScale) Selected = (75, 175, 1);
    private static readonly (float Lift, float Width, float TextScale) Resting = (0, 100, 0);

    private Tween? _currentTween;

    /// <summary>The element whose width the bar's row goes by.</summary>
    public required Element Layout { get; init; }

    public required Text Text { get; init; }

    public required SceneObject EnableDock { get; init; }

    public required SceneObject MovingDock { get; init; }

    public required Button Button { get; init; }

    private NavigationButtonsHandler? _handler => Object.GetInParents<NavigationButtonsHandler>();

    public void OnClick() => _handler?.ChangePage(this);

    public void OnSelectionChanged(bool isSelected, bool animate)
    {
        (float lift, float width, float textScale) = isSelected ? Selected : Resting;
        // Two sequences must not pull at the same lift, width and scale, so the earlier one ends
        // before the next is built.
        _currentTween?.Kill();
        _currentTween = Tweens.Sequence(this)
            .Append(MovingDock.MoveLocalYTo(lift, MoveSeconds))
            .Join(Layout.ResizeTo(Layout.SizeDelta with { X = width }, MoveSeconds))
            .Join(Text.Object.ScaleTo(textScale, TextSeconds))
            .Eased(Easing.OutQuad);
        if (!animate)
        {
            // Completing the sequence at once jumps to its end values, for example a width of 175
            // for the selected button.
            _currentTween.Kill(complete: true);
        }

        (EnableDock.Active, Button.Interactable) = (isSelected, !isSelected);
    }

    protected override void OnCreate() => Button.Clicked += OnClick;
}
