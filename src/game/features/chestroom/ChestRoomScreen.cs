/*
 * Builds the chest room's canvas and joins its parts. Build lays out the visual tree, catches
 * through Keep the elements that code must reach later, and then attaches the components that
 * drive them. ChestRoomView trades keys for chests, ChestRoomAdapter takes the button clicks and
 * holds the rewards, and ChestRoomCoinRewardEffect flies and counts the coins.
 */
namespace Spirel;

/// <summary>The best prize over a card of nine chests, and under it the keys or the offer of more.</summary>
public static class ChestRoomScreen
{
    private const int Columns = 3;
    /// <summary>
    /// Used for both the view's refill and the "+3" on the video button, so the offer and the
    /// refill agree. Nine chests take three full sets: the opening one and two refills.
    /// </summary>
    private const int Keys = 3;
    /// <summary>
    /// The quantity handed to the flight animation, whatever the prize: a chest of 10 and one of
    /// 250 both send 10, while the effect counts the real amount separately.
    /// </summary>
    private const int CoinsInFlight = 10;
    private const float KeySize = 160;
    private const float PrizeY = -385;
    private const float KeysY = 265;

    private static readonly RewardInfo Best = new(Icons.CoinSack, 250);

    /// <summary>
    /// These eight and Best make nine, as many as the chests of the 3 by 3 grid. Keep the list in
    /// step with Columns.
    /// </summary>
    private static readonly RewardInfo[] Others =
    [
        new(Icons.Coin, 10), new(Icons.Coin, 10), new(Icons.Coin, 15),
        new(Icons.FewCoins, 25), new(Icons.FewCoins, 25), new(Icons.FewCoins, 40),
        new(Icons.CoinHeap, 50), new(Icons.CoinHeap, 100),
    ];

    public static Template Template { get; } = new("ChestRoom", Build);

    private static Canvas Build()
    {
        // The fade and the key area are made before the tree because each is used twice: the fade
        // by the canvas and the adapter, the key area by its row and the view.
        var fade = new FadeGroup();
        var keys = new KeyArea(new Template("Key", Key));
        Canvas room = Canvas.Create("ChestRoom", Layers.Popup).Holding(
            Sheet(),
            Rays(1100, Palette.Highlight).FromTop(0, PrizeY),
            Icon(Effects.Glow, 560, Palette.Highlight.WithAlpha(0.7f)).FromTop(0, PrizeY),
            Icon(null, 290).FromTop(0, PrizeY).With(new Entrance(0.1f) { Sound = Sounds.Fanfare }).Keep(out Image best),
            Effect(Effects.Twinkle with { Scatter = new Vector3(300, 150, 0), Rate = 7 }).FromTop(0, PrizeY),
            Label(Words.Of("CHEST_ROOM_BEST", Best.amount), TextStyle.Caption.In(Palette.Highlight)).FromTop(0, -205),
            Pill(Icons.Coin, out Text balance).FromTopRight(-175, -90),
            Panel(Words.Of("CHEST_ROOM"), Tone.Gold, 890).At(0, -115).Holding(
                new Element("Chests", CardInnerWidth).At(0, -30).Keep(out Element grid)
                    .With(new GridLayout(Columns, ChestTemplates.CellSize, 22))),
            new Element("Keys", CardInnerWidth, KeySize).FromBottom(0, KeysY).With(new StackLayout(Axis.Horizontal, 24), keys),
            MoreKeysButton().FromBottom(0, KeysY).With(new Entrance()).Keep(out Button video),
            TextButton("Decline", Words.Of("NO_THANKS")).FromBottom(0, 95).With(new Entrance())
                .Calls(() => ChestRoomAdapter.Current.OnNoThanksClicked()).Keep(out Button decline),
            Group("Flights").Add(new GenericRewardAnimator()).Keep(out GenericRewardAnimator flights));
        // The best prize's icon is built without a sprite; the view fills it in OnOpen, once the
        // adapter's BestReward can be asked.
        var view = new ChestRoomView
        {
            chestArea = new ChestArea(ChestTemplates.Chest, grid),
            keyArea = keys,
            bestRewardArea = new BestRewardArea(best),
            keysMax = Keys,
            chestsMax = Columns * Columns,
        };
        // ChestRoomCurrency and the coin effect write to the same balance text: the first sets the
        // starting number, the second counts on over it.
        return room.With(
            fade,
            view,
            new ChestRoomCurrency(balance),
            new ChestRoomCoinRewardEffect
            {
                m_RewardAnimationData = new RewardAnimationData(CoinCounter.FlyingCoins, CoinsInFlight, grid, balance.Element),
                m_GenericRewardAnimator = flights,
                m_CoinTxt = balance,
            },
            new ChestRoomAdapter
            {
                canvasGroup = fade,
                chestRoomView = view,
                rvButton = video.Object,
                noThanksButton = decline.Object,
                defaultRewards = Others,
                defaultBestReward = Best,
            });
    }

    /// <summary>Large enough to hide the row of spent keys.</summary>
    private static Button MoreKeysButton() =>
        FaceButton("Accept", Tone.Video, 640, 190, Row(
                26,
                Icon(Icons.Video, 96).Pulsing(1.12f).With(new RVLoadingSprite()),
                Word($"+{Keys}", TextStyle.Title.On(Tone.Video)),
                Icon(Icons.Key, 120)))
            .Calls(() => ChestRoomAdapter.Current.OnRVClicked());

    /// <summary>
    /// The faint key sign stays in place while the real key above it scales between 0 and 1, so a
    /// spent key leaves its outline. The real key starts at scale 0 with no sprite, and
    /// KeyVisual.Enable supplies both.
    /// </summary>
    private static Element Key() => new Element("Key", KeySize, KeySize)
        .Holding(
            Icon(Effects.Glow, 260, Palette.Highlight.WithAlpha(0.7f)).Keep(out Image glow),
            Icon(Icons.KeySign, KeySize, Palette.Ink.WithAlpha(0.3f)),
            Icon(null, KeySize).Scaled(0).Keep(out Image key))
        .With(new KeyVisual(key, Icons.Key, glow));
}
