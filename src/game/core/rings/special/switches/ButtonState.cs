/*
 * Gives a push button's two states opposite signs, which ButtonSwitchTrigger multiplies into the
 * cap's travel.
 */
namespace Spirel;

public enum ButtonState
{
    Off = -1,
    On = 1,
}
