namespace Spirel;

/// <summary>Builds rings, and holds the three that every level has.</summary>
public static class RingTemplates
{
    /// <summary>The degrees of a ring that the ball covers.</summary>
    public const float BallSweep = 14;

    /// <summary>Wide enough for a ring with whatever stands on it.</summary>
    private const float RingExtent = RingShape.OuterRadius + 4;

    /// <summary>The gap is where the player can see it, a short drag away.</summary>
    public static Template Start { get; } = FromPattern("###############.....####", PlatformType.Begin);

    /// <summary>Solid under the ball at the angle at which the tower puts it in.</summary>
    public static Template Revive { get; } = FromPattern("#####......#############", PlatformType.Special);

    public static Template Finish { get; } = new("Finish", () =>
        Ring(new GamePlatformView { platformType = PlatformType.Special, IsDestructible = false }, [Chequered(Tags.Finish)]));

    public static Template FromPattern(string text, PlatformType type, bool isDense = false)
    {
        var pattern = new RingPattern(text, isDense);
        return new Template(text, () => Ring(type, pattern));
    }

    /// <summary>A ring after a pattern, whose special pieces are made by <paramref name="special"/>.</summary>
    public static SceneObject Ring(PlatformType type, RingPattern pattern, Func<RingPattern.Piece, SceneObject>? special = null) => Ring(
        new GamePlatformView { platformType = type },
        pattern.Pieces.Select(piece => piece.Kind == RingPattern.Special && special is not null ? special(piece) : Part(piece)));

    /// <summary>A ring of these parts. Those in the rings' own material take part in a theme's gradient.</summary>
    public static SceneObject Ring(GamePlatformView view, IEnumerable<Entity> parts)
    {
        SceneObject ring = new SceneObject("Ring") { Extent = RingExtent }.With(view).Holding(parts);
        return ring.With(
            new ASMRPlatform { meshes = ring.GetAllInChildren<MeshRenderer>().FindAll(part => part.Material == TowerMaterials.Ring) });
    }

    public static SceneObject Part(RingPattern.Piece piece) => piece.Kind switch
    {
        RingPattern.Safe or RingPattern.Switch => Part(piece, TowerMaterials.Ring, SceneObject.Untagged),
        RingPattern.Danger => Part(piece, TowerMaterials.Danger, Tags.Danger),
        _ => throw new FormatException($"'{piece.Kind}' is not a kind of ring part."),
    };

    public static SceneObject Part(RingPattern.Piece piece, Material material, string tag) =>
        Solid(piece, tag).With(new MeshRenderer(RingShape.Piece(piece.Sweep), material)
        {
            Core = RingShape.Core(piece.Sweep),
            Hull = RingShape.Hull(piece.Sweep),
        });

    /// <summary>A part with nothing to see yet. It faces outward, which is the way it flies when its ring breaks.</summary>
    public static SceneObject Solid(RingPattern.Piece piece, string tag = SceneObject.Untagged) =>
        new SceneObject("Part") { Tag = tag }.Turned(0, piece.Angle, 0).With(
            new SectorCollider(RingShape.InnerRadius, RingShape.OuterRadius, piece.Sweep, RingShape.Thickness)
            {
                IsHazard = tag == Tags.Danger,
            });

    /// <summary>A trigger that stands on a ring, which the ball enters just before it lands.</summary>
    public static SceneObject Sensor(float sweep, float height = 2) => new SceneObject("Sensor").With(
        new SectorCollider(RingShape.InnerRadius, RingShape.OuterRadius, sweep, height)
        {
            IsTrigger = true,
            Center = Vector3.UnitY * (RingShape.Thickness + height) / 2,
        });

    /// <summary>Wraps the look of a piece in an object at the piece's own middle, so that it can rock or tumble in place.</summary>
    public static SceneObject OnOwnPivot(Entity look, float angle = 0) =>
        new SceneObject("Pivot") { LocalPosition = Maths.Heading(angle) * RingShape.MiddleRadius }.Turned(0, angle, 0)
            .Holding(look.Placed(0, 0, -RingShape.MiddleRadius));

    /// <summary>A whole disc with the finishing flag's pattern on it.</summary>
    public static SceneObject Chequered(string tag) =>
        Part(new RingPattern.Piece(RingPattern.Safe, 0, 360), TowerMaterials.Finish, tag).Holding(
            MeshRenderer.Create("Chequers", TowerArt.Chequers, TowerMaterials.Chequers)
                .Placed(0, (RingShape.Thickness + RingDecal.Clearance) / 2, 0));
}
