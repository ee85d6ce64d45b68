/*
 * Animates the arrow on the win panel's road with delayed tweens. MoveOneStep shows it on its
 * starting point after 0.1 s and breaks the platforms before that point; at 0.8 s it breaks the
 * starting one and calls HopTo. TrophiesRoadManager adds HopSeconds to its own pause to time the
 * chest's screen.
 */
namespace Ludrix.GeneralImprovements;

/// <summary>The marker that hops along the road from the stop just won to the next.</summary>
public sealed class NewTrophyRoadArrowHop : Component
{
    private const float ShowDelay = 0.1f;
    private const float HopDelay = 0.8f;
    private const float BobHeight = 10;
    private const float BobSeconds = 0.6f;

    public required Element arrowPivot { get; init; }

    public required IReadOnlyList<Element> steps { get; init; }

    public float stepMovingTime { get; init; } = 1;

    /// <summary>Seconds from the start of a hop until the arrow stands on its next point.</summary>
    public float HopSeconds => HopDelay + stepMovingTime;

    public float stepUpAmplitude { get; init; } = 100;

    public Easing stepXEase { get; init; } = Easing.Linear;

    public Easing stepYEaseIn { get; init; } = Easing.Linear;

    public Easing stepYEaseOut { get; init; } = Easing.Linear;

    public void MoveOneStep(int startingStep)
    {
        // A hop needs two points, and with fewer the clamp below would throw, its upper bound
        // being negative.
        if (steps.Count < 2)
        {
            return;
        }

        // The last point can only be landed on: with 6 points, a start of 9 becomes 4 and the
        // arrow hops from index 4 to 5.
        int start = Math.Clamp(startingStep, 0, steps.Count - 2);
        arrowPivot.Active = false;
        Tweens.After(this, ShowDelay, () =>
        {
            (arrowPivot.AnchoredPosition, arrowPivot.Active) = (steps[start].AnchoredPosition, true);
            TickOff(steps.Take(start));
        });
        Tweens.After(this, HopDelay, () =>
        {
            TickOff([steps[start]]);
            HopTo(steps[start + 1].AnchoredPosition);
        });
    }

    private static void TickOff(IEnumerable<Element> passed)
    {
        foreach (Element step in passed)
        {
            step.Get<TrophyRoadPlatform>()?.StartBreakBehaviour();
        }
    }

    private void HopTo(Vector2 place)
    {
        // X runs beside the two halves of Y, which makes the arc. The peak is measured from the
        // goal: by default 0.5 s to 100 above it, then 0.5 s down.
        arrowPivot.SlideXTo(place.X, stepMovingTime).Eased(stepXEase);
        Tweens.Sequence(this)
            .Append(arrowPivot.SlideYTo(place.Y + stepUpAmplitude, stepMovingTime / 2).Eased(stepYEaseIn))
            .Append(arrowPivot.SlideYTo(place.Y, stepMovingTime / 2).Eased(stepYEaseOut))
            .OnComplete(
                () => arrowPivot.SlideYTo(place.Y + BobHeight, BobSeconds).Eased(Easing.Linear).Looped(kind: LoopKind.BackAndForth));
    }
}
