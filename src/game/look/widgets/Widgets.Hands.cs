namespace Spirel.Look;

public static partial class Widgets
{
    /// <summary>A hand's scale while its finger is off the screen.</summary>
    public const float HandLiftedScale = 0.6f;

    private const float HandSize = 380;
    private const float HandTapSeconds = 0.8f;

    /// <summary>A hand that shows where to touch, placed by its fingertip.</summary>
    public static Element Hand() => Icon(Icons.Hand, HandSize).Pivoted(0.44f, 0.94f).Scaled(HandLiftedScale).Element;

    /// <summary>A hand that taps where it points, over and over. It starts hidden.</summary>
    public static Element PressHand()
    {
        Element hand = Hand().Named("PressHint").Turned(0, 0, 25).Inactive();
        var tap = new AnimationState("Tap", HandTapSeconds, t => hand.Scaled(0.48f + 0.06f * Maths.Cos(t * 360))) { Loops = true };
        return hand.With(new Animator(tap));
    }
}
