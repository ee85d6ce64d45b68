namespace OrleskPackages.Tech;

/// <summary>The engine's easing curves, and a spring, as functions from a start to an end value, with their slopes.</summary>
public static partial class CalculationEasing
{
    private const double SlopeStep = 1e-6;

    public delegate float Function(float start, float end, float value);

    public static Function? GetEasingFunction(Ease ease) =>
        Enum.IsDefined(ease) ? (start, end, value) => Value(ease, start, end, value) : null;

    /// <summary>What <see cref="GetEasingFunction"/> answers for this value, without making the function; null as it would be.</summary>
    public static float? ValueOf(Ease ease, float start, float end, float value) =>
        Enum.IsDefined(ease) ? Value(ease, start, end, value) : null;

    public static Function? GetEasingFunctionDerivative(Ease ease) =>
        Enum.IsDefined(ease) ? (start, end, value) => Slope(ease, start, end, value) : null;

    private static float Value(Ease ease, float start, float end, float value) =>
        start + (end - start) * (float)Shape(ease, value);

    // Measured just inside the ends, where the exponential and elastic curves jump to exactly 0 and 1.
    private static float Slope(Ease ease, float start, float end, float value)
    {
        double t = Math.Clamp(value, 2 * SlopeStep, 1 - 2 * SlopeStep);
        return (end - start) * (float)((Shape(ease, t + SlopeStep) - Shape(ease, t - SlopeStep)) / (2 * SlopeStep));
    }

    private static double Shape(Ease ease, double t) => ease switch
    {
        < Ease.Linear => (Easing.InQuad + (ease - Ease.EaseInQuad)).At(t),
        Ease.Linear => Math.Clamp(t, 0, 1),
        Ease.Spring => SpringAt(Math.Clamp(t, 0, 1)),
        _ => (Easing.InBounce + (ease - Ease.EaseInBounce)).At(t),
    };

    private static double SpringAt(double t) =>
        (Math.Sin(t * Math.PI * (0.2 + 2.5 * t * t * t)) * Math.Pow(1 - t, 2.2) + t) * (1 + 1.2 * (1 - t));
}
