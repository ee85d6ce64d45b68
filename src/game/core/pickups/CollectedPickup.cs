namespace Spirel;

/// <summary>
/// A pickup that is collected once: the bell rings, the phone taps, the feature counts it, and the pickup vanishes into
/// its sparks.
/// </summary>
public abstract class CollectedPickup(SceneObject sparks) : Component, IPickup
{
    private bool picked;

    public void Pick()
    {
        if (picked)
        {
            return;
        }

        picked = true;
        mc.Current.bell.Play();
        HapticController.Current.DoHapticMedium();
        Count();
        PickupTemplates.Vanish(Object, sparks);
        AfterVanishing();
    }

    /// <summary>Counts the pickup, before it vanishes.</summary>
    protected abstract void Count();

    protected virtual void AfterVanishing() { }
}
