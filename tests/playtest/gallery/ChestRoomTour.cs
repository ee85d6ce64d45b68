/*
 * Steers the game with a Pilot and waits on live game state, such as the key count or the room
 * being open, before most pictures. The tuning goes in before the launch. One chest and then two
 * use up the three keys, which brings the offer, and accepting it pays for two more chests.
 */
namespace Spirel.Playtest;

/// <summary>Three keys, and the room that they open, with one refill.</summary>
public sealed class ChestRoomTour : ITour
{
    public void Walk(Driver driver, Action<string> shot)
    {
        var pilot = new Pilot(driver);
        driver.Tune("""{"QZRRemoteConfig": {"ChestRoom": true}}""");
        driver.Launch();
        pilot.PlayUntil(IsKeyInSight);
        shot("key-in-tower");
        pilot.PlayUntil(() => ChestRoomKeysManager.Instance?.KeysCount == 2);
        ShotAfter(0.45f, "key-picked");
        pilot.PlayUntil(() => ChestRoomAdapter.IsOpen);
        ShotAfter(1, "chest-room");
        OpenChests(1);
        ShotAfter(0.55f, "chest-room-prize");
        OpenChests(2);
        driver.WaitFor("Decline");
        ShotAfter(0.5f, "chest-room-offer");
        driver.Tap("Accept");
        // The chests are tapped again once nothing is in the foreground and rvButton is inactive.
        driver.WaitUntil(() => Runtime.Foreground is null && !ChestRoomAdapter.Current.rvButton.Active);
        OpenChests(2);
        ShotAfter(2, "chest-room-refilled");

        void OpenChests(int count)
        {
            for (int i = 0; i < count; i++)
            {
                driver.Tap("RoomChest");
            }
        }

        void ShotAfter(float seconds, string name)
        {
            driver.Wait(seconds);
            shot(name);
        }
    }

    /// <summary>
    /// With mc at height 30, the key must lie strictly between 14 and 24 and face mostly along
    /// positive Z.
    /// </summary>
    private static bool IsKeyInSight() => Scenes.Find<ChestRoomKey>()?.Object is { } key
        && mc.Current.Object.Position.Y - key.Position.Y is > 6 and < 16
        && key.Forward.Z > 0.6f;
}
