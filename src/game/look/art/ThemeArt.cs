namespace Spirel.Look;

/// <summary>The patterns and balls that themes ask for by name. Patterns are see-through, so any colours show under them.</summary>
public static class ThemeArt
{
    private const float SkyWidth = 540;
    private const float SkyHeight = 960;
    private const float PoleSize = 512;

    /// <summary>A theme's ball is put on half as large again as the one it replaces.</summary>
    private const float BallSize = 1 / 1.5f;

    private static readonly Color Pale = Color.White.WithAlpha(0.2f);
    private static readonly Color Shade = Palette.Ink.WithAlpha(0.22f);

    private static readonly Sprite[] Skies =
    [
        Scattered("stars", (s, size) => s.Star(0, 0, size * 0.4f, size * 0.11f, 4, Color.White.WithAlpha(0.6f))),
        Scattered("bubbles", (s, size) => s.Circle(0, 0, size, Pale).Circle(0, 0, size, Pale, stroke: 3)),
        Scattered("embers", (s, size) => s.Circle(0, 0, size * 0.2f, Ink.Of(Palette.Coin.WithAlpha(0.7f)).Blurred(2))),
        Scattered("slices", (s, size) => s.Circle(0, 0, size * 1.3f, Pale, stroke: 5).Star(0, 0, size * 1.1f, size * 0.45f, 8, Pale)),
    ];

    private static readonly Sprite[] Poles =
    [
        Tiled("stripes", 4, 1, s => s.Path("M0 0 L128 512 H192 L64 0 Z M-128 0 L0 512 H64 L-64 0 Z", Color.White.WithAlpha(0.45f))),
        Tiled("dots", 8, 8, s => s.Circle(16, 16, 9, Shade).Circle(48, 48, 9, Shade)),
        Tiled("bricks", 8, 8, s => s.Path("M0 2 H64 M0 34 H64 M16 2 V34 M48 34 V64 M48 0 V2", Color.Black.WithAlpha(0.3f), 3)),
        Tiled("zigzags", 8, 6, s => s.Path("M0 20 L32 50 L64 20", Pale, 12)),
    ];

    private static readonly Template[] Balls =
    [
        new("fruit", () => Ball(
            Shapes.Solid(Shapes.CoarseSphere, Palette.Go).Placed(0.2f, 0.54f, 0).Turned(0, 0, 25).Scaled(0.46f, 0.12f, 0.26f),
            Shapes.Solid(Shapes.Cylinder, Palette.Ink).Placed(0, 0.52f, 0).Scaled(0.07f, 0.1f, 0.07f))),
        new("banded", () => Ball(Shapes.Solid(Shapes.Torus(0.47f, 0.09f), Color.White, 0.5f))),
    ];

    public static Sprite Sky(string name) => Array.Find(Skies, sky => sky.Name == name) ?? throw Unknown("sky pattern", name);

    public static Sprite Pole(string name) => Array.Find(Poles, pole => pole.Name == name) ?? throw Unknown("pole pattern", name);

    public static Template Ball(string name) => Array.Find(Balls, ball => ball.Name == name) ?? throw Unknown("ball model", name);

    private static FormatException Unknown(string what, string name) => new($"There is no {what} \"{name}\".");

    private static SceneObject Ball(params Entity[] trimmings) =>
        new SceneObject("Ball")
            .Holding(MeshRenderer.Create("Body", Shapes.Sphere, TowerMaterials.Ball).Scaled(BallSize).Holding(trimmings));

    private static Sprite Scattered(string name, Action<Sketch, float> motif) => new(name, SkyWidth, SkyHeight, s =>
    {
        var random = new Random(name.Length);
        for (int cell = 0; cell < 5 * 8; cell++)
        {
            float size = random.Next(12, 30);
            s.At(cell % 5 * 115 + random.Next(10, 70), cell / 5 * 120 + random.Next(20, 100), at => motif(at, size), random.Next(90));
        }
    });

    private static Sprite Tiled(string name, int columns, int rows, Action<Sketch> tile) => new(name, PoleSize, PoleSize, s =>
    {
        for (int cell = 0; cell < columns * rows; cell++)
        {
            s.At(cell % columns * PoleSize / columns, cell / columns * PoleSize / rows, tile);
        }
    });
}
