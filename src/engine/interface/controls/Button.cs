namespace Spirel.Engine;

public class Button : Control, IClickHandler
{
    public event Action? Clicked;

    /// <summary>The picture of the button: the first image on or under its object.</summary>
    public Image? Image => Object.GetInChildren<Image>(includeInactive: true);

    /// <summary>Adds a handler, in the middle of a layout.</summary>
    public Button Calls(Action handler)
    {
        Clicked += handler;
        return this;
    }

    public void RemoveHandlers() => Clicked = null;

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (IsUsable)
        {
            Activate();
        }
    }

    protected virtual void Activate() => Clicked?.Invoke();
}
