namespace Spirel;

/// <summary>
/// Puts a pickup over a random ring within a window of the tower. The window moves down with each one, so a pickup that
/// was missed can be offered again until the tower runs out.
/// </summary>
public sealed class PickupSpawner(Template template, int firstRing, int endRing)
{
    private const int spawnRange = 5;

    /// <summary>Degrees kept between the ball and any danger when it lands under the pickup.</summary>
    private const float LandingBerth = RingTemplates.BallSweep / 2 + 6;

    /// <summary>Pickups closer than this are taken in one pass, and the nearer hides the other.</summary>
    private const float ClearDistance = 7;

    private const int RandomDraws = 12;
    private const float WalkStep = 15;

    private int spawnPosFrom = firstRing;
    private int spawnPosTo = endRing;

    public bool canSpawn { get; private set; } = true;

    /// <summary>A pickup with the trigger under it that the ball enters when it has missed it, which calls <paramref name="missed"/>.</summary>
    public static SceneObject Pickup(string tag, PickupMissedTrigger.PickupType type, Action missed, params Entity[] shown) =>
        PickupTemplates.Pickup(tag, shown)
            .Holding(RingTemplates.Sensor(360).Placed(0, -PickupTemplates.Height - RingShape.Thickness * 2, 0)
                .With(new PickupMissedTrigger(type, missed)));

    /// <summary>
    /// Null on a thematic level, on a tower too short to have a ring in the window, and where no ring of the window has
    /// room for it.
    /// </summary>
    public SceneObject? Spawn()
    {
        // A window that the ball has already fallen into moves below it: a pickup over a ring it has passed is out of reach.
        int shift = mc.Instance is { } ball ? Math.Max(0, ball.currentPlatformId + 1 - spawnPosFrom) : 0;
        (spawnPosFrom, spawnPosTo) = (spawnPosFrom + shift, spawnPosTo + shift);
        List<SceneObject> rings = Base.Current.platforms;
        int end = Math.Min(spawnPosTo, rings.Count);
        if (!canSpawn || LevelManager.Current.isBonus || spawnPosFrom >= end || FindPlace(rings, end) is not var (spawnPos, turn))
        {
            return null;
        }

        SceneObject pickup = Base.Current.Hang(template, rings[spawnPos].Position.Y + PickupTemplates.Height, turn);
        Base.Current.boosters.Add(pickup);
        spawnPosFrom = Math.Max(0, Math.Min(spawnPosFrom + spawnRange, rings.Count - spawnRange - 1));
        spawnPosTo += spawnRange;
        canSpawn = spawnPosTo <= rings.Count - 2;
        return pickup;
    }

    /// <summary>
    /// A ring of the window and a turn at which the ball can take the pickup and land safely after it, clear of the other
    /// pickups: first from random draws, then from a walk round every ring of the window.
    /// </summary>
    private (int Ring, float Turn)? FindPlace(List<SceneObject> rings, int end)
    {
        for (int draw = 0; draw < RandomDraws; draw++)
        {
            (int ring, float turn) = (Rng.Range(spawnPosFrom, end), Bands.Turn(90, 180));
            if (IsReachable(rings[ring], turn))
            {
                return (ring, turn);
            }
        }

        for (int ring = spawnPosFrom; ring < end; ring++)
        {
            for (float turn = 0; turn < 360; turn += WalkStep)
            {
                if (IsReachable(rings[ring], turn))
                {
                    return (ring, turn);
                }
            }
        }

        return null;
    }

    /// <summary>Over a safe part with no danger beside it, and not on top of another pickup.</summary>
    private static bool IsReachable(SceneObject ring, float turn)
    {
        SceneObject tower = Base.Current.Object;
        Vector3 spot = tower.ToWorldPoint(
            tower.ToLocalPoint(ring.Position) + Vector3.UnitY * PickupTemplates.Height + Maths.Heading(turn) * mc.Lane);
        bool safe = false;
        foreach (SceneObject part in ring.Children)
        {
            if (part.Get<SectorCollider>() is not { IsRunning: true, IsTrigger: false } solid)
            {
                continue;
            }

            float off = MathF.Abs(Maths.HeadingOf(part.ToLocalPoint(spot) with { Y = 0 })) - solid.Sweep / 2;
            if (solid.IsHazard || part.Tag == Tags.Danger)
            {
                if (off < LandingBerth)
                {
                    return false;
                }
            }
            else
            {
                safe |= off < 0;
            }
        }

        return safe && !Base.Current.boosters.Exists(other =>
            other.Alive() is { Active: true } && Vector3.Distance(other.ToWorldPoint(Vector3.UnitZ * mc.Lane), spot) < ClearDistance);
    }
}
