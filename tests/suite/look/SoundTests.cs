/*
 * Finds the clips by reflection over the public static properties of Sounds, so a new clip is
 * tested without being listed here. Each is held to limits on length, peak and end samples, and
 * its loudness is compared with the median of them all.
 */
using System.Reflection;

namespace Spirel.Tests;

/// <summary>The sounds are listened to by measuring them.</summary>
public sealed class SoundTests
{
    private const float Stretch = 0.05f;

    public static TheoryData<string> Names => [.. Clips().Select(clip => clip.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void ASoundNeitherClipsNorClicksAndIsAsLoudAsTheRest(string name)
    {
        float[] samples = Clips().Single(clip => clip.Name == name).Samples;
        float median = Median(Clips().Select(clip => Loudness(clip.Samples)));

        // From a fiftieth of a second to two seconds.
        Assert.InRange(samples.Length, AudioClip.SampleRate / 50, 2 * AudioClip.SampleRate);
        Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.9f);
        // A clip that starts or ends away from zero makes a jump, which is heard as a click.
        Assert.InRange(MathF.Abs(samples[0]), 0, 0.01f);
        Assert.InRange(MathF.Abs(samples[^1]), 0, 0.01f);
        Assert.InRange(Loudness(samples) / median, 0.6f, 1.5f);
    }

    private static IEnumerable<AudioClip> Clips() => typeof(Sounds)
        .GetProperties(BindingFlags.Public | BindingFlags.Static)
        .Where(property => property.PropertyType == typeof(AudioClip))
        .Select(property => (AudioClip)property.GetValue(null)!);

    /// <summary>The root mean square of the loudest twentieth of a second, which is what the ear takes for loudness.</summary>
    private static float Loudness(float[] samples)
    {
        int window = (int)(Stretch * AudioClip.SampleRate);
        // The last chunk may be short but is still divided by the full window, so a brief tail or
        // clip counts as quieter, not louder.
        return samples.Chunk(window).Max(chunk => MathF.Sqrt(chunk.Sum(sample => sample * sample) / window));
    }

    private static float Median(IEnumerable<float> values)
    {
        float[] sorted = [.. values.Order()];
        // With an even count this is the upper of the two middle values.
        return sorted[sorted.Length / 2];
    }
}
