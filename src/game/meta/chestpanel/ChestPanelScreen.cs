/*
 * Lays out the chest panel and hands its elements to a ChestPanelView, which decides what is
 * shown. Pictures and amounts that depend on the run start empty and are filled in by the view and
 * its cells. Keys and currency counters vary in number, so they are passed as templates for the
 * view to spawn into their rows.
 */
using Orlesk.UI;

namespace Orlesk.Chest;

/// <summary>The best prize in a burst of light, over nine chests and the keys to them.</summary>
public static class ChestPanelScreen
{
    private const int Columns = 3;
    private const float CellSize = 250;
    private const float Pitch = CellSize + 20;
    /// <summary>
    /// Shared by the row of keys and the video button, of which the view shows one at a time.
    /// </summary>
    private const float KeysY = 330;
    /// <summary>
    /// Shared in the same way by the hint and, 10 lower, the close button.
    /// </summary>
    private const float HintY = 160;

    private static readonly Template Key = new("Key", () => Icon(Icons.Key, 140).With(new Entrance()));

    /// <summary>
    /// The pill's first child must be its icon, since the counter finds the image by that position.
    /// </summary>
    private static readonly Template Counter = new("Counter", () =>
    {
        Image pill = Pill(Icons.Coin, out Text amount);
        return pill.Object.Add(new ChestCurrencyView { iconImage = pill.Object.Children[0].Require<Image>(), amountText = amount });
    });

    public static ChestPanelView Build()
    {
        // The view matches chests to cells by this order and needs at least as many cells as
        // chests.
        ChestItemView[] cells = [.. Enumerable.Range(0, Columns * Columns).Select(Cell)];
        // The video button's words are given a 3 of their own; keep it equal to KeysForVideo in
        // ChestPanelView, which sets how many keys are added.
        ChestPanelView view = Canvas.Create("ChestPanel", Layers.Popup).Holding(
            Sheet(),
            Group("TopBanner").Keep(out Element banner).Holding(
                Rays(1100).FromTop(0, -310),
                Icon(null, 300).FromTop(0, -310).With(new Entrance()).Keep(out Image best),
                Label(Words.Of("CHESTS_TOP_PRIZE"), TextStyle.Callout, ScreenInnerWidth).FromTop(0, -510)),
            Row(20).Pivoted(1, 0.5f).FromTopRight(-40, -100).Keep(out Element counters),
            Card(CardWidth).At(0, -80).Holding(cells),
            Row(24).FromBottom(0, KeysY).Keep(out Element keys),
            Label(Words.Of("CHESTS_PICK"), TextStyle.Callout, ScreenInnerWidth).FromBottom(0, HintY).Keep(out Text hint),
            VideoButton("MoreKeys", Words.Of("CHESTS_MORE_KEYS", 3), 640).FromBottom(0, KeysY).Keep(out Button video),
            ActionButton("CloseChests", Words.Of("CONTINUE"), Tone.Go, width: 640).FromBottom(0, HintY - 10).Keep(out Button close),
            Group("Burst").Add(new TovCurrencyExplosion { size = 40, explodeDistanceRange = new Vector2(120, 300) })
                .Keep(out TovCurrencyExplosion burst))
            .Object.Add(new ChestPanelView
            {
                currencyChestSprite = Icons.Coin,
                currencyCollectSprite = Icons.Coin,
                CounterTemplate = Counter,
                CounterRow = counters,
                TopBanner = banner,
                topImage = best,
                chestItemViews = cells,
                KeyTemplate = Key,
                KeyRow = keys,
                KeyText = hint.Object,
                VideoButton = video.Object,
                CloseButton = close.Object,
                currencyExplosion = burst,
            });
        // The buttons call the view, which itself takes them at creation, so they are wired only
        // now.
        video.Calls(view.OnRVButtonClick);
        close.Calls(view.OnCloseButtonClick);
        return view;
    }

    /// <summary>
    /// Rows run from the top and columns from the left, with the middle cell at the origin. Index 5
    /// is row 1, column 2, so x = 270 and y = 0; index 0 lies at −270, 270. The offsets of 1 hold
    /// only for a grid of three by three.
    /// </summary>
    private static ChestItemView Cell(int index)
    {
        (int row, int column) = Math.DivRem(index, Columns);
        // The closed picture stretches over the whole cell, and the icons and amount beneath it
        // start empty until the cell is opened.
        Button button = Plate(CellSize, CellSize, Palette.Highlight, 36).At((column - 1) * Pitch, (1 - row) * Pitch).Holding(
            Icon(null, 130).At(0, 32).With(new Entrance()).Keep(out Image small),
            Label("", TextStyle.Heading, CellSize - 30).At(0, -74).Keep(out Text amount),
            Icon(null, 210).With(new Entrance()).Keep(out Image big),
            Plate(0, 0, Palette.Well, 36).Stretched().Holding(Icon(Icons.Chest, 190)).Keep(out Image closed)).AsButton("Chest");
        ChestItemView cell = button.Object.Add(new ChestItemView
        {
            button = button,
            rewardIconImage = small,
            rewardIconBigImage = big,
            rewardText = amount,
            ClosedPicture = closed.Object,
        });
        button.Calls(cell.OnButtonClick);
        return cell;
    }
}
