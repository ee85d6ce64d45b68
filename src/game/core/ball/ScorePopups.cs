namespace Spirel;

/// <summary>The words that spring up beside the tower when points are scored.</summary>
public static class ScorePopups
{
    public const float Seconds = 0.95f;

    /// <summary>Where the ball puts the praise; its label leans back from there to the middle.</summary>
    public const float PraiseX = 300;

    public static Template Points { get; } = new("Points", () => Rising(TextStyle.Callout, new Vector2(370, 160), 320, rise: 380));

    public static Template Praise { get; } =
        new("Praise", () => Rising(TextStyle.Title.In(Palette.Coin), new Vector2(-PraiseX, 400), 800, rise: 90));

    private static Element Rising(TextStyle style, Vector2 start, float width, float rise)
    {
        Text label = Label("", style, width).Scaled(0);
        return new Element("Popup").Holding(label).With(new Animator(new AnimationState("plus", Seconds, t =>
        {
            float size = Easing.OutBack.At(Maths.InverseLerp(0, 0.2f, t)) * (1 - Easing.InBack.At(Maths.InverseLerp(0.75f, 1, t)));
            label.At(start.X, start.Y + rise * t).Scaled(size);
        })));
    }
}
