namespace Spirel;

/// <summary>A stack of closed rings with a plunger on top.</summary>
public static class GroupRing
{
    /// <summary>From the top ring to the lowest: a level should add this to the step to its next ring.</summary>
    public const float Depth = (Rings - 1) * Spacing;

    private const int Rings = 4;
    private const float Spacing = 3.6f;

    /// <summary>Short enough for the rings to be gone before the ball gets to them.</summary>
    private const float BreakInterval = 0.03f;

    private const float PlungerSweep = 36;

    private static readonly RingPattern Closed = new(new string(RingPattern.Safe, RingPattern.Slots));

    public static SceneObject Build(RingPattern pattern)
    {
        SceneObject top =
            RingTemplates.Ring(PlatformType.Group, pattern, piece => RingTemplates.Part(piece with { Kind = RingPattern.Safe }));
        SceneObject[] lower =
            [.. Enumerable.Range(1, Rings - 1).Select(i => RingTemplates.Ring(PlatformType.Group, Closed).Placed(0, -i * Spacing, 0))];
        var trigger = new GroupBreakTrigger { platforms = [top, .. lower], delay = BreakInterval };

        // The trigger reaches down through the stack, so it still works when a boost has taken the top rings.
        SceneObject plunger = new SceneObject("Plunger") { Extent = RingShape.OuterRadius * 2 }
            .Turned(0, pattern.Find(RingPattern.Special).Angle, 0)
            .With(trigger, new SectorCollider(RingShape.InnerRadius, RingShape.OuterRadius, PlungerSweep, Depth + 7)
            {
                IsTrigger = true,
                Center = new Vector3(0, -Depth / 2, 0),
            })
            .Holding(RingMarks.Plunger(), RingTemplates.Sensor(360).With(new GroupBreakButtonBoostTrigger(trigger)));
        return top.Holding(lower).Holding(plunger);
    }
}
