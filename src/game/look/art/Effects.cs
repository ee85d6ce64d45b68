/*
 * Holds the white sprites for light and glitter, and the interface's particle styles built on
 * them. White takes any tint, so the colours are left to the styles. A style is given its sprite
 * while the class is being initialised, so Spark and Paper have to stand above the styles that use
 * them.
 */
namespace Spirel.Look;

/// <summary>Light and glitter: white sprites, and particle styles in the units of the interface.</summary>
public static class Effects
{
    private const int RayCount = 12;

    /// <summary>
    /// The last stop is clear at radius 64, the very edge of the sprite, so no rim shows.
    /// </summary>
    public static Sprite Glow { get; } = new("Glow", 128, 128, s => s
        .Circle(64, 64, 64, Ink.Radial(64, 64, 64, Color.White, Color.White.WithAlpha(0.55f), Color.White.WithAlpha(0.14f), Color.Clear)));

    public static Sprite Dot { get; } = new("Dot", 48, 48, s => s.Circle(24, 24, 22, Color.White));

    public static Sprite Spark { get; } = new("Spark", 64, 64, s => s
        .Path("M32 1 Q36 28 63 32 Q36 36 32 63 Q28 36 1 32 Q28 28 32 1 Z", Color.White));

    public static Sprite Paper { get; } = new("Paper", 40, 26, s => s.Box(1, 1, 38, 24, 5, Color.White));

    public static Sprite Rays { get; } = new("Rays", 800, 800, s =>
    {
        for (int ray = 0; ray < RayCount; ray++)
        {
            // Each wedge is drawn from the centre upwards and then turned: with 12 rays the step
            // is 30 degrees, so ray 3 stands at 90. A wedge spans about 15 degrees, which leaves
            // gaps as wide as the rays. The ink is clear from 396 on, so the ends are not seen to
            // be cut off at 400.
            s.At(400, 400, r => r.Path("M0 0 L-52 -400 H52 Z", Ink.Radial(0, 0, 396, Color.White, Color.Clear)), ray * 360f / RayCount);
        }
    });

    /// <summary>Sparks that come and go around a prize.</summary>
    public static ParticleStyle Twinkle { get; } = new(Spark)
    {
        Rate = 12,
        Life = (0.6f, 1.1f),
        Speed = (10, 50),
        Size = (26, 64),
        Scatter = new Vector3(380, 380, 0),
        Spin = 90,
        Follows = true,
        Colors = [Color.White, Palette.Highlight],
    };

    /// <summary>One puff of sparks.</summary>
    public static ParticleStyle Pop { get; } = new(Spark)
    {
        Burst = 18,
        Life = (0.4f, 0.7f),
        Speed = (400, 1000),
        Size = (30, 70),
        Drag = 4,
        Spin = 240,
        Colors = [Color.White, Palette.Coin],
    };

    public static ParticleStyle Confetti { get; } = new(Paper)
    {
        Burst = 80,
        Life = (1.6f, 2.6f),
        Speed = (900, 2600),
        Size = (22, 38),
        EndSize = 1,
        FadeFrom = 0.8f,
        Spread = (0, 50),
        Gravity = -1500,
        Drag = 2.2f,
        Spin = 420,
        Tumbles = true,
        Colors = Palette.Party,
    };
}
