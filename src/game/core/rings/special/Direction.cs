/*
 * Gives the sign by which FlippingObstacle multiplies its flip angle.
 */
namespace Spirel;

public enum Direction
{
    Right = -1,
    Left = 1,
}
