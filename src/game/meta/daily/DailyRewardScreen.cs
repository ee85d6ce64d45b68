/*
 * Builds the popup's canvas and the template for its cells, and ties both to their components.
 * Build leaves the popup group inactive and puts DailyRewardPopupView on the canvas above it, so
 * the view stays active while the popup is hidden. The day list starts empty; the view's Init
 * fills it by spawning Day, whose BuildDay attaches the DailyRewardItemView that the view then
 * requires.
 */
namespace Orlesk.DailyReward;

/// <summary>A week of gifts in rows of three, over the two ways to collect today's.</summary>
public static class DailyRewardScreen
{
    private const float Gap = 18;
    private const float ButtonWidth = 640;

    private static readonly Vector2 Cell = new(248, 270);
    private static readonly Template Day = new("Day", BuildDay);

    public static DailyRewardPopupView Build()
    {
        Canvas canvas = Canvas.Create("DailyReward", Layers.Popup).Holding(
            Group("Popup").Inactive().Keep(out Element popup).Holding(
                Dim(),
                Rays(1700),
                Panel(Words.Of("DAILY_TITLE"), Tone.Gold, 1400).Holding(
                    ScrollList(CardInnerWidth, 3 * Cell.Y + 2 * Gap, Days().Keep(out Element days)).FromTop(0, -545),
                    Column(
                        Gap,
                        VideoButton("CollectWithVideo", "", ButtonWidth).With(new PaleWhenLocked()).Keep(out Button video),
                        ActionButton("Collect", Words.Of("DAILY_COLLECT"), Tone.Go, width: ButtonWidth).Keep(out Button collect))
                        .FromBottom(0, 220))));
        DailyRewardPopupView view = canvas.Object.Add(new DailyRewardPopupView
        {
            popupCanvas = popup,
            rewardItemViewport = days,
            DayTemplate = Day,
            CollectButton = collect,
            VideoButton = video,
            collectRVText = video.Object.GetAllInChildren<Text>()[0],
        });
        collect.Calls(view.OnCollectButtonClicked);
        video.Calls(view.OnCollectRVButtonClicked);
        return view;
    }

    /// <summary>
    /// Seven days fill rows of 3, 3 and 1, and the last one is centred.
    /// </summary>
    private static Element Days() => new Element("Days", CardInnerWidth).With(new GridLayout(3, Cell, Gap) { CentresLastRow = true });

    /// <summary>
    /// The highlight is the first child and the collected overlay the last, so that one lies behind
    /// the gift and the other covers it. The texts and pictures are blank until
    /// DailyRewardItemView.Init fills them and leaves only one of the consumable group and the skin
    /// picture active.
    /// </summary>
    private static DailyRewardItemView BuildDay() => Plate(Cell.X, Cell.Y, Palette.Well, 36).Holding(
        Plate(0, 0, Palette.Highlight, 36).Stretched().Holding(Border(Palette.Coin, 36), Rays(240)).Keep(out Image today),
        Row(10, Word(Words.Of("DAILY_DAY"), TextStyle.Small, 150), Word("", TextStyle.Small, 60).Keep(out Text number)).FromTop(0, -42),
        Group("Consumable").Keep(out Element consumable).Holding(
            Icon(null, 120).At(0, 2).Keep(out Image coin),
            Label("", TextStyle.Heading, 220).FromBottom(0, 44).Keep(out Text amount)),
        Icon(null, 190).At(0, -26).Keep(out Image skin),
        Plate(0, 0, Palette.Card.WithAlpha(0.6f), 36).Stretched().Keep(out Image collected).Holding(
            Icon(Frames.Disc, 124, Palette.Go).Holding(Icon(Icons.Check, 76))))
        .Object.Add(new DailyRewardItemView
        {
            dayText = number,
            ConsumableOption = consumable,
            consumableAmountText = amount,
            consumableSprite = coin,
            noConsumableSprite = skin,
            collectedOverlay = collected.Object,
            SelectionMarker = today.Object,
        });
}
