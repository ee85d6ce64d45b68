/*
 * Composes two clips: noise under four rising notes, and nine notes that each overlap the next.
 */
namespace Spirel.Look;

public static partial class Sounds
{
    public static AudioClip Unlock { get; } = Synth.Clip("Unlock", s => s.Puff(0, 0.08f, 1800, gain: 0.6f).Tune(0.05f, 0.3f, -5, 2, 7, 14));

    public static AudioClip CoinShower { get; } = Synth.Clip("CoinShower", s => s.Tune(0.08f, 0.16f, 16, 12, 19, 14, 17, 21, 16, 19, 24));
}
