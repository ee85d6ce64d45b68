/*
 * Places the key pickup in a level and runs the ribbon that announces it. OnStart asks
 * ChestRoomKeysManager whether this level may give a key and, if so, calls SpawnKey after a short
 * delay. When the key is picked, the pickup starts DisableKeyUI here.
 */
namespace Orlesk.Meta.RVModules;

/// <summary>Puts the level's key into the tower, and shows a ribbon for as long as it waits there.</summary>
public sealed class ChestRoomABManager(Template key) : Component
{
    private const float SpawnDelay = 0.5f;
    private const float CheckMarkSeconds = 0.5f;

    private readonly PickupSpawner spawner = new(key, firstRing: 1, endRing: 5);

    public static ChestRoomABManager? instance { get => field.Alive(); private set; }

    public required SceneObject ribbon { get; init; }

    public required SceneObject checkMark { get; init; }

    public static bool IsBonus() => LevelManager.Current.isBonus;

    public bool CanSpawnKey() => spawner.canSpawn && !Settings.GetFlag(MISSION) && LevelManager.Current.levelType == LevelType.NORMAL;

    public SceneObject? SpawnKey()
    {
        SceneObject? pickup = !IsBonus() && CanSpawnKey() ? spawner.Spawn() : null;
        // The |= lights the ribbon on success but leaves it as it was when nothing spawned.
        ribbon.Active |= pickup is not null;
        return pickup;
    }

    public void HideRibbon() => ribbon.Active = false;

    /// <summary>
    /// The check mark is not switched off here: it is a child of the ribbon in KeysScreen and
    /// disappears with it.
    /// </summary>
    public IEnumerator<Wait> DisableKeyUI()
    {
        checkMark.Active = true;
        yield return Wait.Seconds(CheckMarkSeconds);
        HideRibbon();
    }

    protected override void OnStart()
    {
        instance = this;
        if (ChestRoomKeysManager.Current.ShouldSpawnKey(Base.currentLevel))
        {
            Schedule(() => SpawnKey(), SpawnDelay);
        }
    }
}
