namespace Spirel;

/// <summary>The pickup that counts toward the chest room.</summary>
public sealed class ChestRoomKey(SceneObject pickFX) : CollectedPickup(pickFX)
{
    /// <summary>The tag of a key's collider, which the ball picks as it picks any feature's pickup.</summary>
    public const string Tag = "ChestRoomKey";

    private const string CollectEvent = "CRKeyCollect";

    protected override void Count() => ChestRoomKeysManager.Current.ComputeKeyCollected(Base.currentLevel);

    protected override void AfterVanishing()
    {
        SpirelAnalyticsManager.Current.Send(CollectEvent, (CollectEvent, ChestRoomKeysManager.Current.CurrentKeys));
        if (ChestRoomABManager.instance is { } spawner)
        {
            spawner.StartRoutine(spawner.DisableKeyUI());
        }

        Object.Destroy();
    }
}
