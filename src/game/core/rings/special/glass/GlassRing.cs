/*
 * Builds a ring whose special pieces are panes: an unseen collider holding glass shards, crack
 * marks and a sensor. A bounce, or an unstoppable ball in the sensor, breaks the pane through its
 * PlatformGlassReaction, while GlassShine runs the glints.
 */
namespace Spirel;

/// <summary>A ring with glazed parts. A pane is cracked and glints now and then, for it breaks at the first bounce.</summary>
public static class GlassRing
{
    private const float ShardSweep = 15;

    private static readonly Material Glass = new("Glass", ColorSet.Hex(0x58B8F0, 0x9CE4FF, 0xE4FAFF)) { Opacity = 0.6f, Gloss = 0.5f };

    public static SceneObject Build(RingPattern pattern) => RingTemplates.Ring(PlatformType.Glass, pattern, piece =>
    {
        var pane = new PlatformGlassReaction();
        List<SceneObject> glints = [];
        // Shards are centred on the pane: a sweep of 45 gives three, at -15, 0 and 15 degrees.
        // Making them fills the glints list that GlassShine already holds.
        return RingTemplates.Solid(piece).With(pane, new GlassShine(glints))
            .Holding(Enumerable.Range(0, (int)(piece.Sweep / ShardSweep))
                .Select(i => Shard((i + 0.5f) * ShardSweep - piece.Sweep / 2, glints)))
            .Holding(RingMarks.GlassCracks())
            .Holding(RingTemplates.Sensor(piece.Sweep).With(new PlatformGlassReactionTrigger(pane)));
    });

    private static SceneObject Shard(float angle, List<SceneObject> glints)
    {
        SceneObject glint = RingMarks.Glint();
        glints.Add(glint);
        return RingTemplates.OnOwnPivot(MeshRenderer.Create("Glass", RingShape.Piece(ShardSweep - 0.6f), Glass).Holding(glint), angle);
    }
}
