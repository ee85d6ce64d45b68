namespace Spirel;

/// <summary>
/// Puts a pickup over a random ring within a window of the tower. The window moves down with each one, so a pickup that
/// was missed can be offered again until the tower runs out.
/// </summary>
public sealed class PickupSpawner(Template template, int firstRing, int endRing)
{
    private const int spawnRange = 5;

    private int spawnPosFrom = firstRing;
    private int spawnPosTo = endRing;

    public bool canSpawn { get; private set; } = true;

    /// <summary>A pickup with the trigger under it that the ball enters when it has missed it.</summary>
    public static SceneObject Pickup(string tag, PickupMissedTrigger.PickupType type, params Entity[] shown) =>
        PickupTemplates.Pickup(tag, shown)
            .Holding(RingTemplates.Sensor(360).Placed(0, -PickupTemplates.Height - RingShape.Thickness * 2, 0)
                .With(new PickupMissedTrigger(type)));

    /// <summary>Null on a thematic level, and on a tower too short to have a ring in the window.</summary>
    public SceneObject? Spawn()
    {
        // A window that the ball has already fallen into moves below it: a pickup over a ring it has passed is out of reach.
        int shift = mc.Instance is { } ball ? Math.Max(0, ball.currentPlatformId + 1 - spawnPosFrom) : 0;
        (spawnPosFrom, spawnPosTo) = (spawnPosFrom + shift, spawnPosTo + shift);
        List<SceneObject> rings = Base.Current.platforms;
        int end = Math.Min(spawnPosTo, rings.Count);
        if (!canSpawn || LevelManager.Current.isBonus || spawnPosFrom >= end)
        {
            return null;
        }

        int spawnPos = Rng.Range(spawnPosFrom, end);
        SceneObject pickup = Base.Current.Hang(template, rings[spawnPos].Position.Y + PickupTemplates.Height, Bands.Turn(90, 180));
        Base.Current.boosters.Add(pickup);
        spawnPosFrom = Math.Max(0, Math.Min(spawnPosFrom + spawnRange, rings.Count - spawnRange - 1));
        spawnPosTo += spawnRange;
        canSpawn = spawnPosTo <= rings.Count - 2;
        return pickup;
    }
}
