/*
 * Links a row of tabs to a paged view in both directions. A click asks the view for a page, and
 * the view's SnapStart then switches the tabs, so a drag changes them in the same way as a click.
 * From SnapStart to SnapEnd further clicks are dropped.
 */
namespace Orlesk.UI;

/// <summary>Tabs for the pages of a snapping view, in the order in which they lie under this object.</summary>
public sealed class TovNavigationButtonBar : Component
{
    private List<TovNavigationButton> buttons = [];
    private bool snapping;

    public required TovSnapScrollRect targetScrollRect { get; init; }

    public void ButtonClick(int index)
    {
        if (!snapping)
        {
            targetScrollRect.SetItemIndex(index);
        }
    }

    protected override void OnCreate()
    {
        // Inactive tabs are counted too, because a tab's place in this list must equal the number
        // of its page.
        buttons = Object.GetAllInChildren<TovNavigationButton>(includeInactive: true);
        targetScrollRect.SnapStart += OnSnapStart;
        targetScrollRect.SnapEnd += OnSnapEnd;
    }

    protected override void OnDestroy()
    {
        targetScrollRect.SnapStart -= OnSnapStart;
        targetScrollRect.SnapEnd -= OnSnapEnd;
    }

    private void OnSnapStart(int oldItemIndex, int newItemIndex)
    {
        snapping = true;
        // The first snap comes from page -1, for which there is no tab; the lookup then gives null
        // and nothing is hidden.
        buttons.ElementAtOrDefault(oldItemIndex)?.ShowInactive();
        buttons.ElementAtOrDefault(newItemIndex)?.ShowActive(animated: true);
    }

    private void OnSnapEnd(int itemIndex) => snapping = false;
}
