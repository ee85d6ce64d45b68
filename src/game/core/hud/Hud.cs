namespace Spirel;

/// <summary>The pieces that float over the tower while it is played.</summary>
public static class Hud
{
    /// <summary>The line, from the top of the screen, on which the level bar and its neighbours stand.</summary>
    public const float BarY = -125;

    /// <summary>The room kept between the score and what springs up under it.</summary>
    public const float Gap = 20;

    private const float ScoreY = -270;
    private const float BarWidth = 400;

    /// <summary>The lower edge of the score's line, from the middle of the screen.</summary>
    public static float ScoreBottom => Screen.Height / 2f + ScoreY - TextStyle.Giant.Size * 1.3f / 2;

    public static Text Score() => Label("0", TextStyle.Giant, ScreenInnerWidth).Named("Score").FromTop(0, ScoreY);

    /// <summary>The score once more, for a screen that dims the real one.</summary>
    public static Text ScoreEcho() => Score().With(new ScoreEcho());

    /// <summary>The empty part of a bar over the tower, which must read against the lightest sky and the darkest alike.</summary>
    public static Color Track => Palette.Muted.WithAlpha(0.8f);

    public static Image LevelBar(out Text from, out Text to, out Image fill)
    {
        Image bar = Bar(BarWidth, 36, Palette.Coin, out fill, Track).FromTop(0, BarY).Holding(
            Stop(Palette.Coin, out from).FromLeft(-24),
            Stop(Color.White, out to).FromRight(24));
        fill.FillAmount = 0;
        return bar;
    }

    /// <summary>Takes the level bar's place in a level off the main road.</summary>
    public static Image LevelRibbon(string key, Tone tone) => LevelRibbon(Words.Of(key), tone, out _);

    /// <summary>A ribbon in the level bar's place whose title is written later.</summary>
    public static Image LevelRibbon(string title, Tone tone, out Text label)
    {
        Image ribbon = Ribbon(title, tone, 520).Scaled(0.8f).FromTop(0, BarY).Inactive();
        label = ribbon.Object.GetInChildren<Text>(includeInactive: true)!;
        return ribbon;
    }

    private static Image Stop(Color color, out Text number) => Icon(Frames.Disc, 108).Holding(
        Icon(Frames.Disc, 94, color),
        Label("", TextStyle.Body, 100).Keep(out number));
}
