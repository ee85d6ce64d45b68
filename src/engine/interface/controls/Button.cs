namespace Spirel.Engine;

public class Button : Control, IClickHandler
{
    private float usableFrom;

    public event Action? Clicked;

    /// <summary>
    /// For so long after the button comes on, taps pass it by: a tap aimed at what stood there a moment before is not one
    /// for this button.
    /// </summary>
    public float SettleSeconds { get; set; }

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

    /// <summary>Lets taps by for so many seconds from now: for ever, until it is called again, while the button comes in.</summary>
    public void SettleFor(float seconds) => usableFrom = Time.Real + seconds;

    protected override bool IsSettled => Time.Real >= usableFrom;

    protected override void OnEnable() => SettleFor(SettleSeconds);

    protected virtual void Activate() => Clicked?.Invoke();
}
