/*
 * Moves the label's alpha up and down between 0 and 1 by a fixed step per update, so the pace
 * follows the frame rate.
 */
namespace Orlesk.UI;

/// <summary>Makes the label on its object blink in white.</summary>
public sealed class TovTextFlash : Component
{
    private bool fadeIn;
    private float textAlpha;

    public float alphaChangePerFrame { get; init; } = 0.01f;

    public float startAlpha { get; init; }

    public bool startFadingIn { get; init; } = true;

    protected override void OnCreate() => (fadeIn, textAlpha) = (startFadingIn, startAlpha);

    protected override void OnUpdate()
    {
        float next = textAlpha + (fadeIn ? alphaChangePerFrame : -alphaChangePerFrame);
        // Turns round only once a step passes the limit: from 1, a step to 1.01 flips the
        // direction and is clamped to 1.
        fadeIn = fadeIn ? next <= 1 : next < 0;
        textAlpha = Maths.Clamp01(next);
        Object.Require<Text>().Color = Color.White.WithAlpha(textAlpha);
    }
}
