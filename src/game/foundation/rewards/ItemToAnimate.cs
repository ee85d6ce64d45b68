/*
 * Moves one icon through its two phases and reports the end of each to GenericRewardAnimator. The
 * animator calls SetUp, then Appear for the scatter, then Fly for the trip to the batch's
 * destination; both run the same Move routine. After the flight the icon offers itself back to the
 * animator, which may give it to a later batch through SetUp.
 */
namespace OrleskPackages.Tech;

/// <summary>One flying icon.</summary>
public sealed class ItemToAnimate(GenericReward batch) : Component
{
    public GenericReward genericReward { get; private set; } = batch;

    public Reward reward => genericReward.reward;

    public RewardAnimationScriptable animationData => reward.rewardAnimation;

    public Vector3 fromPosition { get; private set; }

    public Vector3 toPosition { get; private set; }

    /// <summary>Joins a batch, unseen at its origin.</summary>
    public void SetUp(GenericReward newBatch, Vector3 localOrigin)
    {
        // A reused icon must take the new batch, because the animator counts arrivals by the batch
        // that the icon carries.
        genericReward = newBatch;
        (Object.LocalPosition, Object.LocalScale, Object.Active) = (localOrigin, Vector3.Zero, true);
    }

    public void Appear(Vector3 target)
    {
        RewardAnimationScriptable data = animationData;
        // Set before the routine starts, since Move reads the current scale as its starting scale.
        Object.LocalScale = data.StartScaleAppearing;
        StartRoutine(Move(target, data.speedAppearing, data.EndScaleAppearing, data.scaleAppearing, data.timeAppearing, isFlight: false));
    }

    public void Fly()
    {
        RewardAnimationScriptable data = animationData;
        Object.LocalScale = data.EndScaleAppearing;
        StartRoutine(Move(
            genericReward.destination, data.speedGrouping, data.EndScaleGrouping, data.scaleGrouping, data.timeGrouping, isFlight: true));
    }

    private IEnumerator<Wait> Move(Vector3 target, Curve speed, Vector3 endScale, Curve scale, float duration, bool isFlight)
    {
        (Vector3 from, Vector3 startScale) = (Object.Position, Object.LocalScale);
        (fromPosition, toPosition) = (from, target);
        // A duration of 1 with frames of 0.25 shows 0, 0.25, 0.5 and 0.75. A duration of zero
        // skips the loop, and with it the division.
        for (float elapsed = 0; elapsed < duration; elapsed += Time.Delta)
        {
            Show(speed.At(from, target, elapsed / duration), scale.At(startScale, endScale, elapsed / duration));
            yield return Wait.Frame;
        }

        // The loop stops short of 1, and a reversed curve runs back to its start, so the end state
        // is set outright.
        Show(toPosition, endScale);
        if (isFlight)
        {
            // Listeners hear of the arrival while the icon is still active. BecomeReady comes
            // after and ignores an icon that a listener has cleared away.
            GenericRewardAnimator.OneItemGroupingCompleted(this);
            Object.Parent?.Get<GenericRewardAnimator>()?.BecomeReady(this);
        }
        else
        {
            GenericRewardAnimator.OneItemAppearingCompleted(this);
        }

        void Show(Vector3 position, Vector3 size)
        {
            // A property whose curve is off keeps its present value, even at the end; the phase
            // still takes its full time and is reported.
            Object.Position = speed.useCurve ? position : Object.Position;
            Object.LocalScale = scale.useCurve ? size : Object.LocalScale;
        }
    }
}
