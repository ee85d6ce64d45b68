/*
 * Tries the flying-reward animator and the easing functions. The flight tests show an animator in
 * a scene, listen to the class-wide events of GenericRewardAnimator, start a batch and let
 * Driver.Wait carry it to its end before they assert. The easing test compares plain function
 * calls with sampled curves.
 */
namespace Spirel.Tests;

public sealed class RewardFlightTests : EngineTest
{
    private static readonly Vector3 Counter = new(900, 1800, 0);
    private static readonly Reward Coins = new(
        new Template("Coin", () => Icon(Icons.Coin, 80)),
        new RewardAnimationScriptable
        { timeAppearing = 0.3f, timeGrouping = 0.4f, delayBetweenRewards = 0.1f, disc = new() { radiusFactor = 100 } });

    [Fact]
    public void EachAnimatorCountsOnlyItsOwnBatchAndReusesItsIcons()
    {
        var animator = new GenericRewardAnimator { rewards = [Coins] };
        Show(Group("One").With(animator), Group("Other").With(new GenericRewardAnimator()));
        string heard = "";
        GenericRewardAnimator.OnAppearingCompleted += _ => heard += "[";
        GenericRewardAnimator.ItemGroupedCompleted += item => heard += Vector3.Distance(item.Object.Position, Counter) < 0.01f ? "o" : "?";
        GenericRewardAnimator.OnGroupedCompleted += _ => heard += "]";

        animator.NewGenericRewardAnimation(0, 3, Vector3.Zero, Counter);
        Driver.Wait(2);
        animator.NewGenericRewardAnimation("Coin", 4, Vector3.Zero, Counter);
        animator.NewGenericRewardAnimation("Gem", 4, Vector3.Zero, Counter);
        Driver.Wait(2);
        // An "o" is an icon that ended at Counter, and the brackets are the appearing and grouped
        // events. A batch of 3 reads [oo]o because the batch's end is heard before its last icon's
        // own event. The Gem request adds nothing, since the animator holds no reward of that
        // name.
        Assert.Equal("[oo]o[ooo]o", heard);
        // Three icons serve again and the batch of 4 adds one.
        Assert.Equal(4, animator.Object.Children.Count);
    }

    [Fact]
    public void ABatchArrivesAfterAListenerClearedTheOneBefore()
    {
        var animator = new GenericRewardAnimator();
        Show(Group("Flights").With(animator));
        int batches = 0;
        GenericRewardAnimator.OnGroupedCompleted += _ =>
        {
            batches++;
            // This clears the animator while the batch is still reporting its end; the second
            // round shows that a new batch can still run.
            animator.Clear();
        };

        for (int expected = 1; expected <= 2; expected++)
        {
            animator.NewGenericRewardAnimation(Coins, 2, Vector3.Zero, Counter);
            Driver.Wait(2);
            Assert.Equal(expected, batches);
        }
    }

    [Fact]
    public void EveryEasingAgreesWithItsCurveAndItsDerivative()
    {
        // 10 + (20 - 10) * 0.5 * 0.5 = 12.5.
        Assert.Equal(12.5f, CalculationEasing.EaseInQuad(10, 20, 0.5f));
        Assert.Equal(0.765625f, CalculationEasing.EaseOutBounce(0, 1, 0.5f), 1e-5f);
        // The slope of the cubic is 3 * (20 - 10) * 0.5 * 0.5 = 7.5.
        Assert.Equal(7.5f, CalculationEasing.EaseInCubicD(10, 20, 0.5f), 1e-3f);
        Assert.Null(CalculationEasing.GetEasingFunction((Ease)32));
        Assert.All(Enum.GetValues<Ease>(), ease =>
        {
            AnimationCurve curve = CurveEasing.GenerateAnimationCurve(ease);
            Assert.All((float[])[0, 0.2f, 0.45f, 0.7f, 1], t =>
                Assert.Equal(CalculationEasing.GetEasingFunction(ease)!(0, 1, t), curve.Evaluate(t), 0.02f));
        });
    }
}
