namespace Spirel;

public sealed class PickupMissedTrigger(PickupMissedTrigger.PickupType currentPickupType) : BallTrigger
{
    public enum PickupType
    {
        ChestRoomKey,
        Letter,
    }

    protected override void OnBallEnter()
    {
        Object.Active = false;
        if (currentPickupType == PickupType.Letter)
        {
            LetterCollectionManager.Current.SpawnLetter();
        }
        else
        {
            ChestRoomABManager.instance?.SpawnKey();
        }
    }
}
