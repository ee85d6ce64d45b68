/*
 * Builds the hearts from the configured number of lives, hangs their row on the score so that both
 * move together, and hands them to a LifeSystemView beside a new LifeSystemManager. The row starts
 * inactive, and the view shows it if lives are enabled for the level.
 */
namespace Spirel;

/// <summary>A row of hearts between the level bar and the score, with which it comes and goes.</summary>
public static class LivesScreen
{
    private const int MostHearts = 9;
    private const float HeartSize = 78;

    public static Canvas Build(Text score)
    {
        int count = Math.Clamp(RemoteConfigsLoader.QZRLifeSystemConfig.StartLives, 0, MostHearts);
        // Made into an array because the row and the view must share the same objects; a lazy
        // query would build new ones at each pass.
        SceneObject[] hearts = [.. Enumerable.Range(0, count).Select(_ => Icon(Icons.Heart, HeartSize).Object)];
        // The glass heart stays behind as an empty place when the heart it holds has shrunk away.
        Element row = Row(8, hearts.Select(heart => Icon(Icons.Heart, HeartSize, Palette.Glass).Holding(heart))).Named("Hearts");
        score.Holding(row.At(0, 124).Inactive());
        return Canvas.Create("Lives", Layers.Hud)
            .Holding(Icon(Icons.BrokenHeart, 210).At(-310, 300).Inactive().Keep(out Image broken))
            .With(new LifeSystemManager(), new LifeSystemView
            {
                scoreGroup = score.Object,
                scoreGroupPositionOffset = 74,
                groupUI = row,
                hearts = hearts,
                heartBreakFX = broken.Object,
                HeartAnimationDuration = 0.3f,
                HeartAnimationDelay = 0.2f,
            });
    }
}
