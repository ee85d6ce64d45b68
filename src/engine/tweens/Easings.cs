/*
 * Maps the played share of a tween, 0 to 1, to an eased share. At splits an Easing into a family
 * and a form, and In holds one curve for each family. The split relies on the enum's order: from
 * InQuad on, families of three, each as in, out, in-out.
 */
namespace Spirel.Engine;

/// <summary>The curves behind <see cref="Easing"/>. Only the "in" forms are written out; the rest are mirrored.</summary>
public static class Easings
{
    private const int FormsPerFamily = 3;
    private const double Overshoot = 1.70158;
    /// <summary>
    /// Used by InBack alone. In-out halves the curve, so it needs the larger value to dip as far
    /// below 0 as the plain form does, about 0.1.
    /// </summary>
    private const double InOutOvershoot = Overshoot * 1.525;
    private const double ElasticPeriod = 0.3;

    public static float At(this Easing easing, float t) => (float)easing.At((double)t);

    public static double At(this Easing easing, double t)
    {
        if (easing == Easing.Linear)
        {
            return t;
        }

        // 0 is in, 1 is out and 2 is in-out; subtracting it gives the family's "in" member.
        int form = (easing - Easing.InQuad) % FormsPerFamily;
        Easing family = easing - form;
        // For the quad family, out at 0.5 is 1 - 0.25 = 0.75; in-out at 0.25 is 0.25 / 2 = 0.125,
        // and at 0.75 it is 1 - 0.125 = 0.875.
        return form switch
        {
            0 => In(family, t, Overshoot),
            1 => 1 - In(family, 1 - t, Overshoot),
            _ when t < 0.5 => In(family, 2 * t, InOutOvershoot) / 2,
            _ => 1 - In(family, 2 - 2 * t, InOutOvershoot) / 2,
        };
    }

    /// <summary>
    /// The ends are pinned because some curves miss them: InExpo would give 2^-10, about 0.001, at
    /// 0. Any family not listed falls through to the elastic curve.
    /// </summary>
    private static double In(Easing family, double t, double overshoot) => t is 0 or 1 ? t : family switch
    {
        Easing.InQuad => t * t,
        Easing.InCubic => t * t * t,
        Easing.InQuart => t * t * t * t,
        Easing.InQuint => t * t * t * t * t,
        Easing.InSine => 1 - Math.Cos(t * Math.PI / 2),
        Easing.InExpo => Math.Pow(2, 10 * (t - 1)),
        Easing.InCirc => 1 - Math.Sqrt(Math.Max(0, 1 - t * t)),
        Easing.InBounce => 1 - Bounce(1 - t),
        Easing.InBack => t * t * ((overshoot + 1) * t - overshoot),
        _ => -Math.Pow(2, 10 * (t - 1)) * Math.Sin((t - 1 - ElasticPeriod / 4) * Math.Tau / ElasticPeriod),
    };

    private static double Bounce(double t)
    {
        (double peak, double height) = (t * 2.75) switch
        {
            < 1 => (0, 0),
            < 2 => (1.5, 0.75),
            < 2.5 => (2.25, 0.9375),
            _ => (2.625, 0.984375),
        };
        // The arcs share one steepness, 2.75 squared, and differ in their lowest point. At t =
        // 0.5, 1.375 picks (1.5, 0.75), and the result is 0.015625 + 0.75 = 0.765625.
        double fromPeak = t - peak / 2.75;
        return 7.5625 * fromPeak * fromPeak + height;
    }
}
