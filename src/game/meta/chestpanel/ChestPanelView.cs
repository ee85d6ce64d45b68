/*
 * Runs one round of chest opening at a time. Init sets up prizes, counters, keys and cells; each
 * tap then draws a prize, spends a key and ends in ShowChoices, which decides from the keys and
 * chests left what the player may do next. A watched video adds keys and comes back to the same
 * method. Close reveals the remaining prizes, reports the won ones and hides the panel, which can
 * be used again after another Init.
 */
using Orlesk.UI;
using Orlesk.Util;

namespace Orlesk.Chest;

/// <summary>
/// A grid of chests, of which each key opens one. What it holds is drawn by weight from those that are left, so it makes no
/// odds where the player taps. The panel credits nothing: it hands what was won to <see cref="OnComplete"/>.
/// </summary>
public sealed class ChestPanelView : Component
{
    private const string Placement = "ChestRV";
    private const int KeysForVideo = 3;
    private const int MostParticles = 50;
    private const float RevealSeconds = 1.5f;

    /// <summary>
    /// Keyed by a record, so currencies with equal contents share a counter.
    /// </summary>
    private readonly Dictionary<ChestCurrency, ChestCurrencyView> chestCurrencyViews = [];
    private readonly Dictionary<ChestCurrency, int> chestCurrencyAmounts = [];
    /// <summary>
    /// The icons are the key count: there is no separate number to keep in step.
    /// </summary>
    private readonly Stack<SceneObject> keyIcons = [];
    private List<Chest> chests = [];
    private List<Chest> rewardedChests = [];
    /// <summary>
    /// Videos watched in this run; one is the limit.
    /// </summary>
    private int rVCount;

    /// <summary>The chests that keys opened, in that order.</summary>
    public event Action<IReadOnlyList<Chest>>? OnComplete;

    public static ChestPanelView? Instance { get => field.Alive(); private set; }

    public required Sprite currencyChestSprite { get; init; }
    public required Sprite currencyCollectSprite { get; init; }
    public required Template CounterTemplate { get; init; }
    public required SceneObject CounterRow { get; init; }
    public required SceneObject TopBanner { get; init; }
    public required Image topImage { get; init; }
    public required IReadOnlyList<ChestItemView> chestItemViews { get; init; }
    public required Template KeyTemplate { get; init; }
    public required SceneObject KeyRow { get; init; }
    public required SceneObject KeyText { get; init; }
    public required SceneObject VideoButton { get; init; }
    public required SceneObject CloseButton { get; init; }
    public required TovCurrencyExplosion currencyExplosion { get; init; }

    public int keys => keyIcons.Count;

    /// <summary>For the host that builds a coin currency.</summary>
    public Sprite CurrencyChestSprite => currencyChestSprite;

    public Sprite CurrencyCollectSprite => currencyCollectSprite;

    private bool CanOpen => keys > 0 && chests.Count > 0;

    /// <summary>Begins a run on the active panel, which must have a cell for each chest.</summary>
    public void Init(int keys, IEnumerable<ChestCurrency> chestCurrencies, IEnumerable<Chest> chests, ChestCurrency? topCurrency)
    {
        (this.chests, rewardedChests, rVCount) = ([.. chests], [], 0);
        InitCurrencies(chestCurrencies, topCurrency);
        // Clears keys left from an earlier run. Here this.keys is the live count, while the
        // parameter is the number to add.
        while (this.keys > 0)
        {
            RemoveKey();
        }

        AddKeys(keys);
        for (int i = 0; i < this.chests.Count; i++)
        {
            // Removing the handler first keeps a single subscription when the panel is used again;
            // two would open two chests at a tap.
            chestItemViews[i].OnClick -= OnChestItemViewClick;
            chestItemViews[i].OnClick += OnChestItemViewClick;
            chestItemViews[i].Init(i);
        }

        ShowChoices();
    }

    /// <summary>
    /// Needs a key and a chest left, which RefreshChestItemViews ensures by disabling the cells
    /// otherwise.
    /// </summary>
    public void OnChestItemViewClick(ChestItemView cell)
    {
        // The weights are listed in the order of the chests. With weights of 8, 3 and 1 left, the
        // first has 8 chances in 12.
        Chest drawn = RandomUtils.BiasedRandomListItem(chests, chests.ConvertAll(chest => chest.Weight));
        chests.Remove(drawn);
        // A prize with no counter, such as a skin, skips the flying particles and the sum.
        if (chestCurrencyViews.GetValueOrDefault(drawn.Currency) is { } counter)
        {
            currencyExplosion.Sprite = drawn.Currency.CollectSprite;
            // A purse of 120 sends 50 particles, but the counter still rises by 120.
            currencyExplosion.Trigger(
                Math.Min(drawn.Value, MostParticles), cell.RewardIconImageRectTransform, counter.IconImageRectTransform);
            counter.SetAmount(chestCurrencyAmounts[drawn.Currency] += drawn.Value);
        }

        Audio.Play(drawn.Currency.IsConsumable ? Sounds.Coin : Sounds.Fanfare);
        RemoveKey();
        cell.Open(drawn);
        rewardedChests.Add(drawn);
        // Comes last, as it reads the keys, the chests left and whether each cell is open.
        ShowChoices();
    }

    public void OnRVButtonClick() => Pemmick.ShowRewardedVideo(OnVideoClosed, Placement);

    public void OnCloseButtonClick() => StartRoutine(Close());

    /// <summary>Shows for a moment what the other chests held.</summary>
    public IEnumerator<Wait> Close()
    {
        (VideoButton.Active, CloseButton.Active) = (false, false);
        // Revealed chests are not added to the won ones, so they are not credited. The order is
        // reversed, which puts the last chest given to Init, if still left, in the first closed
        // cell. The static call leaves the list as it is, where List's own Reverse would turn it
        // round in place.
        foreach ((ChestItemView cell, Chest missed) in chestItemViews.Where(cell => !cell.Opened).Zip(Enumerable.Reverse(chests)))
        {
            cell.Open(missed);
        }

        chests.Clear();
        yield return Wait.RealSeconds(RevealSeconds);
        currencyExplosion.Stop();
        OnComplete?.Invoke(rewardedChests);
        Object.Active = false;
    }

    public void AddKeys(int keyIncrement)
    {
        for (int i = 0; i < keyIncrement; i++)
        {
            keyIcons.Push(KeyTemplate.Spawn(KeyRow));
        }
    }

    /// <summary>
    /// Throws when no key is left.
    /// </summary>
    public void RemoveKey() => keyIcons.Pop().DestroyNow();

    public void ShowRVButton() => (KeyRow.Active, VideoButton.Active) = (false, true);

    public void HideRVButton() => (KeyRow.Active, VideoButton.Active) = (true, false);

    public void ShowCloseButton() => (KeyText.Active, CloseButton.Active) = (false, true);

    public void HideCloseButton() => (KeyText.Active, CloseButton.Active) = (true, false);

    public void RefreshChestItemViews()
    {
        // Goes through all the cells, because spending the last key must disable those still
        // closed too.
        foreach (ChestItemView cell in chestItemViews)
        {
            cell.button.Interactable = CanOpen && !cell.Opened;
        }
    }

    protected override void OnCreate()
    {
        // Hides itself once registered; whoever opens the panel must activate it and then call
        // Init.
        Instance = this;
        Object.Active = false;
    }

    private void InitCurrencies(IEnumerable<ChestCurrency> currencies, ChestCurrency? topCurrency)
    {
        Log.Info("INIT CHEST CURRENCIES");
        (TopBanner.Active, topImage.Sprite) = (topCurrency is not null, topCurrency?.ChestSprite);
        // The counters are destroyed before the dictionary that leads to them is cleared.
        chestCurrencyViews.Values.ToList().ForEach(counter => counter.Object.DestroyNow());
        chestCurrencyViews.Clear();
        chestCurrencyAmounts.Clear();
        foreach (ChestCurrency currency in currencies.Where(currency => currency.IsConsumable))
        {
            // The currencies must differ from one another: a repeat would take over the entry and
            // leave the first counter in the row, out of reach.
            chestCurrencyViews[currency] = CounterTemplate.Spawn(CounterRow).Require<ChestCurrencyView>();
            chestCurrencyViews[currency].Init(currency.CollectSprite);
            chestCurrencyAmounts[currency] = 0;
        }
    }

    /// <summary>Offers the chests while one can be opened; after that the way out, and once a video for more keys.</summary>
    private void ShowChoices()
    {
        RefreshChestItemViews();
        // Puts the key row back, so that the video offer shows only if it is made again below.
        HideRVButton();
        if (CanOpen)
        {
            HideCloseButton();
            return;
        }

        ShowCloseButton();
        // With nine chests and three keys, six chests are left when the keys run out, and a video
        // is offered. After it and three more openings rVCount is 1, so only the way out remains.
        if (chests.Count > 0 && rVCount <= 0 && Pemmick.IsRewardedVideoAvailable())
        {
            ShowRVButton();
        }
    }

    private void OnVideoClosed(bool watched)
    {
        // A video that was not watched changes nothing, so the offer stays up.
        if (watched)
        {
            rVCount++;
            AddKeys(KeysForVideo);
            ShowChoices();
        }
    }
}
