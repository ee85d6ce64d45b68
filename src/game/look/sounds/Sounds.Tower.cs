/*
 * Composes clips whose character comes mostly from glides, falling for Bounce and Death and rising
 * for ShieldUp and Boost.
 */
namespace Spirel.Look;

public static partial class Sounds
{
    public static AudioClip Bounce { get; } = Synth.Clip("Bounce", s => s.Note(0, 0.13f, 290, 150).Puff(0, 0.04f, 1400, gain: 0.35f));

    /// <summary>Played higher and higher as the combo grows.</summary>
    public static AudioClip Pass { get; } =
        Synth.Clip("Pass", s => s.Note(0, 0.3f, Synth.Pitch(-5), brightness: 0.4f).Puff(0, 0.1f, 2200, 600, 0.3f));

    public static AudioClip Death { get; } = Synth.Clip("Death", s => s.Puff(0, 0.2f, 1200, 200).Note(0, 0.45f, 260, 70, brightness: 0.6f));

    /// <summary>
    /// Both notes climb an octave. The second enters 0.06 s later at 1.5 times the pitch, a fifth
    /// above.
    /// </summary>
    public static AudioClip ShieldUp { get; } =
        Synth.Clip("ShieldUp", s => s.Note(0, 0.35f, 330, 660).Note(0.06f, 0.35f, 495, 990, gain: 0.6f));

    public static AudioClip ShieldBreak { get; } =
        Synth.Clip("ShieldBreak", s => s.Puff(0, 0.25f, 5000, 1500).Tune(0.035f, 0.18f, 19, 14, 16, 9));

    /// <summary>
    /// Glides run by ratio, so the note passes 320 Hz halfway from 160 to 640.
    /// </summary>
    public static AudioClip Boost { get; } =
        Synth.Clip("Boost", s => s.Puff(0, 0.7f, 300, 3000).Note(0, 0.6f, 160, 640, brightness: 0.5f, gain: 0.5f));
}
