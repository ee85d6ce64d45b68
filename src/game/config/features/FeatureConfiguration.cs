/*
 * Defines the feature switches over the remote records. The conditions read the static properties
 * at each check, so records delivered later count without rebuilding the switches.
 */
namespace Assets.Ludrix.Features;

public sealed class FeatureConfiguration
{
    public Feature BonusEnd { get; } = new(() => RemoteConfigsLoader.BonusEndConfig.IsEnabled);

    public Feature SingularMissions { get; } = new(() => RemoteConfigsLoader.SingularMissionsConfig.IsEnabled);

    /// <summary>
    /// Also needs the stored level to reach AppearLevel: with 10, level 9 is off and level 10 on.
    /// </summary>
    public Feature WorldLeaderboard { get; } = new(() =>
        RemoteConfigsLoader.WorldLeaderboardConfig is { IsEnabled: true } config
            && Settings.GetInt(SPIREL_CURRENT_MAX_LEVEL) >= config.AppearLevel);
}
