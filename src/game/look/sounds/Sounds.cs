/*
 * Composes clips in static properties, each handing Synth.Clip a recipe that runs when the clip
 * asks for its samples.
 */
namespace Spirel.Look;

/// <summary>The sounds of the interface.</summary>
public static partial class Sounds
{
    public static AudioClip Click { get; } = Synth.Clip("Click", s => s.Note(0, 0.07f, 620, 880));

    public static AudioClip Pop { get; } = Synth.Clip("Pop", s => s.Note(0, 0.12f, 330, 780));

    public static AudioClip Coin { get; } = Synth.Clip("Coin", s => s.Tune(0.055f, 0.2f, 11, 16));

    public static AudioClip Whoosh { get; } = Synth.Clip("Whoosh", s => s.Puff(0, 0.4f, 400, 2600));

    /// <summary>
    /// The held pair enters at 4 * 0.09 = 0.36 s, just where a fifth note would fall.
    /// </summary>
    public static AudioClip Fanfare { get; } = Synth.Clip("Fanfare", s => s
        .Tune(0.09f, 0.4f, 0, 4, 7, 12)
        .Note(0.36f, 0.8f, Synth.Pitch(16), gain: 0.7f)
        .Note(0.36f, 0.8f, Synth.Pitch(7), gain: 0.7f));
}
