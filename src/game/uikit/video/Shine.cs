/*
 * Moves its object in a straight line between two points worked out once in OnStart, then starts
 * over. The positions are local, so the object and the swept element need the same parent.
 */
namespace Orlesk.Meta.RVModules;

/// <summary>Sweeps its element across a sibling from left to right, over and over.</summary>
public sealed class Shine : Component
{
    private float currentTime;
    private Vector3 startPosition;
    private Vector3 endPosition;

    public required Element Swept { get; init; }

    public bool animated { get; set; } = true;

    public float timeOfTravel { get; init; } = 1;

    /// <summary>
    /// Returns to the start either way, so switching it off parks the object beside the left edge.
    /// </summary>
    public void Animated(bool flag) => (animated, currentTime, Object.LocalPosition) = (flag, 0, startPosition);

    protected override void OnStart()
    {
        // Half of both widths together: for a swept width of 200 and an own width of 50 the path
        // runs from -125 to 125 around the centre, just clear of the edges at both ends.
        Vector3 half = Vector3.UnitX * (Swept.Size.X + Element.Size.X) / 2;
        (startPosition, endPosition) = (Swept.LocalPosition - half, Swept.LocalPosition + half);
        Object.LocalPosition = startPosition;
    }

    protected override void OnUpdate()
    {
        if (animated)
        {
            currentTime = currentTime > timeOfTravel ? 0 : currentTime + Time.Delta;
            float normalizedValue = Maths.InverseLerp(0, timeOfTravel, currentTime);
            Object.LocalPosition = Vector3.Lerp(startPosition, endPosition, normalizedValue);
        }
    }
}
