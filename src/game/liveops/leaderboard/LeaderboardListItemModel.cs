/*
 * Carries the values that one row of the leaderboard shows.
 */
namespace Orlesk.Optimisation.DynamicLeaderboard;

public sealed record LeaderboardListItemModel(
    int Rank, int Score, string Name, Sprite Flag, Color RankBackgroundColor, Color NameBackgroundColor, Color BackgroundColor);
