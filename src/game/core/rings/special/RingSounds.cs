namespace Spirel;

public static class RingSounds
{
    private const float Earshot = 22;

    /// <summary>For rings that move by themselves: a whole tower of them must not be heard at once.</summary>
    public static void PlayNearBall(SceneObject source, AudioClip clip)
    {
        if (mc.Current.isActive && MathF.Abs(mc.Current.Object.Position.Y - source.Position.Y) < Earshot)
        {
            Audio.Play(clip, volume: 0.5f);
        }
    }
}
