namespace Spirel.Engine;

public static class Audio
{
    /// <summary>Without a device the game plays in silence.</summary>
    public static IAudioDevice? Device { get; set; }

    /// <summary>The volume of everything, from 0 to 1.</summary>
    public static float Volume { get; set; } = 1;

    public static void Play(AudioClip clip, float volume = 1, float pitch = 1)
    {
        if (Volume > 0)
        {
            Device?.Play(clip, volume * Volume, pitch);
        }
    }
}
