namespace Spirel;

/// <summary>A chest on its sandbank, in its three looks.</summary>
public static class MapChest
{
    /// <summary>The stand grows from this far under the sea, which keeps it afloat when the chest road enlarges and lowers it.</summary>
    private const float Draught = 5f / 3;

    /// <summary>All three looks stand at this angle, so that they catch the light alike.</summary>
    private const float Yaw = 20;

    /// <summary>The map's chest pays nothing itself, so what bursts out of it is sparkle, never coins.</summary>
    private static readonly ParticleStyle Sparkles = new(Effects.Spark)
    {
        Burst = 22,
        Life = (0.8f, 1.2f),
        Speed = (4, 7),
        Size = (0.3f, 0.45f),
        EndSize = 0.4f,
        FadeFrom = 0.6f,
        Spread = (0, 24),
        Gravity = -11,
        Spin = 260,
        Colors = [Palette.Coin, Color.White, Palette.Highlight],
    };

    private static readonly ParticleStyle Smoke = new(Effects.Dot)
    {
        Burst = 12,
        Speed = (3.5f, 5),
        Size = (0.15f, 0.3f),
        Spread = (60, 90),
        Drag = 4,
    };

    private static Mesh Sandbank => field ??= new MeshBuilder().Part(Props.Shore, Biome.Sand, Vector3.Zero, new(0.7f, 1, 0.7f)).Build();

    public static SceneObject Build(out SceneObject closed, out SagaMapChestOpenningTween opening, out SceneObject opened) =>
        new SceneObject("Chest stand").Placed(2, -Draught, -0.25f).Turned(0, 20, 0).Inactive().Holding(
            Painted.Create("Sandbank", Sandbank).Placed(0, Draught, 0).Holding(
                Shallows.Around(0.7f),
                new SceneObject("Looks").Placed(0, Props.ShoreHeight, 0).Turned(0, 8, 0).Scaled(0.85f).Holding(
                    ChestModel.Build(out _).Turned(0, Yaw, 0).With(new SagaMapChestTween { moveValue = 0.12f }).Keep(out closed),
                    Opening().Turned(0, Yaw, 0).Inactive().Keep(out opening),
                    ChestModel.Opened().Turned(0, Yaw, 0).Inactive().Keep(out opened))));

    private static SagaMapChestOpenningTween Opening() => ChestModel.Build(out SceneObject hinge)
        .Holding(
            new SceneObject("Rays").Placed(0, 0.9f, 0).Keep(out SceneObject rays).Holding(
                Beams(4.4f, Palette.Coin).Keep(out SceneObject wide),
                Beams(3.2f, Color.White).Keep(out SceneObject narrow)),
            Emitter(Smoke).Keep(out ParticleEmitter smoke),
            Emitter(Sparkles).Keep(out ParticleEmitter sparkles))
        .Add(new SagaMapChestOpenningTween
        {
            hinge = hinge,
            RayContainer = rays,
            Rays1 = wide,
            Rays2 = narrow,
            smokeFX = smoke,
            coinFX = sparkles,
            timeFactor = 0.07f,
        });

    private static SceneObject Beams(float width, Color color) =>
        new SceneObject("Beams").Placed(0, 0, 0.5f).With(new SpriteRenderer(Effects.Rays, width) { Color = color });

    private static ParticleEmitter Emitter(ParticleStyle style) =>
        new SceneObject(style.Sprite.Name).Placed(0, 0.5f, 0).Add(new ParticleEmitter(style) { Order = 1 });
}
