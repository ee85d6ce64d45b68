/*
 * Runs one stored action when the inherited delay times out, between the OnActionStart and
 * OnActionCompleted callbacks.
 */
namespace OrleskPackages.Tech;

/// <summary>A delay that runs an action when its time is up.</summary>
public sealed class DelayAction : Delay
{
    private Action? m_Action;

    public Action? OnActionStart { get; set; }

    public Action? OnActionCompleted { get; set; }

    public override DelayAction SetDelay(float seconds) => (DelayAction)base.SetDelay(seconds);

    public DelayAction SetAction(Action action)
    {
        m_Action = action;
        return this;
    }

    /// <summary>
    /// The order is fixed: OnDelayCompleted comes before the action's own callbacks, and an
    /// exception in one call stops the later ones.
    /// </summary>
    protected override void OnTimeOut()
    {
        OnDelayCompleted?.Invoke();
        OnActionStart?.Invoke();
        m_Action?.Invoke();
        OnActionCompleted?.Invoke();
    }
}
