namespace Spirel;

/// <summary>A ring with a paddle in its gap: a floor while it lies flat, and a way down on both sides while it stands.</summary>
public static class FlippingRing
{
    private const float FlipInterval = 1.1f;

    public static SceneObject Build(RingPattern pattern) => RingTemplates.Ring(PlatformType.Flipping, pattern, piece =>
    {
        // The paddle's own x axis, about which it flips, points out from the pole.
        SceneObject paddle = RingMarks.Paddle().Turned(0, piece.Angle - 90, 0).Object;
        paddle.LocalPosition = Maths.Heading(piece.Angle) * RingShape.MiddleRadius;
        return paddle.With(
            new BoxCollider(RingMarks.PaddleSize),
            new FlippingObstacle { axe = paddle, isAuto = true, delay = FlipInterval, ease = Easing.OutBack });
    });
}
