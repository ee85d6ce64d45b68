/*
 * Breaks the cracked ring, whatever its hit count, when an unstoppable ball enters the sensor.
 */
namespace Spirel;

public sealed class PlatformCrackedReactionTrigger(PlatformCracked platformCrackedGroupManager) : BallTrigger
{
    protected override void OnBallEnter()
    {
        if (BallIsUnstoppable)
        {
            platformCrackedGroupManager.BreakCrackedPart(force: true);
        }
    }
}
