/*
 * Draws the waiting sign as a ring of dots that shrink and fade together from the first to the
 * last.
 */
namespace Spirel.Look;

public static partial class Icons
{
    private const int SpinnerDots = 8;

    /// <summary>A comet of dots, to be turned anticlockwise.</summary>
    public static Sprite Spinner { get; } = Draw("Spinner", s =>
    {
        for (int i = 0; i < SpinnerDots; i++)
        {
            // Falls from 1 for the first dot to 1 - 0.75 × 7 / 8, about 0.34, for the last, so the
            // tail stays visible.
            float strength = 1 - 0.75f * i / SpinnerDots;
            s.At(50, 50, dot => dot.Circle(0, -35, 12 * strength, Color.White.WithAlpha(strength)), 360f * i / SpinnerDots);
        }
    });
}
