namespace Spirel.Engine;

/// <summary>A mono sound, synthesised when it is first needed.</summary>
public sealed class AudioClip(string name, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    public string Name => name;

    public float[] Samples => field ??= synthesise();
}
