/*
 * Checks that a pending coin reward reaches the saved balance once, whichever way the animation it
 * rides on comes to an end. One test runs through six endings, then tries to make the reward pay
 * again.
 */
namespace Spirel.Tests;

public sealed class PendingRewardTests : EngineTest
{
    [Theory]
    [InlineData("completed")]
    [InlineData("killed")]
    [InlineData("all killed")]
    [InlineData("deactivated")]
    [InlineData("unloaded")]
    [InlineData("closed")]
    public void CoinsAreSavedExactlyOnceHoweverTheAnimationEnds(string ending)
    {
        Settings.SetInt("currency", 0);
        SceneObject owner = new SceneObject("Owner").Spawn();
        var reward = PendingReward.Coins(owner, 30);
        // In the "all killed" case the reward is not tied to the tween, so KillAll alone has to
        // bring the coins in.
        Tween animation = ending == "all killed" ? owner.ScaleTo(2, 1) : reward.CreditAfter(owner.ScaleTo(2, 1));
        Driver.Wait(0.5f);
        Assert.Equal(0, Settings.GetInt("currency"));

        Action end = ending switch
        {
            "completed" => () => Driver.Wait(0.6f),
            "killed" => () => animation.Kill(),
            "all killed" => () => Tweens.KillAll(),
            "deactivated" => () => owner.Active = false,
            "unloaded" => ReloadScene,
            _ => Relaunch,
        };
        end();
        Assert.Equal(30, Settings.GetInt("currency"));

        // Three more chances to pay, and the balance must stay at 30.
        reward.Credit();
        Tweens.KillAll(complete: true);
        Relaunch();
        Assert.Equal(30, Settings.GetInt("currency"));
    }
}
