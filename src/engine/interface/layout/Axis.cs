/*
 * Picks the vector component that StackLayout works along, by casting: 0 for X, 1 for Y.
 */
namespace Spirel.Engine;

public enum Axis
{
    Horizontal,
    Vertical,
}
