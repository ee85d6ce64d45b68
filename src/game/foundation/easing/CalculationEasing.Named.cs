/*
 * Gives easing curves a pair of fixed-name methods, one for the value and one for its slope, which
 * pass their Ease member to the shared Value or Slope. The value argument is progress, with 0 at
 * the start and 1 at the end, not a time in seconds. Value returns start + (end - start) * shape,
 * so start may be larger than end, and equal ends give a constant with slope 0. Slope takes a
 * central difference of the same shape, so a changed curve changes both methods of its pair.
 */
namespace OrleskPackages.Tech;

// Each curve by name; a trailing D is its derivative.
public static partial class CalculationEasing
{
    /// <summary>
    /// Starts flat and speeds up: at half progress a quarter of the way is covered, so from 10 to
    /// 20 it stands at 12.5.
    /// </summary>
    public static float EaseInQuad(float start, float end, float value) => Value(Ease.EaseInQuad, start, end, value);
    /// <summary>
    /// The result is change per unit of progress; for a tween that lasts 2 seconds, divide it by 2
    /// to get change per second.
    /// </summary>
    public static float EaseInQuadD(float start, float end, float value) => Slope(Ease.EaseInQuad, start, end, value);

    /// <summary>
    /// The out form is the in form given half a turn, 1 - in(1 - t), so at 0.5 from 10 to 20 it
    /// already stands at 17.5.
    /// </summary>
    public static float EaseOutQuad(float start, float end, float value) => Value(Ease.EaseOutQuad, start, end, value);
    public static float EaseOutQuadD(float start, float end, float value) => Slope(Ease.EaseOutQuad, start, end, value);

    /// <summary>
    /// Joins a half-size in form to a half-size out form: at 0.25 from 0 to 8 the shape is 0.25 /
    /// 2, which gives 1.
    /// </summary>
    public static float EaseInOutQuad(float start, float end, float value) => Value(Ease.EaseInOutQuad, start, end, value);
    public static float EaseInOutQuadD(float start, float end, float value) => Slope(Ease.EaseInOutQuad, start, end, value);

    public static float EaseInCubic(float start, float end, float value) => Value(Ease.EaseInCubic, start, end, value);
    public static float EaseInCubicD(float start, float end, float value) => Slope(Ease.EaseInCubic, start, end, value);

    public static float EaseOutCubic(float start, float end, float value) => Value(Ease.EaseOutCubic, start, end, value);
    public static float EaseOutCubicD(float start, float end, float value) => Slope(Ease.EaseOutCubic, start, end, value);

    public static float EaseInOutCubic(float start, float end, float value) => Value(Ease.EaseInOutCubic, start, end, value);
    public static float EaseInOutCubicD(float start, float end, float value) => Slope(Ease.EaseInOutCubic, start, end, value);

    public static float EaseInQuart(float start, float end, float value) => Value(Ease.EaseInQuart, start, end, value);
    public static float EaseInQuartD(float start, float end, float value) => Slope(Ease.EaseInQuart, start, end, value);

    public static float EaseOutQuart(float start, float end, float value) => Value(Ease.EaseOutQuart, start, end, value);
    public static float EaseOutQuartD(float start, float end, float value) => Slope(Ease.EaseOutQuart, start, end, value);

    public static float EaseInOutQuart(float start, float end, float value) => Value(Ease.EaseInOutQuart, start, end, value);
    public static float EaseInOutQuartD(float start, float end, float value) => Slope(Ease.EaseInOutQuart, start, end, value);

    public static float EaseInQuint(float start, float end, float value) => Value(Ease.EaseInQuint, start, end, value);
    public static float EaseInQuintD(float start, float end, float value) => Slope(Ease.EaseInQuint, start, end, value);

    public static float EaseOutQuint(float start, float end, float value) => Value(Ease.EaseOutQuint, start, end, value);
    public static float EaseOutQuintD(float start, float end, float value) => Slope(Ease.EaseOutQuint, start, end, value);

    public static float EaseInOutQuint(float start, float end, float value) => Value(Ease.EaseInOutQuint, start, end, value);
    public static float EaseInOutQuintD(float start, float end, float value) => Slope(Ease.EaseInOutQuint, start, end, value);

    public static float EaseInSine(float start, float end, float value) => Value(Ease.EaseInSine, start, end, value);
    public static float EaseInSineD(float start, float end, float value) => Slope(Ease.EaseInSine, start, end, value);

    public static float EaseOutSine(float start, float end, float value) => Value(Ease.EaseOutSine, start, end, value);
    public static float EaseOutSineD(float start, float end, float value) => Slope(Ease.EaseOutSine, start, end, value);

    public static float EaseInOutSine(float start, float end, float value) => Value(Ease.EaseInOutSine, start, end, value);
    public static float EaseInOutSineD(float start, float end, float value) => Slope(Ease.EaseInOutSine, start, end, value);

    public static float EaseInExpo(float start, float end, float value) => Value(Ease.EaseInExpo, start, end, value);
    /// <summary>
    /// At progress 0 the slope is read at 2e-6, from samples at 1e-6 and 3e-6, so neither lands on
    /// the jump at 0, which would show up as a steep false slope.
    /// </summary>
    public static float EaseInExpoD(float start, float end, float value) => Slope(Ease.EaseInExpo, start, end, value);

    public static float EaseOutExpo(float start, float end, float value) => Value(Ease.EaseOutExpo, start, end, value);
    public static float EaseOutExpoD(float start, float end, float value) => Slope(Ease.EaseOutExpo, start, end, value);

    public static float EaseInOutExpo(float start, float end, float value) => Value(Ease.EaseInOutExpo, start, end, value);
    public static float EaseInOutExpoD(float start, float end, float value) => Slope(Ease.EaseInOutExpo, start, end, value);

    public static float EaseInCirc(float start, float end, float value) => Value(Ease.EaseInCirc, start, end, value);
    /// <summary>
    /// A quarter circle ends vertically, so its true slope at 1 has no bound; the clamp stops just
    /// short and gives about 518 for a span of 1.
    /// </summary>
    public static float EaseInCircD(float start, float end, float value) => Slope(Ease.EaseInCirc, start, end, value);

    public static float EaseOutCirc(float start, float end, float value) => Value(Ease.EaseOutCirc, start, end, value);
    public static float EaseOutCircD(float start, float end, float value) => Slope(Ease.EaseOutCirc, start, end, value);

    public static float EaseInOutCirc(float start, float end, float value) => Value(Ease.EaseInOutCirc, start, end, value);
    /// <summary>
    /// Steepest in the middle, which the clamp does not touch: about 1000 there for a span of 1, a
    /// figure set by SlopeStep.
    /// </summary>
    public static float EaseInOutCircD(float start, float end, float value) => Slope(Ease.EaseInOutCirc, start, end, value);

    /// <summary>
    /// Progress is clamped to 0..1, so from 10 to 20 a value of 1.5 gives 20.
    /// </summary>
    public static float Linear(float start, float end, float value) => Value(Ease.Linear, start, end, value);
    /// <summary>
    /// Gives end - start even for progress outside 0..1, where Linear itself stands still, because
    /// Slope first moves the progress back inside.
    /// </summary>
    public static float LinearD(float start, float end, float value) => Slope(Ease.Linear, start, end, value);

    /// <summary>
    /// Overshoots before it settles: at 0.5 the shape is about 1.05, so from 0 to 100 it gives 105.
    /// The factor (1 - t)^2.2 fades the sine out, which makes the shape exactly 1 at progress 1.
    /// </summary>
    public static float Spring(float start, float end, float value) => Value(Ease.Spring, start, end, value);
    /// <summary>
    /// Changes sign on the way: from 0 to 1 it begins near 3.58 and ends near -0.2, as the spring
    /// comes down onto the end value.
    /// </summary>
    public static float SpringD(float start, float end, float value) => Slope(Ease.Spring, start, end, value);

    public static float EaseInBounce(float start, float end, float value) => Value(Ease.EaseInBounce, start, end, value);
    public static float EaseInBounceD(float start, float end, float value) => Slope(Ease.EaseInBounce, start, end, value);

    public static float EaseOutBounce(float start, float end, float value) => Value(Ease.EaseOutBounce, start, end, value);
    /// <summary>
    /// Where the curve bounces it has a corner, and there the difference averages the slopes of the
    /// two sides.
    /// </summary>
    public static float EaseOutBounceD(float start, float end, float value) => Slope(Ease.EaseOutBounce, start, end, value);

    public static float EaseInOutBounce(float start, float end, float value) => Value(Ease.EaseInOutBounce, start, end, value);
    public static float EaseInOutBounceD(float start, float end, float value) => Slope(Ease.EaseInOutBounce, start, end, value);

    /// <summary>
    /// Backs away before it advances, so results leave the range: at 0.5 from 0 to 100 it gives
    /// about -8.8.
    /// </summary>
    public static float EaseInBack(float start, float end, float value) => Value(Ease.EaseInBack, start, end, value);
    public static float EaseInBackD(float start, float end, float value) => Slope(Ease.EaseInBack, start, end, value);

    public static float EaseOutBack(float start, float end, float value) => Value(Ease.EaseOutBack, start, end, value);
    public static float EaseOutBackD(float start, float end, float value) => Slope(Ease.EaseOutBack, start, end, value);

    /// <summary>
    /// Dips deeper than a halved EaseInBack would: at 0.25 from 0 to 100 it gives about -10 rather
    /// than -4.4, which is why CurveEasing keeps separate points for it.
    /// </summary>
    public static float EaseInOutBack(float start, float end, float value) => Value(Ease.EaseInOutBack, start, end, value);
    public static float EaseInOutBackD(float start, float end, float value) => Slope(Ease.EaseInOutBack, start, end, value);

    public static float EaseInElastic(float start, float end, float value) => Value(Ease.EaseInElastic, start, end, value);
    public static float EaseInElasticD(float start, float end, float value) => Slope(Ease.EaseInElastic, start, end, value);

    public static float EaseOutElastic(float start, float end, float value) => Value(Ease.EaseOutElastic, start, end, value);
    public static float EaseOutElasticD(float start, float end, float value) => Slope(Ease.EaseOutElastic, start, end, value);

    public static float EaseInOutElastic(float start, float end, float value) => Value(Ease.EaseInOutElastic, start, end, value);
    public static float EaseInOutElasticD(float start, float end, float value) => Slope(Ease.EaseInOutElastic, start, end, value);
}
