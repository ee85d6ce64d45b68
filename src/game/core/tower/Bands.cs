namespace Spirel;

/// <summary>The rules of the four bands of difficulty, which the tower's builder and the level maker share.</summary>
public static class Bands
{
    public const float FirstAngle = -20;
    public const int RewardRunLength = 10;

    /// <summary>No boost lies within so many rings of the end.</summary>
    private const int BoostFreeRings = 6;

    public static bool EndsInReward(int level) => level % 5 % 2 == 1;

    public static bool GetsBoost(int ring, int rings) => ring < rings - BoostFreeRings && OneInTwenty();

    public static float Spacing(PlatformType band) => band switch
    {
        PlatformType.Mid => 17.5f,
        PlatformType.Hard => 18,
        _ => Base.RingSpacing,
    };

    /// <summary>Now and then a band has a ring from an easier one.</summary>
    public static PlatformType Varied(PlatformType band) => band switch
    {
        PlatformType.Easy or PlatformType.Mid when OneInTwenty() => PlatformType.Begin,
        PlatformType.Hard when OneInTwenty() => PlatformType.Mid,
        PlatformType.Mid or PlatformType.Hard when OneInTwenty() => PlatformType.Easy,
        _ => band,
    };

    /// <summary>Places a ring at the running angle and turns that on: after the ring in the easy bands, before it in the hard.</summary>
    public static void Place(PlatformType band, ref float angle, Action<float> place)
    {
        angle += band switch { PlatformType.Mid => Turn(80, 120), PlatformType.Hard => Turn(90, 180), _ => 0 };
        place(angle);
        angle += band switch { PlatformType.Begin => Turn(20, 60), PlatformType.Easy => Turn(60, 80), _ => 0 };
    }

    /// <summary>So many degrees, either way.</summary>
    public static int Turn(int least, int most) => (Rng.Range(-5, 5) >= 0 ? 1 : -1) * Rng.Range(least, most);

    /// <summary>Angles that drift gently from ring to ring, for a long fall.</summary>
    public static IEnumerable<float> Winding(int length)
    {
        float seed = Rng.Range(1f, 500f);
        return Enumerable.Range(0, Math.Max(0, length)).Select(i => (Noise.Perlin(i * 0.25f, seed) - 0.5f) * 180);
    }

    private static bool OneInTwenty() => Rng.Range(0, 100) < 5;
}
