namespace Spirel;

/// <summary>
/// Closes an advert as the finger goes down on it. Were it to wait for the finger to lift, an advert that ended in the
/// meantime would count as watched, though the player had chosen to leave it.
/// </summary>
public sealed class AdvertCloseButton(Action close) : Component, IPressHandler
{
    public void OnPointerDown(PointerEvent pointer) => close();

    public void OnPointerUp(PointerEvent pointer)
    {
    }
}
