/*
 * Ends the mission at the player's first touch, then deactivates the ball; triggered stays set, so
 * later contacts do not complete the level again.
 */
namespace Spirel;

/// <summary>The floor of a mission's tower.</summary>
public sealed class LevelEndPlatform : Component, IContactHandler
{
    private bool triggered;

    public void OnContact(Collider other)
    {
        if (!triggered && other.Object.Tag == Tags.Player)
        {
            triggered = true;
            MissionLevelScreenManager.Current.OnMissionLevelCompleted();
            mc.Current.isActive = false;
            HapticController.Current.DoHapticMedium();
        }
    }
}
