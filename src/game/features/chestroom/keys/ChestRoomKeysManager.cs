namespace Orlesk.Meta.RVModules;

/// <summary>Counts the keys across launches, and spends them on the chest room.</summary>
public sealed class ChestRoomKeysManager : Component
{
    private const string CountKey = "Orlesk_Total_Collected_Key";
    private const string LastLevelKey = "Orlesk_Last_Collected_Key_Level";

    private static ChestRoomKeysManager? _instance;

    public event Action? onKeyCollected;

    public static ChestRoomKeysManager? Instance => _instance.Alive() ?? Scenes.Find<ChestRoomKeysManager>();

    public static ChestRoomKeysManager Current => Instance ?? throw new MissingInstanceException(typeof(ChestRoomKeysManager));

    public required Template _chestRoomPanel { get; init; }

    public int keysNeededToOpen { get; init; } = 3;

    public int KeysCount
    {
        get => Settings.GetInt(CountKey);
        set => Settings.SetInt(CountKey, value);
    }

    /// <summary>The level, counted from 0, in which the last key was picked.</summary>
    public int LastCollectedKey
    {
        get => Settings.GetInt(LastLevelKey);
        set => Settings.SetInt(LastLevelKey, value);
    }

    public int CurrentKeys => KeysCount;

    public int LevelsToWait => KeysCount == 1 ? 1 : 2;

    /// <summary>Playing a level again never earns another key.</summary>
    public bool ShouldSpawnKey(int currentLevel) => ChestRoomAdapter.IsInAB() && LastCollectedKey < currentLevel;

    public bool HasEnoughKey() => KeysCount >= keysNeededToOpen;

    public bool CanOpenChestRoom() => HasEnoughKey();

    public void ComputeKeyCollected(int currentLevel)
    {
        LastCollectedKey = currentLevel;
        KeyCollected();
    }

    public void KeyCollected()
    {
        Settings.Increase(CountKey);
        onKeyCollected?.Invoke();
    }

    /// <summary>Goes on with <paramref name="onClose"/> after the room, or at once with too few keys.</summary>
    public void TryOpenChestRoom(Action? onClose)
    {
        // The room that is open has its own way on, and a second one would cut it short.
        if (ChestRoomAdapter.IsOpen)
        {
            return;
        }

        if (!CanOpenChestRoom())
        {
            onClose?.Invoke();
            return;
        }

        // A room takes its own keys; one picked beyond them waits for the next room.
        KeysCount -= keysNeededToOpen;
        ChestRoomAdapter.Current.Show(onClose);
        SpirelAnalyticsManager.Instance?.Send("CROpen");
    }

    protected override void OnCreate()
    {
        if (FirstInstance.Claim(ref _instance, this))
        {
            _chestRoomPanel.Spawn();
        }
    }
}
