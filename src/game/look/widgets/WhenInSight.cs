namespace Spirel.Look;

/// <summary>Makes a call each time its object comes into sight, by being activated or by its screen fading in.</summary>
public sealed class WhenInSight(Action call) : Component
{
    private bool wasInSight;

    protected override void OnEnable() => Look();

    protected override void OnDisable() => wasInSight = false;

    protected override void OnLateUpdate() => Look();

    private static bool IsInSight(SceneObject? o) => o is null || (o.Get<FadeGroup>() is not { Alpha: <= 0 } && IsInSight(o.Parent));

    private void Look()
    {
        bool was = wasInSight;
        wasInSight = IsInSight(Object);
        if (wasInSight && !was)
        {
            call();
        }
    }
}
