namespace Spirel;

/// <summary>A component on a trigger that only the ball sets off.</summary>
public abstract class BallTrigger : Component, IContactHandler
{
    /// <summary>In combo fever or in a boost, the ball breaks at once what would otherwise hold it up.</summary>
    protected static bool BallIsUnstoppable => mc.Current.m_OnFever || mc.Current.isInBoost;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == Tags.Player)
        {
            OnBallEnter();
        }
    }

    protected abstract void OnBallEnter();
}
