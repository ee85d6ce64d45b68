namespace Spirel.Engine;

/// <summary>The game's seeded randomness. Integer ranges exclude their maximum; float ranges include both ends.</summary>
public static class Rng
{
    private const int Steps = 1 << 24;

    private static Random source = new(0);

    /// <summary>A float from 0 to 1.</summary>
    public static float Value => source.Next(Steps + 1) / (float)Steps;

    public static Vector2 InsideUnitCircle
    {
        get
        {
            float angle = Range(0f, 360f);
            return new Vector2(Maths.Cos(angle), Maths.Sin(angle)) * MathF.Sqrt(Value);
        }
    }

    /// <summary>A stream of its own for effects, so that how much glitter is on screen never changes the play.</summary>
    internal static Random Cosmetic { get; private set; } = new(0);

    /// <summary>An empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int max) => max > min ? source.Next(min, max) : min;

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>Starts the game's stream again from a seed.</summary>
    public static void Seed(int seed) => source = new Random(seed);

    internal static void Reset(int seed)
    {
        Seed(seed);
        Cosmetic = new Random(~seed);
    }
}
