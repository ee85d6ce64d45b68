/*
 * Places lines across a label; Text multiplies spare width by value / 2, so 0, 1 and 2 must stay
 * left, centre and right.
 */
namespace Spirel.Engine;

public enum TextAlign
{
    Left,
    Center,
    Right,
}
