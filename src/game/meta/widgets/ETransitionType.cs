/*
 * Picks the one axis along which a TransitionView slides.
 */
namespace Spirel;

public enum ETransitionType
{
    HORIZONTAL,
    VERTICAL,
}
