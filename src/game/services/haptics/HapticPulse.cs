/*
 * Names the pulses HapticController passes to its device; the last three count on from Heavy as 3,
 * 4 and 5.
 */
namespace Spirel;

public enum HapticPulse
{
    Light = 0,
    Medium = 1,
    Heavy = 2,
    Selection,
    Success,
    Failure,
}
