/*
 * Writes a LeaderboardListItemModel into the texts and images of one row, and keeps its rank, from
 * which the player's row later counts its climb.
 */
namespace Orlesk.Optimisation.DynamicLeaderboard;

/// <summary>One row of the leaderboard.</summary>
public class LeaderboardListItemView(LeaderboardListItemView.Parts parts) : Component
{
    private Element? rectTransform;

    public Element RectTransform => rectTransform ??= Element;

    public Text RankText => parts.rankText;

    public Text ScoreText => parts.scoreText;

    protected int rank { get; private set; }

    public void UpdateView(LeaderboardListItemModel model, bool isPlayer)
    {
        rank = model.Rank;
        (RankText.Content, parts.playerText.Content, parts.flagImage.Sprite) = ($"#{model.Rank}", model.Name, model.Flag);
        ScoreText.ShowNumber(model.Score);
        (parts.backgroundImage.Color, parts.rankPanelImage.Color) = (model.BackgroundColor, model.NameBackgroundColor);
        // A rank of 0 or less has no place on the board, so such a row is hidden, unless it is the
        // player's.
        Object.Active = model.Rank > 0 || isPlayer;
    }

    public Tween SetColor(LeaderboardListItemModel model, float delay) => parts.backgroundImage.TintTo(model.BackgroundColor, delay);

    public sealed record Parts(
        Image backgroundImage, Image rankPanelImage, Text rankText, Image flagImage, Text playerText, Text scoreText);
}
