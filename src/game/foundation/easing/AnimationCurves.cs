/*
 * Lists a named curve for each Ease value once SetUpCurves is called; until then the list is
 * empty, and calling again replaces it.
 */
namespace OrleskPackages.Tech;

/// <summary>Every easing function as a curve, for inspection.</summary>
public sealed class AnimationCurves : Component
{
    public IReadOnlyList<CurveInfo> Curves { get; private set; } = [];

    public void SetUpCurves() =>
        Curves = [.. Enum.GetValues<Ease>().Select(ease => new CurveInfo(ease.ToString(), CurveEasing.GenerateAnimationCurve(ease)))];

    public sealed record CurveInfo(string name, AnimationCurve curve);
}
