/*
 * Decides at the start of a level whether it gets a letter, and after a short delay has the
 * spawner hang a pickup that then receives the controller's current letter. When the ball misses
 * the pickup, its trigger calls SpawnLetter again for another try further down. Once a letter is
 * taken, SetLastLevelCollected closes the level to more.
 */
namespace Spirel;

/// <summary>Puts the word's next letter into the level.</summary>
public sealed class LetterCollectionManager : Brastel.Assembly.Tools.SingletonMB<LetterCollectionManager>
{
    private const float SpawnDelay = 0.5f;

    /// <summary>
    /// Static, so that it outlives a reload of the scene and a replay of the level still gives no
    /// letter.
    /// </summary>
    private static int lastLevelCollected = -1;

    private readonly PickupSpawner spawner = new(LetterPickUp.Template, firstRing: 2, endRing: 10);

    public static bool IsBonus() => LevelManager.Current.isBonus;

    /// <summary>The level gives no second letter until the game is launched again.</summary>
    public static void SetLastLevelCollected() => lastLevelCollected = Base.currentLevel;

    public bool CanSpawnLetter() =>
        spawner.canSpawn && Base.currentLevel != lastLevelCollected && LevelManager.Current.levelType == LevelType.NORMAL;

    public SceneObject? SpawnLetter()
    {
        SceneObject? pickup = CanSpawnLetter() ? spawner.Spawn() : null;
        if (pickup is not null)
        {
            LetterCollectionController.Current.SetLetter(pickup);
        }

        return pickup;
    }

    protected override void OnStart()
    {
        if (LetterCollectionController.Instance is not null && LetterCollectionController.IsLetterSpawnLevel(Base.currentLevel))
        {
            if (LetterCollectionController.Instance.currentLetter is { Length: > 0 } letter && CanSpawnLetter())
            {
                Letters.Prepare(letter);
            }

            // SpawnLetter checks CanSpawnLetter again, since the delay lies between the check
            // above and the spawn.
            Schedule(() => SpawnLetter(), SpawnDelay);
        }
    }
}
