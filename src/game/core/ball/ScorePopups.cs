namespace Spirel;

/// <summary>The words that spring up beside the ball when points are scored. Places are from the ball on the screen.</summary>
public static class ScorePopups
{
    public const float Seconds = 0.95f;

    /// <summary>Where the ball puts the praise; its label leans back from there to above the ball.</summary>
    public const float PraiseX = 300;

    /// <summary>Just clear of the ball, to its upper right, so that the points never hide it.</summary>
    public static Template Points { get; } = new("Points", () => Rising(TextStyle.Callout, new Vector2(150, 50), 320, rise: 220));

    public static Template Praise { get; } =
        new("Praise", () => Rising(TextStyle.Title.In(Palette.Coin), new Vector2(-PraiseX, 330), 800, rise: 90));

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
