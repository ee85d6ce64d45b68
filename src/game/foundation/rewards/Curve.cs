namespace OrleskPackages.Tech;

/// <summary>How one property of a flying icon moves: along an easing function, or along a curve of its own.</summary>
public sealed record Curve
{
    /// <summary>Whether the property moves at all.</summary>
    public bool useCurve { get; init; } = true;

    public AnimationCurve curve { get; init; } = new();

    /// <summary>0 for <see cref="curve"/>; otherwise one more than the number of an <see cref="Ease"/>.</summary>
    public int curveTypeIndex { get; init; }

    public bool reversed { get; init; }

    public static Curve Of(Ease ease) => new() { curveTypeIndex = (int)ease + 1 };

    /// <summary>Where the motion from one value to another is at a time from 0 to 1.</summary>
    public Vector3 At(Vector3 start, Vector3 end, float t)
    {
        (start, end) = reversed ? (end, start) : (start, end);
        float along = CalculationEasing.ValueOf((Ease)(curveTypeIndex - 1), 0, 1, t) ?? Maths.Clamp01(curve.Evaluate(t));
        return start + (end - start) * along;
    }
}
