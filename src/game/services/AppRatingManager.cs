/*
 * Once at start, overwrites a non-public field of AppRater by reflection with the remotely
 * configured number, provided the configuration asks for the override and a rater is found;
 * otherwise the rater keeps the value it has.
 */
using System.Reflection;

namespace Spirel;

/// <summary>Lets the remote configuration say how many games come before the kit's rating prompt.</summary>
public sealed class AppRatingManager : Component
{
    /// <summary>
    /// Must match the field's name in AppRater exactly, since the compiler can't check it; a
    /// mismatch logs the error below and changes nothing.
    /// </summary>
    public const string MINIMUM_GAMES_PLAYED_FIELD_NAME = "_minimumGamesPlayed";

    protected override void OnStart()
    {
        QZRAppRatingConfig config = RemoteConfigsLoader.QZRAppRatingConfig;
        if (!config.OverridePemmickSettings || Scenes.Find<AppRater>() is not { } rater)
        {
            return;
        }

        if (typeof(AppRater)
            .GetField(MINIMUM_GAMES_PLAYED_FIELD_NAME, BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static) is { } minimum)
        {
            minimum.SetValue(rater, config.MinimumGamesPlayed);
        }
        else
        {
            Log.Error($"Couldn't find field named \"{MINIMUM_GAMES_PLAYED_FIELD_NAME}\" in class {typeof(AppRater).FullName}");
        }
    }
}
