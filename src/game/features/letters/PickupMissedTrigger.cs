namespace Spirel;

/// <summary>Lies under a pickup. The ball that enters it has missed the pickup, which <paramref name="missed"/> offers again.</summary>
public sealed class PickupMissedTrigger(PickupMissedTrigger.PickupType currentPickupType, Action missed) : BallTrigger
{
    public enum PickupType
    {
        ChestRoomKey,
        Letter,
    }

    public PickupType Type => currentPickupType;

    protected override void OnBallEnter()
    {
        Object.Active = false;
        missed();
    }
}
