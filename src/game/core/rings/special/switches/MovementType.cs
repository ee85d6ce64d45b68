/*
 * Selects how PlatformSwitchReaction changes its parts: their width, which is the default, or
 * their angle.
 */
namespace Spirel;

public enum MovementType
{
    Scale,
    Rotate,
}
