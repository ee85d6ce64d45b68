using Raylib_cs;

namespace Spirel.Desktop;

/// <summary>The sound device. Each clip has a few voices, so that it can overlap itself.</summary>
internal sealed class Speakers : IAudioDevice, IDisposable
{
    private const int VoicesPerClip = 4;

    private readonly Dictionary<AudioClip, Queue<Sound>> voices = [];

    /// <summary>
    /// Opens the device on another thread, since it needs neither the window nor the scenes. The game hears nothing until
    /// <see cref="Connect"/>.
    /// </summary>
    public static Task<Speakers> OpenAside()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        return Task.Run(() =>
        {
            Raylib.InitAudioDevice();
            return new Speakers();
        });
    }

    /// <summary>On the frames' thread: null on a machine without a device, where the game then plays in silence.</summary>
    public Speakers? Connect()
    {
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("There is no sound device.");
            return null;
        }

        Audio.Device = this;
        return this;
    }

    public void Play(AudioClip clip, float volume, float pitch)
    {
        if (!voices.TryGetValue(clip, out Queue<Sound>? turns))
        {
            voices[clip] = turns = Load(clip);
        }

        Sound oldest = turns.Dequeue();
        turns.Enqueue(oldest);
        Raylib.SetSoundVolume(oldest, volume);
        Raylib.SetSoundPitch(oldest, Math.Clamp(pitch, 0.25f, 4));
        Raylib.PlaySound(oldest);
    }

    public void Stop(AudioClip clip)
    {
        foreach (Sound voice in voices.GetValueOrDefault(clip) ?? [])
        {
            Raylib.StopSound(voice);
        }
    }

    public void Dispose()
    {
        Audio.Device = null;
        Raylib.CloseAudioDevice();
    }

    private static unsafe Queue<Sound> Load(AudioClip clip)
    {
        fixed (float* samples = clip.Samples)
        {
            Sound sound = Raylib.LoadSoundFromWave(new Wave
            {
                SampleCount = (uint)clip.Samples.Length,
                SampleRate = AudioClip.SampleRate,
                SampleSize = 32,
                Channels = 1,
                Data = samples,
            });
            return new Queue<Sound>(Enumerable.Range(1, VoicesPerClip - 1).Select(_ => Raylib.LoadSoundAlias(sound)).Prepend(sound));
        }
    }
}
