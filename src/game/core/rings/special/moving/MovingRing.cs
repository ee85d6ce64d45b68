namespace Spirel;

/// <summary>A screw: every bounce on a pad with arrows winds it down, and the third unscrews it.</summary>
public static class MovingRing
{
    private const float Sink = -1;

    public static SceneObject Build(RingPattern pattern) => RingTemplates
        .Ring(PlatformType.Moving, pattern, piece => RingTemplates.Part(piece, RingMarks.Mechanism, SceneObject.Untagged).Holding(
            RingMarks.Arrows(),
            RingTemplates.Sensor(piece.Sweep - RingTemplates.BallSweep, height: 0.2f).With(new MovingObstacleTrigger())))
        .With(new PlatformMovementReaction { distance = Sink });
}
