namespace Spirel.Engine;

/// <summary>The quality preset. Preset 0 is the full look, and the higher ones only add to it.</summary>
public static class Quality
{
    public const int Highest = 5;

    private const float ParticlesPerPreset = 0.2f;

    public static int Preset { get; set => field = Math.Clamp(value, 0, Highest); }

    /// <summary>How many particles are given off for each that a style asks for.</summary>
    public static float ParticleDensity => 1 + Preset * ParticlesPerPreset;
}
