/*
 * Lets an Action be delayed directly, by handing it to DelayManager.CreateDelayer.
 */
namespace OrleskPackages.Tech;

public static class ExtendedAction
{
    public static DelayAction Delay(this Action action, float seconds) => DelayManager.CreateDelayer(action, seconds);
}
