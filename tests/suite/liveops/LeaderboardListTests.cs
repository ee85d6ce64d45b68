/*
 * Drives the recycling leaderboard list with rows 100 high and 10 apart. The constructor shows the
 * list and steps once, so each test starts with rows already laid out. The tests then scroll the
 * list or open a gap in it, and read the result back through Shown, the ranks, and Heights, the
 * row positions.
 */
namespace Spirel.Tests;

public sealed class LeaderboardListTests : EngineTest
{
    private const float RowHeight = 100;
    private const float Spacing = 10;
    private const float Step = RowHeight + Spacing;

    private readonly DynamicLeaderboardContentView list;

    public LeaderboardListTests()
    {
        list = new DynamicLeaderboardContentView(Row, new DynamicLeaderboardSettingsModel { placePlayerDuration = 0.3f })
        {
            spacing = Spacing,
            ListItemModelCallback = at => new LeaderboardListItemModel(at, 0, $"P{at}", Flags.Unknown, Color.White, Color.White, Color.White),
        };
        Show(new Element("List").With(list));
        Driver.Step();
    }

    private int[] Shown => [.. list.Items.Select(row => int.Parse(row.RankText.Content.TrimStart('#')))];

    private float[] Heights => [.. list.Items.Select(row => row.RectTransform.AnchoredPosition.Y)];

    [Fact]
    public void SevenRowsStandOneStepApartAndAScrollRecyclesThemRowByRow()
    {
        Assert.Equal([1, 2, 3, 4, 5, 6, 7], Shown);
        // The heights run 150, 40, -70 and on down to -510.
        Assert.Equal([.. Enumerable.Range(0, 7).Select(k => 1.5f * RowHeight - k * Step)], Heights);
        Assert.Equal((0, 7), (list.TopItemPosition, list.BottomItemPosition));

        var passed = new List<int>();
        Promise moved = list.MoveUpPlaces(3, 0.5f, passed.Add);
        Driver.Wait(0.6f);
        Assert.True(moved.IsResolved);
        // The callback's numbers are summed because three places may be reported in several parts.
        // The list itself has moved by -3 * 110 = -330.
        Assert.Equal((3, -3 * Step), (passed.Sum(), list.Element.AnchoredPosition.Y));
        Assert.Equal([-2, -1, 0, 1, 2, 3, 4], Shown);
        Assert.Equal((-3, 4), (list.TopItemPosition, list.BottomItemPosition));
        // Rows that leave one end are used again at the other, so the count stays at seven.
        Assert.Equal(7, list.Object.Children.Count);

        // Moving the element directly, without MoveUpPlaces, must also bring the right rows back,
        // here three places in one step.
        list.Element.AnchoredPosition = Vector2.Zero;
        Driver.Step();
        Assert.Equal([1, 2, 3, 4, 5, 6, 7], Shown);
    }

    [Fact]
    public void MakingRoomMovesTheNearestRowAndThoseBelowItDown()
    {
        float[] before = Heights;
        // before[2] is -70, so the point lies at -90: 20 from that row and 90 from the next one at
        // -180. Row 2 is therefore the nearest.
        Promise made = list.MakeRoomForPlayerPosition(new Vector2(300, before[2] - 20));
        // 0.25 seconds is short of placePlayerDuration, 0.3, and the next wait passes it.
        Driver.Wait(0.25f);
        Assert.False(made.IsResolved);
        Driver.Wait(0.1f);
        Assert.True(made.IsResolved);
        // Rows 0 and 1 stay, and the others drop by 100 + 2 * 10, so row 2 goes from -70 to -190.
        Assert.Equal([.. before.Select((y, k) => k < 2 ? y : y - RowHeight - 2 * Spacing)], Heights);
        Assert.Equal([1, 2, 3, 4, 5, 6, 7], Shown);
    }

    private static LeaderboardListItemView Row()
    {
        // The labels start empty; their text comes from the model that ListItemModelCallback
        // returns for a position.
        Image plate = Plate(600, RowHeight, Palette.Well).Holding(
            Plate(150, RowHeight, Palette.Well).Keep(out Image rankPanel).Holding(Label("", TextStyle.Body, 140).Keep(out Text rank)),
            Art(null, 81, 54).Keep(out Image flag),
            Label("", TextStyle.Body, 200).Keep(out Text name),
            Label("", TextStyle.Body, 150).Keep(out Text score));
        return plate.Object.Add(new LeaderboardListItemView(new(plate, rankPanel, rank, flag, name, score)));
    }
}
