/*
 * Shatters the pane before the landing when the ball is in fever or boost.
 */
namespace Spirel;

public sealed class PlatformGlassReactionTrigger(PlatformGlassReaction platformGlassReaction) : BallTrigger
{
    protected override void OnBallEnter()
    {
        if (BallIsUnstoppable)
        {
            platformGlassReaction.Break(sound: true);
        }
    }
}
