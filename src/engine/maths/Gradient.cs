/*
 * Blends the two colours on either side of a position, and needs at least one colour.
 */
namespace Spirel.Engine;

/// <summary>Colours spread evenly from 0 to 1.</summary>
public sealed class Gradient(params Color[] colors)
{
    public Color Evaluate(float t)
    {
        float position = Maths.Clamp01(t) * (colors.Length - 1);
        int index = (int)position;
        // Three colours at 0.75 give position 1.5, halfway from the second to the third. At 1 the
        // index is already the last, so the neighbour is held there.
        return Color.Lerp(colors[index], colors[Math.Min(index + 1, colors.Length - 1)], position - index);
    }
}
