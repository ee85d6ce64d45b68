namespace Spirel.Engine;

public class Button : Control, IClickHandler
{
    private float settlingFrom;
    private float settleLength;

    public event Action? Clicked;

    /// <summary>The least settle time: about the time it takes a finger to stop a tap that it has begun.</summary>
    public const float ReactionSeconds = 0.35f;

    /// <summary>
    /// For so long after the button comes on, taps pass it by: a tap aimed at what stood there a moment before, such as
    /// the button of the screen that this one follows, is not one for this button.
    /// </summary>
    public float SettleSeconds { get; set; } = ReactionSeconds;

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
    public void SettleFor(float seconds) => (settlingFrom, settleLength) = (Time.Real, seconds);

    /// <summary>Whether the button lets taps by because it has only just come.</summary>
    public bool IsSettling => !IsSettled;

    /// <summary>
    /// Settled once the time has passed, or when the clocks were set back to a new launch since. While one thing runs alone
    /// the clocks stand, and its buttons are the only ones there are, so they take taps at once.
    /// </summary>
    protected override bool IsSettled =>
        Runtime.Foreground is not null || Time.Real - settlingFrom >= settleLength || Time.Real < settlingFrom;

    protected override void OnEnable() => SettleFor(SettleSeconds);

    protected virtual void Activate() => Clicked?.Invoke();
}
