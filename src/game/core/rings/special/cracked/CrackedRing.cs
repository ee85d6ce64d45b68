/*
 * Builds a ring whose special pieces are bare colliders, each with its visible slab hung on a
 * pivot so that it can shake in place. The pieces share one hit count, kept by the first piece's
 * PlatformCracked. A sensor over the full circle lets an unstoppable ball break the ring before it
 * lands.
 */
namespace Spirel;

/// <summary>A ring of loose, split cells. It needs no gap: the second bounce breaks it.</summary>
public static class CrackedRing
{
    private const float Joint = 2.5f;

    private static readonly ParticleStyle Crumbs = BallEffects.Droplets with
    {
        Burst = 40,
        Life = (0.5f, 0.9f),
        Speed = (0, 8),
        Scatter = new Vector3(11, 0, 11),
    };

    public static SceneObject Build(RingPattern pattern)
    {
        // The counter holds this same list, so it also shakes the cells added after it was made.
        List<SceneObject> cells = [];
        PlatformCracked? counter = null;
        SceneObject crumbs = new SceneObject("Crumbs").Placed(0, -2, 0).Inactive()
            .With(new ParticleEmitter(Crumbs) { Material = TowerMaterials.Ring, PlaysOnEnable = true });
        SceneObject ring = RingTemplates.Ring(PlatformType.Special, pattern, piece =>
        {
            // Later parts pass their hits to the first. Clips go by hits left: Crack sounds at 1,
            // Crumble at 0.
            PlatformCracked part = counter is null
                ? counter = new PlatformCracked
                {
                    movingCells = cells,
                    fallingParts_FX = crumbs,
                    audioClips = [Sounds.Crumble, Sounds.Crack],
                }
                : new PlatformCracked { platformCrackGroupManager = counter };
            cells.Add(RingTemplates.OnOwnPivot(
                MeshRenderer.Create("Slab", RingShape.Piece(piece.Sweep - Joint), TowerMaterials.Ring).Holding(RingMarks.Cracks())));
            return RingTemplates.Solid(piece).With(part).Holding(cells[^1]);
        });
        return ring.Holding(crumbs, RingTemplates.Sensor(360).With(new PlatformCrackedReactionTrigger(
            counter ?? throw new FormatException("A cracked ring needs a cracked part."))));
    }
}
