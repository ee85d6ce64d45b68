/*
 * Turns an Ease into the keyframes of an AnimationCurve. For most curves it builds the "in" form,
 * from Bézier points or, where Segments has no entry, by sampling CalculationEasing, and then
 * derives the out and in-out forms by turning and halving its keys. This relies on the members of
 * Ease standing in threes (in, out, in-out) from EaseInQuad up to Linear, and again from
 * EaseInBounce.
 */
namespace OrleskPackages.Tech;

/// <summary>Draws easing functions as animation curves, for looking at them and for editing.</summary>
public static class CurveEasing
{
    private const int Samples = 48;

    private static readonly Vector2[] BackInOut = [new(0.3333f, 0), new(0.6666f, -0.86497f)];

    /// <summary>The inner control points of the "in" forms that one Bézier segment can draw.</summary>
    private static readonly Dictionary<Ease, Vector2[]> Segments = new()
    {
        [Ease.EaseInQuad] = [new(0.3333f, 0), new(0.6666f, 0.3333f)],
        [Ease.EaseInCubic] = [new(0.3333f, 0), new(0.6666f, 0)],
        [Ease.EaseInSine] = [new(0.3619f, 0), new(0.6739f, 0.4877f)],
        [Ease.EaseInCirc] = [new(0.5523f, 0), new(0.9999f, 0.4477f)],
        [Ease.EaseInBack] = [new(0.3333f, 0), new(0.6666f, -0.567193f)],
    };

    public static AnimationCurve GenerateAnimationCurve(Ease ease)
    {
        if (!Enum.IsDefined(ease))
        {
            Log.Warning("Can't find this curve. Returning linear.");
            ease = Ease.Linear;
        }

        if (ease is Ease.Linear or Ease.Spring)
        {
            // With both inner points at the origin, x and y are each t cubed along the segment, so
            // the curve is the straight line y = x.
            return ease == Ease.Linear ? FromControlPoints(Vector2.Zero, Vector2.Zero) : Sampled(ease);
        }

        // For EaseInOutCubic the offset from EaseInQuad is 5, so form is 2 and ease - form is
        // EaseInCubic.
        int form = (ease - (ease < Ease.Linear ? Ease.EaseInQuad : Ease.EaseInBounce)) % 3;
        Vector2[]? points = ease == Ease.EaseInOutBack ? BackInOut : Segments.GetValueOrDefault(ease - form);
        IReadOnlyList<Keyframe> easeIn = (points is null ? Sampled(ease - form) : FromControlPoints(points)).Keys;
        return new AnimationCurve(form switch
        {
            0 => easeIn,
            1 => easeIn.Select(Turned),
            _ => [.. easeIn.Select(key => Halved(key, 0)), .. easeIn.Select(key => Halved(Turned(key), 0.5f))],
        });
    }

    /// <summary>A chain of Bézier segments from (0, 0) to (1, 1), given by all the points in between.</summary>
    public static AnimationCurve FromControlPoints(params Vector2[] inner)
    {
        // With the two ends added, 2 inner points make 4 points and 2 keys, and 5 make 7 points
        // and 3 keys.
        if (inner.Length % 3 != 2)
        {
            throw new ArgumentException("Need 3k + 2 control points, k >= 0. Thanks. :)", nameof(inner));
        }

        Vector2[] points = [Vector2.Zero, .. inner, Vector2.One];
        return new AnimationCurve(Enumerable.Range(0, points.Length / 3 + 1).Select(key =>
        {
            (float inTangent, float inWeight) = Handle(points, key * 3, -1);
            (float outTangent, float outWeight) = Handle(points, key * 3, 1);
            return new Keyframe(points[key * 3].X, points[key * 3].Y, inTangent, outTangent, inWeight, outWeight);
        }));
    }

    /// <summary>
    /// The weight is the handle's share of the segment's width. For EaseInQuad the last key gets
    /// tangent 0.6667 / 0.3334, about 2, and weight 0.3334. A missing neighbour or one at the same
    /// X gives zeros, which avoids a division by zero.
    /// </summary>
    private static (float Tangent, float Weight) Handle(Vector2[] points, int key, int side)
    {
        if (key + side < 0 || key + side >= points.Length || points[key + side].X == points[key].X)
        {
            return default;
        }

        Vector2 reach = points[key + side] - points[key];
        return (reach.Y / reach.X, reach.X / (points[key + 3 * side].X - points[key].X));
    }

    private static AnimationCurve Sampled(Ease ease) => new(Enumerable.Range(0, Samples + 1).Select(i =>
    {
        float t = (float)i / Samples;
        float slope = CalculationEasing.GetEasingFunctionDerivative(ease)!(0, 1, t);
        return new Keyframe(t, CalculationEasing.GetEasingFunction(ease)!(0, 1, t), slope, slope);
    }));

    /// <summary>Half a turn about the middle of the unit square.</summary>
    private static Keyframe Turned(Keyframe key) =>
        new(1 - key.Time, 1 - key.Value, key.OutTangent, key.InTangent, key.OutWeight, key.InWeight);

    /// <summary>
    /// Time and value shrink alike, so the tangents, being ratios, stay as they are.
    /// </summary>
    private static Keyframe Halved(Keyframe key, float offset) =>
        key with { Time = key.Time / 2 + offset, Value = key.Value / 2 + offset };
}
