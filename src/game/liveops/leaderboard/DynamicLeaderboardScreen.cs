using Brastel.Assembly.Miscellaneous.ExtensionMethods;
using Orlesk.Optimization.Brastel.UIKit;

namespace Orlesk.Optimisation.DynamicLeaderboard;

/// <summary>
/// The list, with its twenty slots. Two are kept for the player's row: it stands over the lower one before the climb, and
/// over the upper one after it. This file fills the rows.
/// </summary>
public sealed partial class DynamicLeaderboardScreen : Component
{
    public const int Slots = 20;
    public const int SlotAfterClimb = 2;
    public const int SlotBeforeClimb = 17;

    private const int RowsPerPass = SlotBeforeClimb - SlotAfterClimb;
    private const int Passes = 10;

    /// <summary>The country of a player whose own is not known yet.</summary>
    private const string CountryUntilKnown = "FR";

    private readonly List<PlayerProfile> playerProfiles = [];
    private AnimationSequenceController? animationSequenceController;
    private int startPosition;
    private int ranks;
    private int totalScore;
    private int score;
    private int randomSpacing;

    /// <summary>The list index that the top slot shows now.</summary>
    private int shownTop;

    public DynamicLeaderboardSettingsModel Tuning { get; init; } = new();

    public required Element content { get; init; }

    /// <summary>The opponents' rows, from the top.</summary>
    public required IReadOnlyList<LeaderboardListItemView> items { get; init; }

    /// <summary>The rows of the two slots kept for the player, which pass by in the open while the list runs.</summary>
    public IReadOnlyList<LeaderboardListItemView> gapItems { get; init; } = [];

    public required LeaderboardPlayerListItemView playerListItem { get; init; }

    public required Text totalScoreText { get; init; }

    public required Text plusScoreText { get; init; }

    public static IEnumerable<int> FilledSlots => Enumerable.Range(0, Slots).Except(GapSlots);

    public static IEnumerable<int> GapSlots => [SlotAfterClimb, SlotBeforeClimb];

    /// <summary>The total before this show's score was added.</summary>
    private int OldTotal => Math.Max(0, totalScore - score);

    /// <summary>Prepares a climb of <paramref name="ranks"/> places from <paramref name="currentRank"/>, or hides the screen.</summary>
    public void Show(bool show, int currentRank, int ranks, int score, int newTotalScore)
    {
        Rest();
        (this.ranks, totalScore, this.score) = (ranks, newTotalScore, score);
        animationSequenceController = Object.Require<AnimationSequenceController>();
        if (!show)
        {
            Object.Active = false;
            return;
        }

        randomSpacing = Rng.Range(0, 4);
        (plusScoreText.Enabled, plusScoreText.Content) = (true, $"+{score}");
        if (playerProfiles.Count == 0)
        {
            playerProfiles.AddRange(PlayerProfileGenerator.GetRandomProfiles(items.Count));
        }

        // A player who is first already, or gets there now, climbs to first place and no further.
        startPosition = Math.Max(1, currentRank);
        this.ranks = Math.Clamp(ranks, 1, startPosition);
        UpdatePlayerListItem();
        totalScoreText.ShowNumber(newTotalScore - score);
        Object.Active = true;
        multiplierButtonAnimation.Rewind(true);
        noThanksButtonAnimation.Rewind(true);
        HideButtons();
        SetRanks(SlotBeforeClimb);
        animationSequenceController.Play(true).Catch(failure => Log.Warning($"The leaderboard did not appear: {failure.Message}"));
    }

    public void Hide() => Show(false, 0, 0, 0, 0);

    /// <summary>The row so many places above the player's old one.</summary>
    private LeaderboardListItemModel GetListItem(int index)
    {
        long place = (long)startPosition - index;
        // Nobody stands above first place: such a row is not shown.
        int rank = int.CreateSaturating(Math.Max(0, place));
        PlayerProfile opponent = playerProfiles.GetLooped(int.CreateSaturating(Math.Abs(place)));
        long points = index == 0 ? OldTotal : PointsAt(index);
        Color league = Tuning.LeagueColors.GetLooped(Tuning.LeagueCount == 0 ? 0 : rank / Tuning.LeagueCount);
        return new LeaderboardListItemModel(
            rank,
            int.CreateSaturating(Math.Max(0, points)),
            opponent.Name,
            opponent.Flag,
            league.Shifted(0, Tuning.RankColorSaturationAdd),
            league,
            league.Shifted(Tuning.BackgroundColorSaturationAdd, 0));
    }

    /// <summary>
    /// Points for a row that is not the player's: those below the old place have fewer than the old total, those that the
    /// player passes lie between the old and the new total, and those above the new place have more than the new total.
    /// </summary>
    private long PointsAt(int index)
    {
        long step = randomSpacing + 1;
        if (index < 0)
        {
            return OldTotal + index * step;
        }

        if (index >= ranks)
        {
            return totalScore + (index - ranks + 1L) * step;
        }

        long passed = OldTotal + 1 + (score - 1L) * (index - 1) / Math.Max(1, ranks - 1);
        return Math.Min(passed, totalScore);
    }

    /// <summary>Fills the slots from the top, the top one with the row of this index.</summary>
    private void SetRanks(int top)
    {
        shownTop = top;
        foreach ((LeaderboardListItemView row, int slot) in items.Zip(FilledSlots))
        {
            row.UpdateView(GetListItem(shownTop - slot), isPlayer: false);
        }

        foreach ((LeaderboardListItemView row, int slot) in gapItems.Zip(GapSlots))
        {
            row.UpdateView(GetListItem(shownTop - slot), isPlayer: false);
        }
    }

    private void UpdatePlayerListItem()
    {
        string code = DynamicLeaderboardController.LocalCountryCode is { Length: > 0 } known ? known : CountryUntilKnown;
        PlayerProfile player = PlayerProfileGenerator.GetProfile("You", code);
        LeaderboardListItemModel row = GetListItem(0);
        Color own = row.NameBackgroundColor.Shifted(Tuning.PlayerColorSaturationAdd, Tuning.PlayerColorSaturationAdd);
        playerListItem.UpdateView(
            row with { Name = Words.Of("YOU"), Flag = player.Flag, RankBackgroundColor = own, NameBackgroundColor = own }, isPlayer: true);
    }
}
