using Brastel.Assembly.Miscellaneous.ExtensionMethods;

namespace OrleskPackages.Tech;

/// <summary>Bursts a batch of icons out around a point and flies them one after another into a counter.</summary>
public sealed class GenericRewardAnimator : Component
{
    private readonly List<ItemToAnimate> readyItems = [];
    private readonly List<GenericReward> genericRewards = [];

    public delegate void Callback(ItemToAnimate item);

    public static event Callback? ItemAppearingCompleted;

    /// <summary>The last icon of a batch has appeared.</summary>
    public static event Callback? OnAppearingCompleted;

    public static event Callback? ItemGroupedCompleted;

    /// <summary>The last icon of a batch has arrived.</summary>
    public static event Callback? OnGroupedCompleted;

    public IReadOnlyList<Reward> rewards { get; init; } = [];

    public static void OneItemAppearingCompleted(ItemToAnimate item) => ItemAppearingCompleted?.Invoke(item);

    public static void OneItemGroupingCompleted(ItemToAnimate item) => ItemGroupedCompleted?.Invoke(item);

    /// <summary>
    /// Starts a batch from a point local to the animator to a point of the world, and returns it, so that a listener can
    /// tell its own icons from others. A batch always starts with the next frame, whatever <paramref name="_delay"/> is.
    /// </summary>
    public GenericReward? NewGenericRewardAnimation(Reward? _reward, int _quantity, Vector3 _origin, Vector3 _destination, float _delay = 0)
    {
        if (_reward is null || _quantity < 1)
        {
            return null;
        }

        var batch = new GenericReward(_reward, _quantity, _destination);
        List<ItemToAnimate> items = [.. Enumerable.Range(0, _quantity).Select(_ => TakeItem(batch))];
        items.ForEach(item => item.SetUp(batch, _origin));
        genericRewards.Add(batch);
        StartRoutine(Play(items, _reward.rewardAnimation));
        return batch;
    }

    public GenericReward? NewGenericRewardAnimation(int _index, int _quantity, Vector3 _origin, Vector3 _destination, float _delay = 0) =>
        NewGenericRewardAnimation(rewards.ElementAtOrDefault(_index), _quantity, _origin, _destination, _delay);

    public GenericReward? NewGenericRewardAnimation(string _rewardName, int _quantity, Vector3 _origin, Vector3 _destination,
        float _delay = 0) =>
        NewGenericRewardAnimation(
            _rewardName.Length == 0 ? null : rewards.FirstOrDefault(r => r.reward.Name == _rewardName), _quantity, _origin, _destination, _delay);

    /// <summary>Destroys every icon, idle or flying.</summary>
    public void Clear()
    {
        StopAllRoutines();
        Object.Children.ToList().ForEach(child => child.Active = false);
        Object.DestroyChildren();
        readyItems.Clear();
        genericRewards.Clear();
    }

    public void BecomeReady(ItemToAnimate item)
    {
        // An icon that is inactive is idle already, or has been cleared away by whoever heard it arrive.
        if (item.Object.IsActiveInScene)
        {
            (item.Object.LocalScale, item.Object.Active) = (Vector3.One, false);
            readyItems.Add(item);
        }
    }

    protected override void OnEnable()
    {
        ItemAppearingCompleted += CountAppeared;
        ItemGroupedCompleted += CountGrouped;
    }

    protected override void OnDisable()
    {
        Clear();
        ItemAppearingCompleted -= CountAppeared;
        ItemGroupedCompleted -= CountGrouped;
    }

    private static Vector3 DispersionAroundCircle(Vector3 center, Vector3 reference, int count, RewardAnimationScriptable anim)
    {
        float angle = 360f / count + Rng.Range(0, 360 * anim.dispersion);
        var turned = Vector3.Transform(reference - center, Maths.Euler(0, 0, -angle));
        return center + turned.Direction() * anim.disc.DrawDistance();
    }

    private static IEnumerator<Wait> Play(List<ItemToAnimate> items, RewardAnimationScriptable anim)
    {
        yield return Wait.Frame;
        Vector3 first = items[0].Object.Position + Rng.InsideUnitCircle.WithZ() * anim.disc.DrawDistance();
        foreach (ItemToAnimate item in items)
        {
            item.Appear(item == items[0] ? first : DispersionAroundCircle(item.Object.Position, first, items.Count, anim));
        }

        yield return Wait.Seconds(anim.timeAppearing);
        yield return Wait.Frame;
        yield return Wait.Seconds(anim.delayAfterAppear - Time.Delta);
        foreach (ItemToAnimate item in items)
        {
            if (!anim.allTogether)
            {
                yield return Wait.Seconds(anim.delayBetweenRewards);
            }

            item.Fly();
        }
    }

    private ItemToAnimate TakeItem(GenericReward batch)
    {
        if (readyItems.FindLast(idle => idle.reward.reward.Name == batch.reward.reward.Name) is { } item)
        {
            readyItems.Remove(item);
            return item;
        }

        return batch.reward.reward.Spawn(Object).Add(new ItemToAnimate(batch));
    }

    // The events are shared by all animators, so each counts only the batches that it started.
    private bool CountsDownToZero(GenericReward batch) => genericRewards.Contains(batch) && --batch.compt == 0;

    private void CountAppeared(ItemToAnimate item)
    {
        if (CountsDownToZero(item.genericReward))
        {
            item.genericReward.compt = item.genericReward.quantity;
            OnAppearingCompleted?.Invoke(item);
        }
    }

    private void CountGrouped(ItemToAnimate item)
    {
        if (CountsDownToZero(item.genericReward))
        {
            genericRewards.Remove(item.genericReward);
            OnGroupedCompleted?.Invoke(item);
        }
    }
}
