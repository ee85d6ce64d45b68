namespace Spirel;

/// <summary>Has the ball pass the start ring on a level whose list of rings leaves it out, and so would never pass it.</summary>
public sealed class StartRing : Component
{
    protected override void OnUpdate()
    {
        if (mc.Current.Object.Position.Y < Object.Position.Y)
        {
            Enabled = false;
            if (!Base.Current.platforms.Contains(Object))
            {
                mc.Current.PassStartRing(Object.Require<GamePlatformView>());
            }
        }
    }
}
