/*
 * Leaves the override off and asks for 5 games by default.
 */
namespace Spirel;

public sealed class QZRAppRatingConfig
{
    public bool OverridePemmickSettings;
    public int MinimumGamesPlayed = 5;
}
