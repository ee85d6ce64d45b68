namespace Spirel;

/// <summary>The words under the score that say how the next ring is passed.</summary>
public static class RingHintScreen
{
    private const float Width = 940;
    private const float Height = 132;

    /// <summary>From the top of the screen: under the score and the key ribbon, over the rings already passed.</summary>
    private const float Drop = 430;

    /// <summary><paramref name="isCovered"/> says when something else stands in the hint's place.</summary>
    public static Canvas Build(Func<bool> isCovered) => Canvas.Create("RingHints", Layers.Hud).Holding(
            Plate(Width, Height, Palette.Glass, Height / 2).Named("RingHint").FromTop(0, -Drop).With(new Entrance()).Inactive()
                .Keep(out Image plate).Holding(
                    Paragraph("", TextStyle.Caption, Height - 14, Width - 70).Keep(out Text words)))
        .With(new RingHints { hint = plate.Object, text = words, IsCovered = isCovered });
}
