namespace Spirel.Look;

/// <summary>Builds a short sound out of notes and puffs of noise. Times are seconds and pitches hertz.</summary>
public sealed class Synth
{
    private const int Rate = AudioClip.SampleRate;
    private const float Attack = 0.004f;
    private const float Release = 0.015f;

    /// <summary>Every clip is brought to this loudness, as the root mean square of its loudest stretch.</summary>
    private const float Loudness = 0.16f;
    private const float Stretch = 0.05f;
    private const float HighestPeak = 0.8f;

    private readonly List<float> samples = [];

    public static AudioClip Clip(string name, Action<Synth> compose) => new(name, () =>
    {
        var synth = new Synth();
        compose(synth);
        return synth.Levelled();
    });

    /// <summary>The pitch so many semitones from the C above middle C.</summary>
    public static float Pitch(int semitones) => 523.25f * MathF.Pow(2, semitones / 12f);

    /// <summary>A plucked note, which may glide to another pitch. Brightness adds overtones.</summary>
    public Synth Note(float at, float length, float pitch, float? glideTo = null, float brightness = 0.2f, float gain = 1)
    {
        double phase = 0;
        return Mix(at, length, gain, t =>
        {
            phase += Math.Tau * pitch * Math.Pow((glideTo ?? pitch) / pitch, t) / Rate;
            return (float)(Math.Sin(phase) + brightness * (1 - t) * (Math.Sin(2 * phase) + Math.Sin(3 * phase) / 2));
        });
    }

    /// <summary>Notes one after the other, given in semitones.</summary>
    public Synth Tune(float step, float length, params int[] semitones)
    {
        for (int i = 0; i < semitones.Length; i++)
        {
            Note(i * step, length, Pitch(semitones[i]), brightness: 0.3f);
        }

        return this;
    }

    /// <summary>Noise, muffled above a pitch that may glide.</summary>
    public Synth Puff(float at, float length, float cutoff, float? glideTo = null, float gain = 1)
    {
        var noise = new Random(samples.Count);
        (float once, float twice) = (0, 0);
        return Mix(at, length, gain * 2, t =>
        {
            float pull = Math.Min(1, MathF.Tau * float.Lerp(cutoff, glideTo ?? cutoff, t) / Rate);
            once += (noise.NextSingle() * 2 - 1 - once) * pull;
            return twice += (once - twice) * pull;
        });
    }

    private Synth Mix(float at, float length, float gain, Func<float, float> wave)
    {
        (int start, int count) = ((int)(at * Rate), (int)(length * Rate));
        samples.AddRange(new float[Math.Max(0, start + count - samples.Count)]);
        for (int i = 0; i < count; i++)
        {
            float t = (float)i / count;
            float envelope = Math.Min(1, i / (Attack * Rate)) * Math.Min(1, (count - 1 - i) / (Release * Rate)) * MathF.Exp(-4 * t);
            samples[start + i] += wave(t) * envelope * gain;
        }

        return this;
    }

    private float[] Levelled()
    {
        const int Window = (int)(Stretch * Rate);
        float loudest = samples.Chunk(Window).Max(chunk => MathF.Sqrt(chunk.Sum(sample => sample * sample) / Window));
        float gain = Math.Min(Loudness / loudest, HighestPeak / samples.Max(MathF.Abs));
        return [.. samples.Select(sample => sample * gain)];
    }
}
