namespace Spirel.Kit;

/// <summary>Asks once for a rating, after enough games, where the tuning wants that.</summary>
public sealed class AppRater : Component
{
    private const string AskedKey = "Pemmick_RatingAsked";

    // The game overrides this by name.
    private int _minimumGamesPlayed = 10;

    internal void Consider()
    {
        PemmickBehaviour kit = PemmickBehaviour.Current;
        if (kit.Options.ratingPrompt && !Settings.GetFlag(AskedKey) && AnalyticsStorageHelper.Instance.GetGameCount() >= _minimumGamesPlayed)
        {
            Settings.SetFlag(AskedKey, true);
            kit.Tell(KitNotice.Rating);
        }
    }
}
