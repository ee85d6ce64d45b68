/*
 * Composes clips as Synth recipes, which Clip brings to a common level.
 */
namespace Spirel.Look;

// The sounds of the level map.
public static partial class Sounds
{
    public static AudioClip MapBounce { get; } = Synth.Clip("MapBounce", s => s.Note(0, 0.11f, 210, 330, brightness: 0.1f));

    public static AudioClip MapPlay { get; } = Synth.Clip("MapPlay", s => s.Tune(0.06f, 0.22f, 0, 7, 12));

    public static AudioClip SmallStar { get; } = Synth.Clip("SmallStar", s => s.Note(0, 0.2f, Synth.Pitch(19), brightness: 0.4f));

    /// <summary>
    /// The sixth note starts at 5 * 0.06 = 0.3 s, after the puff has ended, and the clip lasts 0.75
    /// s.
    /// </summary>
    public static AudioClip ChestOpening { get; } = Synth.Clip("ChestOpening", s => s
        .Puff(0, 0.25f, 500, 2200, gain: 0.6f)
        .Tune(0.06f, 0.45f, 0, 4, 7, 12, 16, 19));
}
