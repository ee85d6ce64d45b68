/*
 * Layers puffs of noise and notes into short effects. Gains balance the layers within a clip, as
 * Synth levels the finished mix. Puff seeds its noise from the samples mixed so far, so reordering
 * layers can change the noise.
 */
namespace Spirel.Look;

public static partial class Sounds
{
    public static AudioClip Crack { get; } =
        Synth.Clip("Crack", s => s.Puff(0, 0.05f, 3500).Puff(0.05f, 0.09f, 2400).Note(0, 0.08f, 210, 140, gain: 0.5f));

    public static AudioClip Crumble { get; } =
        Synth.Clip("Crumble", s => s.Puff(0, 0.4f, 1600, 300).Puff(0.08f, 0.1f, 2600).Note(0, 0.25f, 140, 70));

    public static AudioClip Glass { get; } =
        Synth.Clip("Glass", s => s.Tune(0.03f, 0.2f, 26, 31, 23, 28, 33).Puff(0, 0.12f, 6000, gain: 0.4f));

    public static AudioClip Blast { get; } = Synth.Clip("Blast", s => s.Note(0, 0.5f, 170, 45, brightness: 0.7f).Puff(0, 0.5f, 2400, 200));

    /// <summary>
    /// Step and length are equal, so the five notes follow without overlap for 0.25 s.
    /// </summary>
    public static AudioClip Ratchet { get; } = Synth.Clip("Ratchet", s => s.Tune(0.05f, 0.05f, -3, -1, 1, 3, 5));

    public static AudioClip Lever { get; } =
        Synth.Clip("Lever", s => s.Note(0, 0.06f, 380, brightness: 0.9f).Note(0.08f, 0.16f, 570, brightness: 0.6f));

    public static AudioClip Slide { get; } = Synth.Clip("Slide", s => s.Puff(0, 0.3f, 500, 1300).Note(0, 0.3f, 150, 220, gain: 0.3f));

    public static AudioClip Flip { get; } = Synth.Clip("Flip", s => s.Puff(0, 0.16f, 700, 2600).Note(0.12f, 0.06f, 420, gain: 0.4f));

    /// <summary>
    /// The notes at 110 and 116 Hz drift in and out of phase, which makes a throb of 6 beats a
    /// second.
    /// </summary>
    public static AudioClip Magnet { get; } =
        Synth.Clip("Magnet", s => s.Note(0, 0.4f, 110, brightness: 1).Note(0, 0.4f, 116, brightness: 1).Note(0, 0.06f, 900));
}
