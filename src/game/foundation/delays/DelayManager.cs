namespace OrleskPackages.Tech;

/// <summary>Makes delays in the active scene, which they end with. None runs before its <c>Begin</c>.</summary>
public static class DelayManager
{
    public static DelayAction CreateDelayer(Action action, float seconds) =>
        NewObject().Add(new DelayAction()).SetAction(action).SetDelay(seconds);

    public static Delay CreateDelayer(float seconds) => NewObject().Add(new Delay()).SetDelay(seconds);

    private static SceneObject NewObject() => new SceneObject("Delayer : Pending").Spawn();
}
