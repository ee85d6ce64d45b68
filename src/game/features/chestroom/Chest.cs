namespace Orlesk.Meta.RVModules;

public sealed class Chest : Component
{
    /// <summary>A smaller prize is shown by its picture alone.</summary>
    private const int LeastAmountWritten = 2;

    private ChestRoomView? _chestRoomView;
    private ChestHidder? _chestHidder;
    private RewardInfo? _content;
    private Button? _button;
    private ChestRoomCoinRewardEffect? chestRoomCoinRewardEffect;
    private SpirelAnalyticsManager? spirelAnalyticsManager;
    private bool isOpening;

    public required ChestVisual chestVisual { get; init; }

    public required Template chestHidderBig { get; init; }

    public required Template chestHidderText { get; init; }

    /// <summary>From the tap on, though the prize shows a moment later.</summary>
    public bool isOpen { get; private set; }

    public void SetUp(float delay, ChestRoomView view)
    {
        _chestRoomView ??= view;
        _chestHidder.Alive()?.Object.Destroy();
        _button ??= Object.Require<Button>();
        // Only our own listener is replaced: the press sound that every button has stays.
        _button.Clicked -= OnClick;
        _button.Clicked += OnClick;
        _button.Interactable = true;
        chestVisual.SetUp(delay);
        isOpen = false;
        chestRoomCoinRewardEffect = ChestRoomCoinRewardEffect.Instance;
        spirelAnalyticsManager = SpirelAnalyticsManager.Instance;
    }

    public void OnClick()
    {
        if (!isOpen && _chestRoomView is { } view && view.keyArea.IsAKeyAvailable())
        {
            isOpen = true;
            view.UseAKey(this);
        }
    }

    public void OpenChest()
    {
        isOpening = true;
        // An opened chest is no button any more, and does not even give under the finger.
        _button?.Interactable = false;
        chestVisual.Open();
    }

    /// <summary>Hands out the prize of a chest that is opening, once.</summary>
    public void ChestOpened()
    {
        if (!isOpening)
        {
            return;
        }

        isOpening = false;
        HapticController.Current.DoHapticMedium();
        _chestRoomView?.OpenChest(this);
        if (_content is { } prize)
        {
            ShowContent(prize);
            spirelAnalyticsManager.Alive()?.Send("CRChestOpen", ("CRChestCoins", prize.amount));
        }
    }

    public void SetUpRewardVisual(RewardInfo? prize) => _content = prize;

    public void ShowContent(RewardInfo prize)
    {
        _chestHidder = (prize.amount < LeastAmountWritten ? chestHidderBig : chestHidderText).Spawn(Object).Require<ChestHidder>();
        _chestHidder.Set(prize);
        _chestHidder.Open();
        if (chestRoomCoinRewardEffect.Alive() is { } effect)
        {
            effect.Show(prize.amount, new Vector3(0, 0, Object.LocalPosition.Z));
            ChestRoomCoinRewardEffect.PlaySound(effect.openChestSound);
        }
    }

    public void Clean() => chestVisual.Clean();
}
