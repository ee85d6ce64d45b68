namespace Spirel;

/// <summary>
/// A reward that is earned, but is credited only when its animation ends. It is credited exactly once: by
/// <see cref="Credit"/>, or sooner if all tweens are stopped, its owner's object is deactivated or unloaded, or the game closes.
/// </summary>
public sealed class PendingReward : Component
{
    private Action? grant;

    private PendingReward(Action grant) => this.grant = grant;

    /// <summary>
    /// Holds a reward back. <paramref name="grant"/> may run while the scene is being taken apart, so it must not count on
    /// any <c>Current</c> of that scene.
    /// </summary>
    public static PendingReward Hold(Entity owner, Action grant)
    {
        PendingReward reward = owner.Object.Add(new PendingReward(grant));
        if (!reward.IsRunning)
        {
            reward.Credit();
        }

        return reward;
    }

    public static PendingReward Coins(Entity owner, int amount) => Hold(owner, () => Pay(amount));

    /// <summary>Adds coins at once. Where there is no ball to take them, they go straight into the saved balance.</summary>
    public static void Pay(int amount)
    {
        if (mc.Instance is { } ball)
        {
            ball.AddMoney(amount);
        }
        else
        {
            Settings.SetInt(
                SPIREL_CURRENCY, int.CreateSaturating((long)Settings.GetInt(SPIREL_CURRENCY, mc.StartingCoins) + amount));
        }
    }

    /// <summary>Credits when this tween completes or is killed, ahead of the end callbacks that are added to it later.</summary>
    public Tween CreditAfter(Tween animation) => animation.OnEnd(Credit);

    /// <summary>Only the first call counts.</summary>
    public void Credit()
    {
        if (grant is { } due)
        {
            grant = null;
            Destroy();
            due();
        }
    }

    protected override void OnEnable() => Tweens.AllKilled += Credit;

    protected override void OnDisable()
    {
        Tweens.AllKilled -= Credit;
        Credit();
    }

    protected override void OnQuit() => Credit();
}
