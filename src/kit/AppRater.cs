namespace Spirel.Kit;

/// <summary>Asks for a rating after a win, once enough games have been played, until the player has given one.</summary>
public sealed class AppRater : Component
{
    private const string RatingKey = "kit:rating";
    private const string NextAskKey = "kit:nextRatingGame";
    private const int GamesBetweenAsks = 10;

    /// <summary>Lets the win be seen before the prompt covers it.</summary>
    private const float DelaySeconds = 1;

    // The game overwrites this field by its name.
    private int _minimumGamesPlayed;

    internal void AskIfDue()
    {
        int games = AnalyticsStorageHelper.Instance.GetGameCount();
        if (!Settings.HasKey(RatingKey) && games >= Math.Max(_minimumGamesPlayed, Settings.GetInt(NextAskKey)))
        {
            Settings.SetInt(NextAskKey, games + GamesBetweenAsks);
            After(Wait.RealSeconds(DelaySeconds), () => ServicesKit.Current.Cards.Show((screens, close) => screens.Rating(Rate, close)));
        }
    }

    protected override void OnCreate() => _minimumGamesPlayed = ServicesKit.Current.Options.GamesBeforeRating;

    private static void Rate(int stars)
    {
        Settings.SetInt(RatingKey, stars);
        Pemmick.TrackCustomEvent("app_rated", new() { ["stars"] = stars });
    }
}
