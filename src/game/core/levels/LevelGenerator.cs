/*
 * Builds a level into the scene ring by ring, from the top down. CreateLevelFromScriptableObject
 * moves _spawnPosition by each ring's offset, and AddRing hangs at that height whatever
 * CreatePlatform or CreateFinishPlatform hands it. Pickups come after the rings, then the finish
 * ring, and only then does Base.Current receive the filled list. AddRing also subscribes to each
 * ring, so hits on its items come back to OnPlatformItemHitted during play.
 */
namespace Spirel;

/// <summary>Turns a level's data into rings and pickups under the tower. One generator serves the whole launch.</summary>
public sealed partial class LevelGenerator : Component
{
    private const int PoolsWithOwnType = 6;

    private static LevelGenerator? live;

    private LevelScriptableObject? _level;
    private float _spawnPosition;

    public static LevelGenerator? Instance => live.Alive();

    public static LevelGenerator Current => Instance ?? throw new MissingInstanceException(typeof(LevelGenerator));

    /// <summary>While set, no level is built: the level maker has the scene.</summary>
    public bool useLevelMaker { get; set; }

    public required LevelGeneratorSettings levelGeneratorSettings { get; init; }

    public required List<PlatformsPoolScriptableObject> _pools { get; init; }

    public required IReadOnlyList<Template> _boosters { get; init; }

    /// <summary>The rings of the level last built, top first. The tower shares this very list.</summary>
    public List<SceneObject> platforms { get; } = [];

    private Template _finish => levelGeneratorSettings.finish;

    /// <summary>
    /// Ids 0 to 5 are cast to the kind of the same number; any other id, negative ones included,
    /// becomes Special.
    /// </summary>
    public static PlatformType PoolIdToPlatformType(int id) => id is >= 0 and < PoolsWithOwnType ? (PlatformType)id : PlatformType.Special;

    public LevelScriptableObject? GetCurrentLevel() => _level;

    public int GetCurrentLevelPlatformsCount() => _level?.platforms.Count ?? 0;

    public Template? TemplateOf(PlatformData pd) =>
        _pools.ElementAtOrDefault(pd.platformDifficulty)?.platforms.ElementAtOrDefault(pd.platformID);

    public void CreateLevelFromScriptableObject(LevelScriptableObject m_level, float spawnPosition)
    {
        // Emptied in place, because the tower holds this same list, and before the level maker
        // check, so that no old rings stay listed.
        platforms.Clear();
        _spawnPosition = spawnPosition;
        if (useLevelMaker)
        {
            return;
        }

        _level = m_level;
        foreach (PlatformData ring in m_level.platforms)
        {
            // A ring without a template is logged and skipped, yet its offset still counts, so the
            // rings below keep their heights. With offsets of -4 and -4 from 0, rings hang at 0
            // and -4 and the finish at -8.
            CreatePlatform(ring);
            _spawnPosition += ring.offset;
        }

        m_level.boosts.ForEach(pickup => CreateBoost(pickup));
        CreateFinishPlatform(_finish);
        Base.Current.TakeLevel(platforms, m_level.boosts.Count);
        // A ring created by hand after the build then hangs one spacing below the finish, not on
        // top of it.
        _spawnPosition -= Base.RingSpacing;
    }

    public SceneObject? CreatePlatform(PlatformData pd)
    {
        if (TemplateOf(pd) is { } template)
        {
            return AddRing(template, pd.platformAngle);
        }

        Log.Error("Error on Pool index or Pool platform index out of range");
        return null;
    }

    public SceneObject? CreateBoost(BoostData bd)
    {
        if (_boosters.ElementAtOrDefault(bd.boostId) is not { } template)
        {
            Log.Error("Error on Boosters pool index out of range");
            return null;
        }

        // The height comes from the data alone, so another spawnPosition would move the rings but
        // not the pickups.
        SceneObject pickup = Base.Current.Hang(template, bd.boostPosition, bd.boostRotation);
        Base.Current.boosters.Add(pickup);
        return pickup;
    }

    public SceneObject CreateFinishPlatform(Template lastPlatform) => AddRing(lastPlatform, 0);

    public void OnPlatformItemHitted(GamePlatformItemType type)
    {
        if (type == GamePlatformItemType.Breakable)
        {
            mc.Current.m_rigidbody.Accelerate(-2 * Physics.Gravity);
        }
    }

    protected override void OnCreate()
    {
        if (FirstInstance.Claim(ref live, this))
        {
            Object.SurviveSceneLoads();
            if (useLevelMaker)
            {
                OpenLevelMaker();
            }
        }
    }

    private SceneObject AddRing(Template template, float angle)
    {
        SceneObject ring = Base.Current.Hang(template, _spawnPosition, angle);
        ring.Require<GamePlatformView>().OnItemHitted += OnPlatformItemHitted;
        platforms.Add(ring);
        return ring;
    }
}
