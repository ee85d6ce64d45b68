/*
 * Sorts its keyframes once; evaluation then finds the pair around a time, solves the segment's
 * time Bézier for its parameter and feeds that to the value Bézier.
 */
namespace Spirel.Engine;

/// <summary>A value over time, drawn as Bézier segments through keyframes.</summary>
public sealed class AnimationCurve(params IEnumerable<Keyframe> keyframes)
{
    private const int Bisections = 20;

    private readonly Keyframe[] keys = [.. keyframes.OrderBy(key => key.Time)];

    public IReadOnlyList<Keyframe> Keys => keys;

    /// <summary>A curve that comes to rest on each of these points.</summary>
    public static AnimationCurve Through(params (float Time, float Value)[] points) =>
        new(points.Select(point => new Keyframe(point.Time, point.Value)));

    /// <summary>Outside its keys the curve is flat; without any it is 0.</summary>
    public float Evaluate(float time)
    {
        int next = 0;
        // Steps past keys at exactly this time, so of two keys at 0.5 the later-listed one counts,
        // and the span below stays above zero.
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == keys.Length)
        {
            return keys.Length == 0 ? 0 : keys[Math.Max(0, next - 1)].Value;
        }

        (Keyframe from, Keyframe to) = (keys[next - 1], keys[next]);
        float span = to.Time - from.Time;
        float u = ParameterAt((time - from.Time) / span, from.OutWeight, 1 - to.InWeight);
        // With slope 2, weight 1/3 and span 3, this control point lies 2 above its key.
        float leaving = from.Value + from.OutTangent * from.OutWeight * span;
        float arriving = to.Value - to.InTangent * to.InWeight * span;
        return Bezier(from.Value, leaving, arriving, to.Value, u);
    }

    /// <summary>
    /// Bisection needs x to rise with the parameter, as it does for weights from 0 to 1; 20
    /// halvings narrow it to about 0.000001.
    /// </summary>
    private static float ParameterAt(float x, float first, float second)
    {
        (float low, float high) = (0, 1);
        for (int i = 0; i < Bisections; i++)
        {
            float middle = (low + high) / 2;
            (low, high) = Bezier(0, first, second, 1, middle) <= x ? (middle, high) : (low, middle);
        }

        return low;
    }

    private static float Bezier(float a, float b, float c, float d, float u)
    {
        float v = 1 - u;
        return v * v * v * a + 3 * v * v * u * b + 3 * v * u * u * c + u * u * u * d;
    }
}
