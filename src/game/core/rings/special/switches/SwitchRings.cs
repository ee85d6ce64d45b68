/*
 * Builds the gated rings in four kinds: two that open and close by themselves, and two worked by a
 * lever or a button. Gated makes the ring, collects its gates and adds the PlatformSwitchReaction
 * that moves them. Lever and Button then hang a sensor on the ring through Switch and link the
 * gate's material to the switch's flashing.
 */
namespace Spirel;

/// <summary>Rings with a gate over their gap. It slides away into the ring beside it, or narrows to nothing.</summary>
public static class SwitchRings
{
    /// <summary>Thinner than the ring that it slides into.</summary>
    private const float GateThickness = 2.4f;
    private const float GateScale = 0.985f;
    private const float SwitchSweep = 18;
    private const float ButtonTravel = 0.6f;
    private const float LeverLean = 35;

    public static SceneObject Shutter(RingPattern pattern) => Gated(pattern, out _, out _, auto: true);

    public static SceneObject Iris(RingPattern pattern) => Gated(pattern, out _, out _, auto: true, MovementType.Scale);

    public static SceneObject Lever(RingPattern pattern)
    {
        SceneObject ring = Gated(pattern, out PlatformSwitchReaction reaction, out MeshRenderer gate);
        // The same component goes on the handle and into the trigger, so throwing the lever stops
        // the very flash that the player sees.
        var flash = new SwitchColorLerp { movingPlatform = gate };
        SceneObject handle = RingMarks.LeverHandle().With(flash).Turned(-LeverLean, 90, 0).Object;
        return ring.Holding(Switch(pattern, handle, new SwitchTrigger
        {
            handle = handle,
            angle = LeverLean * 2,
            platformSwitchReaction = reaction,
            switchColor = flash,
        }));
    }

    public static SceneObject Button(RingPattern pattern)
    {
        SceneObject ring = Gated(pattern, out _, out MeshRenderer gate);
        SceneObject cap = RingMarks.ButtonCap().With(new SwitchColorLerp { movingPlatform = gate }).Object;
        // The button gets no reaction here: it searches its parents for one at start, so it must
        // hang under the ring that carries it.
        return ring.Holding(Switch(pattern, cap, new ButtonSwitchTrigger { button = cap, distance = ButtonTravel }));
    }

    private static SceneObject Switch(RingPattern pattern, SceneObject moving, BallTrigger trigger) =>
        RingTemplates.Sensor(SwitchSweep, height: 1).Turned(0, pattern.Find(RingPattern.Switch).Angle, 0).With(trigger)
            .Holding(RingMarks.Socket(), moving);

    private static SceneObject Gated(
        RingPattern pattern, out PlatformSwitchReaction reaction, out MeshRenderer gate, bool auto = false,
            MovementType type = MovementType.Rotate)
    {
        List<SceneObject> gates = [];
        SceneObject ring = RingTemplates.Ring(PlatformType.Switch, pattern, piece =>
        {
            // Ring calls this back for the pieces that need a gate, and the list gathers them for
            // the reaction below.
            gates.Add(RingTemplates.Part(piece, RingMarks.Mechanism, SceneObject.Untagged)
                .Scaled(GateScale, GateThickness / RingShape.Thickness, GateScale).Holding(RingMarks.Bars()));
            return gates[^1];
        });
        bool turns = type == MovementType.Rotate;
        // A turning gate moves by the sweep of the special piece, so one of 45 degrees clears its
        // gap by turning 45. A narrowing gate changes by 0.985 - 0.001 = 0.984, which leaves a
        // sliver instead of a width of zero.
        reaction = ring.Add(new PlatformSwitchReaction
        {
            auto = auto,
            reactivePart = gates,
            movementType = type,
            distance = turns ? pattern.Find(RingPattern.Special).Sweep : GateScale - 0.001f,
            startDirection = turns ? Direction.Left : Direction.Right,
        });
        // Needs at least one gate, or the index throws; only the first one flashes along with the
        // switch.
        gate = gates[0].Require<MeshRenderer>();
        return ring;
    }
}
