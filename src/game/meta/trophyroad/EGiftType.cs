/*
 * What a chest gave; only SKIN brings up the shop button.
 */
namespace Spirel;

public enum EGiftType
{
    SOFTCURRENCY = 0,
    SKIN = 1,
}
