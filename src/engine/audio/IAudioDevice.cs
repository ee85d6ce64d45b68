namespace Spirel.Engine;

public interface IAudioDevice
{
    void Play(AudioClip clip, float volume, float pitch);

    /// <summary>Silences every playing copy of the clip.</summary>
    void Stop(AudioClip clip);
}
