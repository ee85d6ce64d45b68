using Brastel.Assembly.Miscellaneous.ExtensionMethods;

namespace Spirel;

/// <summary>The tower. Every ring is its child, so turning it turns them all. This file has the level that it holds.</summary>
public sealed partial class Base : BaseSceneManager<Base>
{
    /// <summary>The usual step in height from ring to ring.</summary>
    public const float RingSpacing = 15;

    /// <summary>So that scores, which grow with the level number, stay far from the end of the integers.</summary>
    public const int HighestLevel = 99_999;

    private const float PoleTop = 90;
    private const float ReviveAngle = 50;

    private int bonusCoinCounter;

    /// <summary>The level being played, counted from 0.</summary>
    public static int currentLevel { get; set; }

    /// <summary>The level as the player sees it, which is also what each step of a combo is worth.</summary>
    public static int LevelNumber => currentLevel + 1;

    public static bool KeyPicked { get; set; }

    /// <summary>The tower knows which level it will hold, and has not yet built it.</summary>
    public event Action? LevelChosen;

    public static bool IsBonusEndEnabled =>
        FeatureManager.Config.BonusEnd.IsEnabled && LevelNumber >= RemoteConfigsLoader.BonusEndConfig.FirstTimeAppearLevel;

    /// <summary>The rings from the top down to the finish. Broken ones keep their places.</summary>
    public required List<SceneObject> platforms { get; set; }

    public List<SceneObject> boosters { get; } = [];

    public IReadOnlyList<BonusEndPlatformView> bonusEndPlatforms { get; private set; } = [];

    /// <summary>The pole.</summary>
    public required MeshRenderer mainBranch { get; init; }

    public required Template reviveBlock { get; init; }

    public required Template BonusEnd { get; init; }

    public required Template BonusEnd30Platforms { get; init; }

    public required SceneObject pdEffectsContainer { get; init; }

    public SceneObject? coinSetInstance { get; init; }

    public SceneObject? startPlatform { get; private set; }

    public float finishCoordY { get; private set; }

    public bool isRewardLevel { get; private set; }

    public int boostCount { get; private set; }

    public int BonusCoinCollected => bonusCoinCounter;

    private BonusEndController? BuiltBonusEnd { get; set; }

    public static int GetCurrentLevel() => currentLevel;

    public static void SetCurrentLevel(int level) => currentLevel = level;

    public static void SetNewRecord(int platformIndex)
    {
        Settings.SetInt(SPIREL_NEW_RECORD_PLATFORM, platformIndex);
        Settings.SetInt(SPIREL_NEW_RECORD_LEVEL, currentLevel);
    }

    /// <summary>Puts a copy of a template on the pole, at a height and turned about it.</summary>
    public SceneObject Hang(Template template, float height, float angle) =>
        Hang(template, Vector3.UnitY * height, Maths.Euler(0, angle, 0));

    public SceneObject Hang(Template template, Vector3 position, Quaternion rotation) =>
        template.Spawn(Object.ToWorldPoint(position), Object.Rotation * rotation, Object);

    /// <summary>Takes over rings that were built under the tower.</summary>
    public void TakeLevel(List<SceneObject> rings, int pickups)
    {
        (platforms, boostCount, finishCoordY) = (rings, pickups, rings[^1].Position.Y);
        FitPole();
    }

    /// <summary>Stretches the pole down to the lowest ring.</summary>
    public void FitPole() => StretchPoleTo((bonusEndPlatforms.Count > 0 ? bonusEndPlatforms[^1].Object : platforms[^1]).Position.Y);

    public void StretchPoleTo(float bottom)
    {
        mainBranch.Placed(0, (PoleTop + bottom) / 2, 0).Scaled(RingShape.PoleDiameter, (PoleTop - bottom) / 2, RingShape.PoleDiameter);
        mainBranch.Material.TextureRepeats = (PoleTop - bottom) / (MathF.PI * RingShape.PoleDiameter);
    }

    /// <summary>Puts a safe ring in the place of another, which moves one down the list.</summary>
    public void Revive(int index)
    {
        (currentAngle, currentAngleSpeed) = (0, 0);
        ShowAngle();
        platforms[index].Active = false;
        platforms.Insert(index, Hang(reviveBlock, platforms[index].Position.Y, ReviveAngle));
    }

    /// <summary>Swaps the hidden finish ring for the multiplier rings.</summary>
    public void StartBonusEnd()
    {
        platforms[^1].Destroy();
        platforms.RemoveAt(platforms.Count - 1);
        platforms.AddRange(bonusEndPlatforms.Select(ring => ring.Object));
        finishCoordY = platforms[^1].Position.Y;
        BuiltBonusEnd?.StartSequence();
    }

    /// <summary>Leaves only the start ring.</summary>
    public void ClearLevel()
    {
        SceneObject start = startPlatform ?? platforms[0];
        platforms.FindAll(ring => ring != start).ForEach(ring => ring.Inactive().Destroy());
        BuiltBonusEnd?.Object.Inactive().Destroy();
        (platforms, bonusEndPlatforms, BuiltBonusEnd) = ([start], [], null);
    }

    public void ClearBoosters()
    {
        boosters.ForEach(pickup => pickup.Alive()?.Destroy());
        boosters.Clear();
    }

    public Color GetPlatformSpecularColor() => (platforms[0].GetInChildren<MeshRenderer>()?.Material ?? TowerMaterials.Ring).Spec;

    public void ResetBonusCoins() => bonusCoinCounter = 0;

    public void DisableCoinSet() => coinSetInstance?.Active = false;

    public void PlayRandomConfetti() => pdEffectsContainer.Children.GetRandom().Active = true;

    protected override void OnCreate()
    {
        Runtime.TargetFrameRate = Time.FramesPerSecond;
        currentLevel = Math.Clamp(Settings.GetInt(SPIREL_CURRENT_LEVEL), 0, HighestLevel);
        ForgetUnless(RemoteConfigsLoader.QZRRemoteConfig.BossLevels, EXOTIC_BOSS_LEVELS);
        ForgetUnless(RemoteConfigsLoader.QZRRemoteConfig.BonusLevels, EXOTIC_BONUS_LEVELS);
        ForgetUnless(RemoteConfigsLoader.QZRMissionConfig.Mission, MISSION);
        isRewardLevel = Bands.EndsInReward(currentLevel);
        AddLaterRings();
        LevelChosen?.Invoke();
    }

    protected override void OnStart()
    {
        KeyPicked = false;
        startPlatform = platforms[0];
        BuildLevel();
        Settings.SetFlag(EXOTIC_BOSS_WAS, false);
        Settings.SetFlag(EXOTIC_BONUS_WAS, false);
        Settings.SetFlag(MISSION_WAS, false);
        if (IsBonusEndEnabled && LevelManager.Current.levelType is not (LevelType.ENDLESS or LevelType.MISSION))
        {
            CreateBonusEnd();
        }

        FitPole();
    }

    private static void ForgetUnless(bool isSwitchedOn, string key)
    {
        if (!isSwitchedOn)
        {
            Settings.DeleteKey(key);
        }
    }

    private void BuildLevel()
    {
        int group = RemoteConfigsLoader.QZRRemoteConfig.SagaMapLevelGroupIndex;
        if (SideLevel.Boss.IsChosen)
        {
            LevelManager.Current.CreateBossLevelFromScriptableObject(SideLevel.Boss.Index);
        }
        else if (SideLevel.Bonus.IsChosen)
        {
            LevelManager.Current.CreateAsmrLevelFromScriptableObject(SideLevel.Bonus.Index);
        }
        else if (Settings.GetFlag(MISSION))
        {
            Log.Info(nameof(Base), "Level Loading handle by Mission Manager", this);
        }
        else if (group >= 0)
        {
            LevelManager.Current.CreateLevelFromScriptableObject(currentLevel);
        }
        else if (group == -1 || !LevelGenerator.Current.useLevelMaker)
        {
            CreateLevel(currentLevel);
        }
    }

    private void CreateBonusEnd()
    {
        // A tower with nothing but its start ring has no finish to hang it from.
        if (Settings.HasKey(MISSION) || platforms[^1] == startPlatform)
        {
            return;
        }

        platforms[^1].Active = false;
        Template template = RemoteConfigsLoader.BonusEndConfig.OverrideFor30Platforms ? BonusEnd30Platforms : BonusEnd;
        BuiltBonusEnd = template.Spawn(Object).Require<BonusEndController>();
        bonusEndPlatforms = BuiltBonusEnd.Create(Object.Position with { Y = finishCoordY });
    }
}
