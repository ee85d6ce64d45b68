namespace Spirel.Engine;

/// <summary>A sound with its own volume and pitch. A missing clip is silence.</summary>
public sealed class AudioSource(AudioClip? clip = null) : Component
{
    public AudioClip? Clip { get; set; } = clip;

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool PlaysOnEnable { get; init; }

    public void Play() => PlayOnce(Clip);

    /// <summary>Plays another clip with this source's volume and pitch.</summary>
    public void PlayOnce(AudioClip? other)
    {
        if (other is not null)
        {
            Audio.Play(other, Volume, Pitch);
        }
    }

    public void Stop()
    {
        if (Clip is not null)
        {
            Audio.Device?.Stop(Clip);
        }
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
        {
            Play();
        }
    }
}
