namespace Orlesk.Optimisation.DynamicLeaderboard;

public sealed record DynamicLeaderboardSettingsModel
{
    /// <summary>The climb is drawn from this range. The list scrolls past 150 rows, so about that many look right.</summary>
    public (int Min, int Max) ScrollRanksMinMax { get; init; } = (146, 160);

    /// <summary>How many ranks share one colour.</summary>
    public int LeagueCount { get; init; } = 500;

    public IReadOnlyList<Color> LeagueColors { get; init; } =
        [.. new[] { Palette.Coin, Palette.Video, Palette.Selected, Palette.Go, Palette.Alert }.Select(color => color.Lighter(0.72f))];

    /// <summary>Added to the value of the league's colour.</summary>
    public float RankColorSaturationAdd { get; init; } = -0.1f;

    /// <summary>Added to its saturation and its value.</summary>
    public float PlayerColorSaturationAdd { get; init; } = 0.3f;

    /// <summary>Added to its saturation.</summary>
    public float BackgroundColorSaturationAdd { get; init; } = -0.08f;

    public float ShowMultiplierDelay { get; init; }

    public float ShowNoThanksDelay { get; init; }

    public static int RankStartPosition => RemoteConfigsLoader.WorldLeaderboardConfig.StartingRank;
}
