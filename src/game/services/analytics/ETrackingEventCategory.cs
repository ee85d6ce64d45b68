/*
 * Sorts tracking events into kinds whose numbers are written out, so reordering them changes no
 * value.
 */
namespace Spirel;

public enum ETrackingEventCategory
{
    SCREENVIEW = 0,
    GAMEPLAY = 1,
    METAUSAGE = 2,
    UIINTERACTION = 3,
}
