/*
 * Handles the pick of a chest room key once: it plays the feedback, counts the key, reports it and
 * removes the pickup. The count comes before the report, so the event carries the new total.
 */
namespace Spirel;

/// <summary>The pickup that counts toward the chest room.</summary>
public sealed class ChestRoomKey(SceneObject pickFX) : Component
{
    private const string CollectEvent = "CRKeyCollect";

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
        ChestRoomKeysManager.Current.ComputeKeyCollected(Base.currentLevel);
        PickupTemplates.Vanish(Object, pickFX);
        SpirelAnalyticsManager.Current.Send(CollectEvent, (CollectEvent, ChestRoomKeysManager.Current.CurrentKeys));
        if (ChestRoomABManager.instance is { } spawner)
        {
            // Runs on the manager because this object is destroyed right after, while the ribbon
            // still has to wait before hiding.
            spawner.StartRoutine(spawner.DisableKeyUI());
        }

        Object.Destroy();
    }
}
