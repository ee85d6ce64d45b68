namespace Spirel;

/// <summary>Catches a tap on a button that is greyed out, so that the player learns why nothing happens.</summary>
public sealed class RefusedTap : Component, IClickHandler
{
    public required Action Tapped { get; init; }

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (Object.Get<Button>() is { Interactable: false })
        {
            Tapped();
        }
    }
}
