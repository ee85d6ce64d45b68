namespace Orlesk.Meta.RVModules;

public sealed class Chest : Component
{
    /// <summary>A smaller prize is shown by its picture alone.</summary>
    private const int LeastAmountWritten = 2;

    private ChestRoomView? _chestRoomView;
    private ChestHidder? _chestHidder;
    private RewardInfo? _content;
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
        chestVisual.SetUp(delay);
        isOpen = false;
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
        Object.Require<Button>().Interactable = false;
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
            SpirelAnalyticsManager.Instance?.Send("CRChestOpen", ("CRChestCoins", prize.amount));
        }
    }

    public void SetUpRewardVisual(RewardInfo? prize) => _content = prize;

    public void ShowContent(RewardInfo prize)
    {
        _chestHidder = (prize.amount < LeastAmountWritten ? chestHidderBig : chestHidderText).Spawn(Object).Require<ChestHidder>();
        _chestHidder.Set(prize);
        _chestHidder.Open();
        if (ChestRoomCoinRewardEffect.Instance is { } effect)
        {
            effect.Show(prize.amount, new Vector3(0, 0, Object.LocalPosition.Z));
            ChestRoomCoinRewardEffect.PlaySound(effect.openChestSound);
        }
    }

    public void Clean() => chestVisual.Clean();

    protected override void OnEnable() => Object.Require<Button>().Interactable = true;
}
