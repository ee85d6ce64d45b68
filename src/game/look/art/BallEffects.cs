/*
 * Describes the particles thrown off by the ball as a few base styles and variations on them. A
 * variation copies its base through "with" and changes only what it names, so a change to
 * Droplets, Sparks or Flames also reaches the styles made from it. Static initialisers run from
 * the top down, so a base has to stand above its variations.
 */
namespace Spirel.Look;

/// <summary>The particles around the ball, in the units of the world.</summary>
public static class BallEffects
{
    /// <summary>
    /// Has to stay above Flames, which reads it while the class is being initialised; Blaze then
    /// gets it through its copy of Flames.
    /// </summary>
    private static readonly Color[] Fire = [Palette.Flame, Palette.Coin, Palette.Alert];

    /// <summary>At every bounce.</summary>
    public static ParticleStyle Droplets { get; } = new(Effects.Dot)
    {
        Burst = 9,
        Life = (0.3f, 0.5f),
        Speed = (12, 24),
        Size = (0.35f, 0.8f),
        Spread = (35, 70),
        Gravity = -70,
    };

    /// <summary>
    /// Keeps the dot, the life and the gravity of Droplets.
    /// </summary>
    public static ParticleStyle Smash { get; } = Droplets with { Burst = 22, Speed = (22, 48), Size = (0.6f, 1.4f), Spread = (20, 95) };

    public static ParticleStyle Death { get; } =
        Droplets with { Burst = 34, Life = (0.5f, 0.9f), Speed = (12, 36), Size = (0.5f, 1.3f), Spread = (0, 70) };

    public static ParticleStyle Sparks { get; } = new(Effects.Spark)
    {
        Burst = 10,
        Life = (0.25f, 0.45f),
        Speed = (10, 22),
        Size = (1, 2),
        Drag = 3,
        Spin = 200,
        Colors = [Color.White, Palette.Coin],
    };

    public static ParticleStyle Shards { get; } =
        Sparks with { Burst = 28, Life = (0.4f, 0.7f), Speed = (20, 42), Size = (1.2f, 2.6f), Colors = [Color.White, Palette.Selected] };

    /// <summary>The tail of a ball that has been falling for a while.</summary>
    public static ParticleStyle Flames { get; } = new(Effects.Dot)
    {
        Rate = 220,
        Life = (0.12f, 0.24f),
        Speed = (0, 6),
        Size = (1.3f, 2.4f),
        Scatter = new Vector3(0.3f),
        FadeFrom = 0.2f,
        Colors = Fire,
    };

    /// <summary>
    /// The zero cancels the burst of 10 that comes with Sparks, which leaves a steady stream.
    /// </summary>
    public static ParticleStyle Embers { get; } = Sparks with { Burst = 0, Rate = 50, Speed = (4, 12), Size = (0.6f, 1.3f) };

    public static ParticleStyle Glow { get; } = new(Effects.Glow)
    {
        Burst = 1,
        Rate = 14,
        Life = (0.2f, 0.3f),
        Size = (6, 7.5f),
        EndSize = 0.8f,
        FadeFrom = 0.3f,
        Follows = true,
    };

    /// <summary>Fire that clings to the ball even while it bounces on the spot.</summary>
    public static ParticleStyle Blaze { get; } = Flames with
    {
        Rate = 70,
        Life = (0.25f, 0.4f),
        Speed = (8, 14),
        Spread = (0, 18),
        Scatter = new Vector3(0.8f),
        Follows = true,
    };

    /// <summary>
    /// Paper, life, spin and colours come from the interface's confetti; speed, size and gravity
    /// are set anew because that one is measured in far larger units.
    /// </summary>
    public static ParticleStyle Confetti { get; } =
        Effects.Confetti with
        {
            Burst = 90,
            Speed = (45, 120),
            Size = (0.7f, 1.2f),
            Spread = (0, 32),
            Gravity = -36,
            Drag = 3,
            Scatter = new Vector3(5, 0, 3)
        };

    /// <summary>
    /// The emitter plays on being enabled, so whoever spawns this need not start it.
    /// </summary>
    public static Template Celebration { get; } =
        new("Celebration", () => new SceneObject("").With(new ParticleEmitter(Confetti) { PlaysOnEnable = true }));
}
