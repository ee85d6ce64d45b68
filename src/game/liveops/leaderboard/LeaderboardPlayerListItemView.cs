/*
 * Counts the player's rank and score up in place, starting from the rank that the last UpdateView
 * stored.
 */
namespace Orlesk.Optimisation.DynamicLeaderboard;

/// <summary>The player's own row, which stands still while the list runs past it.</summary>
public sealed class LeaderboardPlayerListItemView(LeaderboardListItemView.Parts parts) : LeaderboardListItemView(parts)
{
    public void ShowPlace(int shownRank, int points)
    {
        RankText.Content = $"#{shownRank}";
        ScoreText.ShowNumber(points);
    }

    public Tween RankUp(int positions, float time, int finalScore, int originalScore)
    {
        (int from, int worst) = (rank, Math.Max(1, DynamicLeaderboardSettingsModel.RankStartPosition));
        return Tweens.Between(this, 0, 1, time, t =>
        {
            // With a stored rank of 500 and 150 positions, the text runs from #501 to #351. The
            // clamp keeps it between first place and the starting rank.
            RankText.Content = $"#{Math.Clamp((long)Math.Round(from - (double)positions * t) + 1, 1, worst)}";
            ScoreText.ShowNumber((int)Math.Round(double.Lerp(Math.Min(originalScore + 1d, finalScore), finalScore, t)));
        });
    }
}
