namespace Orlesk.UI;

/// <summary>A tab of a <see cref="TovNavigationButtonBar"/>. Its icon and its marker show only while it is the active one.</summary>
public sealed class TovNavigationButton : Component
{
    public required Image icon { get; init; }

    public required Image activeState { get; init; }

    /// <summary>Also the active tab's share of the bar's width.</summary>
    public float activeIconScale { get; init; } = 1;

    /// <summary>Also an inactive tab's share of the bar's width.</summary>
    public float inactiveIconScale { get; init; } = 0.8f;

    public float scaleDuration { get; init; } = 0.1f;

    public void ShowActive(bool animated)
    {
        Show(true, activeIconScale);
        if (animated)
        {
            icon.Object.ScaleTo(activeIconScale, scaleDuration);
        }
        else
        {
            icon.Scaled(activeIconScale, activeIconScale, 1);
        }
    }

    public void ShowInactive()
    {
        Show(false, inactiveIconScale);
        icon.Scaled(inactiveIconScale, inactiveIconScale, 1);
    }

    public void Enable(bool recursively) => Object.Require<Button>().Interactable = true;

    public void Disable(bool recursively) => Object.Require<Button>().Interactable = false;

    protected override void OnCreate() => ShowInactive();

    private void Show(bool isActive, float width)
    {
        icon.Object.KillTweens();
        (icon.Object.Active, activeState.Object.Active, Element.Flex) = (isActive, isActive, width);
    }
}
