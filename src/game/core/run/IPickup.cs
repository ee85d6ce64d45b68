namespace Spirel;

/// <summary>
/// A pickup that a feature brings: the ball calls it when it flies through an object that carries it. The core's own
/// pickups (boost, shield, fever, coin) are settled by the ball itself.
/// </summary>
public interface IPickup
{
    void Pick();
}
