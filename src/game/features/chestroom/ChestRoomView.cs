namespace Orlesk.Meta.RVModules;

/// <summary>Trades the room's keys for its chests, and decides what follows each one.</summary>
public sealed class ChestRoomView : Component
{
    private const float LastLookSeconds = 1;

    private Chest? currentChest;
    private bool _lastChestHasOpened;

    public required ChestArea chestArea { get; init; }

    public required KeyArea keyArea { get; init; }

    public required BestRewardArea bestRewardArea { get; init; }

    /// <summary>The keys given at the opening, and again for each video.</summary>
    public required int keysMax { get; init; }

    public required int chestsMax { get; init; }

    public SceneObject? Root => currentChest?.Object;

    public static void PlayCollect() => ChestRoomAdapter.Current.CollectReward();

    public void OnOpen()
    {
        _lastChestHasOpened = false;
        chestArea.FillGrid(chestsMax, this);
        bestRewardArea.SetUp(ChestRoomAdapter.Current.BestReward.sprite, Color.White);
        FillUpKeys();
    }

    public void FillUpKeys() => keyArea.SetKeys(keysMax);

    public void UseAKey(Chest chest)
    {
        if (keyArea.UseAKey())
        {
            chest.OpenChest();
        }
    }

    public void OpenChest(Chest chest)
    {
        currentChest = chest;
        chest.SetUpRewardVisual(ChestRoomAdapter.Current.NextReward());
        PlayCollect();
    }

    /// <summary>A key that is spent has bought its prize, even if the room closes while the lid is still moving.</summary>
    public void FinishOpeningChests() => chestArea.chests.ForEach(chest => chest.ChestOpened());

    public void OnChestOpened()
    {
        if (!chestArea.IsChestAvailable())
        {
            CloseSoon();
        }
        else if (!keyArea.IsAKeyAvailable())
        {
            ChestRoomAdapter.Current.ShowButtons();
        }
    }

    protected override void OnDestroy() => keyArea.Dispose();

    private void CloseSoon()
    {
        if (_lastChestHasOpened)
        {
            return;
        }

        _lastChestHasOpened = true;
        After(Wait.RealSeconds(LastLookSeconds), () =>
        {
            chestArea.Clean();
            ChestRoomAdapter.Current.Hide();
        });
    }
}
