/*
 * Sets out what a popup must do and gives it four events for the stages of opening and closing.
 * Nothing here raises them by itself: a subclass implements Open, Close and CloseInstant, and
 * calls the protected methods at the moments that it counts as each stage.
 */
namespace Orlesk.UI;

/// <summary>The base of popups that are opened with data, and report their opening and closing.</summary>
public abstract class TovPopup : Component
{
    public delegate void PopupOpeningEventHandler(TovPopup popup);

    public delegate void PopupOpenedEventHandler(TovPopup popup);

    public delegate void PopupClosingEventHandler(TovPopup popup);

    public delegate void PopupClosedEventHandler(TovPopup popup);

    public event PopupOpeningEventHandler? PopupOpening;

    public event PopupOpenedEventHandler? PopupOpened;

    public event PopupClosingEventHandler? PopupClosing;

    public event PopupClosedEventHandler? PopupClosed;

    /// <summary>
    /// Stays null unless a constructor or initializer of a subclass sets it, as the typed base
    /// does.
    /// </summary>
    public Type? DataType { get; protected init; }

    public abstract void Open(object? data);

    public abstract void Close();

    public abstract void CloseInstant();

    /// <summary>
    /// A subclass cannot raise an event declared in its base, so it goes through this method and
    /// the three after it.
    /// </summary>
    protected void OnPopupOpening() => PopupOpening?.Invoke(this);

    protected void OnPopupOpened() => PopupOpened?.Invoke(this);

    protected void OnPopupClosing() => PopupClosing?.Invoke(this);

    protected void OnPopupClosed() => PopupClosed?.Invoke(this);
}
