namespace Orlesk.Optimisation.DynamicLeaderboard;

/// <summary>The leaderboard's look and pace. Each value is set where the screen is laid out, and read by its property.</summary>
public sealed class DynamicLeaderboardSettingsModel
{
    private float[] rankIncreasePerLevel = [];

    /// <summary>
    /// The climb is drawn from here, the maximum excluded. The list runs past the first 15 rows above the player and then
    /// the last 135 below the new place, so a climb of fewer than 151 would show some rows twice.
    /// </summary>
    public (int Min, int Max) scrollRanksMinMax { private get; init; } = (151, 160);

    /// <summary>How the recycling list eases from one place to another, over [0, 1].</summary>
    public AnimationCurve scrollCurve { private get; init; } = AnimationCurve.Through((0, 0), (1, 1));

    /// <summary>Seconds for the recycling list to open a gap for the player's row.</summary>
    public float placePlayerDuration { private get; init; } = 0.3f;

    /// <summary>How many ranks share one colour.</summary>
    public int leagueCount { private get; init; } = 500;

    public IReadOnlyList<Color> leagueColors { private get; init; } =
        [.. new[] { Palette.Coin, Palette.Video, Palette.Selected, Palette.Go, Palette.Alert }.Select(color => color.Lighter(0.72f))];

    /// <summary>Added to the value of the league's colour.</summary>
    public float rankColorSaturationAdd { private get; init; } = -0.1f;

    /// <summary>Added to its saturation and its value.</summary>
    public float playerColorSaturationAdd { private get; init; } = 0.3f;

    /// <summary>Added to its saturation.</summary>
    public float backgroundColorSaturationAdd { private get; init; } = -0.08f;

    public float showMultiplierDelay { private get; init; }

    public float showNoThanksDelay { private get; init; }

    public int levelsToReachFirst { private get; init; } = 200;

    public int ranksToReachFirst { private get; init; } = 14500;

    /// <summary>Over [0, 1] of the levels: the share of a level's ranks that it keeps for itself.</summary>
    public AnimationCurve rankPerLevelDistribution { private get; init; } = AnimationCurve.Through((0, 1), (1, 1));

    public static int RankStartPosition => RemoteConfigsLoader.WorldLeaderboardConfig.StartingRank;

    public (int Min, int Max) ScrollRanksMinMax => scrollRanksMinMax;

    public AnimationCurve ScrollCurve => scrollCurve;

    public float PlacePlayerDuration => placePlayerDuration;

    public int LeagueCount => leagueCount;

    public IReadOnlyList<Color> LeagueColors => leagueColors;

    public float RankColorSaturationAdd => rankColorSaturationAdd;

    public float PlayerColorSaturationAdd => playerColorSaturationAdd;

    public float BackgroundColorSaturationAdd => backgroundColorSaturationAdd;

    public float ShowMultiplierDelay => showMultiplierDelay;

    public float ShowNoThanksDelay => showNoThanksDelay;

    public int LevelsToReachFirst => levelsToReachFirst;

    public int RanksToReachFirst => ranksToReachFirst;

    public AnimationCurve RankPerLevelDistribution => rankPerLevelDistribution;

    /// <summary>The ranks that each level would climb, by <see cref="GenerateRanksPerLevel"/>; empty until then.</summary>
    public IReadOnlyList<float> RankIncreasePerLevel => rankIncreasePerLevel;

    /// <summary>
    /// For tuning the climb: shares the ranks to first place out over the levels. Each level keeps the part of its share
    /// that the distribution gives at its place, and spreads the rest evenly over the other levels.
    /// </summary>
    public void GenerateRanksPerLevel()
    {
        int levels = levelsToReachFirst;
        rankIncreasePerLevel = new float[Math.Max(0, levels)];
        if (levels <= 0)
        {
            return;
        }

        float a = ranksToReachFirst / levels;
        for (int i = 0; i < levels; i++)
        {
            float b = rankPerLevelDistribution.Evaluate((float)i / levels);
            for (int j = 0; j < levels; j++)
            {
                rankIncreasePerLevel[j] += j == i ? b * a : (1 - b) * a / (levels - 1);
            }
        }
    }
}
