namespace Spirel;

/// <summary>Breaks the start ring behind the ball on a level whose list of rings leaves it out, and so never passes it.</summary>
public sealed class StartRing : Component
{
    protected override void OnUpdate()
    {
        if (mc.Current.Object.Position.Y < Object.Position.Y)
        {
            Enabled = false;
            if (!Base.Current.platforms.Contains(Object))
            {
                mc.Current.Shatter(Object);
            }
        }
    }
}
