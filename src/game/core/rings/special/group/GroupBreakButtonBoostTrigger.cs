/*
 * Lets an unstoppable ball set off the whole stack through GroupBreakTrigger.DoReaction, whose own
 * flag ignores repeated calls.
 */
namespace Spirel;

public sealed class GroupBreakButtonBoostTrigger(GroupBreakTrigger groupBreakTrigger) : BallTrigger
{
    protected override void OnBallEnter()
    {
        if (BallIsUnstoppable)
        {
            groupBreakTrigger.DoReaction();
        }
    }
}
