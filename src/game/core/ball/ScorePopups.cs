namespace Spirel;

/// <summary>The words that spring up beside the ball when points are scored. Places are from the ball on the screen.</summary>
public static class ScorePopups
{
    public const float Seconds = 0.95f;

    /// <summary>Where the ball puts the praise; its label leans back from there to the ball's left.</summary>
    public const float PraiseX = 300;

    /// <summary>How far the praise rises, from the ball's height.</summary>
    public const float PraiseRise = 90;

    /// <summary>
    /// The praise stands to the ball's left, wholly clear of the ball and of the points on its right, which the ball's
    /// column leaves room for.
    /// </summary>
    private const float PraiseLeft = 290;

    private const float PraiseWidth = 420;

    /// <summary>What the praise grows to past its size as it springs up.</summary>
    private const float Overshoot = 1.1f;

    private static readonly Dictionary<int, string> PointsTexts = [];

    /// <summary>Just clear of the ball, to its upper right, so that the points never hide it.</summary>
    public static Template Points { get; } = new("Points", () => Rising(TextStyle.Callout, new Vector2(150, 50), 320, rise: 220));

    public static Template Praise { get; } = new(
        "Praise", () => Rising(TextStyle.Title.In(Palette.Coin), new Vector2(-PraiseX - PraiseLeft, 0), PraiseWidth, PraiseRise));

    /// <summary>"+10" and the like, made once for each number of points.</summary>
    public static string PointsText(int points)
    {
        if (!PointsTexts.TryGetValue(points, out string? text))
        {
            PointsTexts[points] = text = $"+{points}";
        }

        return text;
    }

    /// <summary>The highest the praise may start, from the middle of the screen, so that it never rises into the score.</summary>
    public static float PraiseCeiling => Hud.ScoreBottom - Hud.Gap - PraiseRise - Overshoot * TextStyle.Title.Size * 1.3f / 2;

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
