/*
 * Draws a fixed tower from the game's own shapes and measures, to be timed or weighed against the
 * game itself. Start is handed to driver.Launch; it defines the scene with Build under this
 * class's name, and only then loads it by that name.
 */
namespace Spirel.Playtest;

/// <summary>The yardstick for a frame: sky, pole, rings and ball through the game's camera, with no game behind them.</summary>
public static class BareTower
{
    private const int Rings = 8;
    /// <summary>
    /// The turn added per ring from the top down: 0, 75, 150, and so on up to 525 for the eighth.
    /// </summary>
    private const float RingTurn = 75;

    private static readonly RingPattern Pattern = new("########XXX######....###");

    public static void Start(LaunchOptions options)
    {
        Runtime.Start(options);
        Scenes.Define(nameof(BareTower), Build);
        Scenes.Load(nameof(BareTower));
    }

    private static IEnumerable<Entity> Build()
    {
        // The height of the topmost ring. The others follow below it, one RingSpacing apart, while
        // the ball and the camera sit 5 and 27 above.
        const float Top = TowerLayout.StartHeight;
        var sky = new Backdrop(new Material("Sky", ColorSet.Around(Palette.Selected)));
        var pole = new Material("Pole", ColorSet.Around(Palette.Card));
        var safe = new Material("Ring", ColorSet.Around(Palette.Muted));
        var danger = new Material("Danger", ColorSet.Around(Palette.Alert));
        return
        [
            new SceneObject("Camera").Placed(0, Top + 27, -50).Turned(MainCamera.baseEulers.X, 0, 0)
                .With(sky, new Camera { Backdrop = sky, Fog = (58, 128), Near = 5, Far = 135 }),
            MeshRenderer.Create("Pole", Shapes.Cylinder, pole)
                .Scaled(RingShape.PoleDiameter, Rings * Base.RingSpacing, RingShape.PoleDiameter),
            MeshRenderer.Create("Ball", Shapes.Sphere, TowerMaterials.Ball).Placed(0, Top + 5, mc.Lane).Scaled(mc.Diameter),
            .. Enumerable.Range(0, Rings).SelectMany(ring => Pattern.Pieces.Select(piece =>
                MeshRenderer.Create("Part", RingShape.Piece(piece.Sweep), piece.Kind == RingPattern.Danger ? danger : safe)
                    .Placed(0, Top - ring * Base.RingSpacing, 0).Turned(0, piece.Angle + ring * RingTurn, 0))),
        ];
    }
}
