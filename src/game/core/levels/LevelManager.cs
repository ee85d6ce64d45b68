/*
 * Chooses the level for an index, has LevelGenerator build it, and then sets the colours. Normal
 * levels go through ChooseLevel, where remote settings may swap the level for one from another
 * group; boss and bonus levels share CreateExoticLevel and differ in type, group and themes.
 * levelType is set before the generator runs, so code called during the build can already read it,
 * while exoticLevelNumber changes only afterwards.
 */
namespace Spirel;

/// <summary>Decides which level is built, and says what kind it is.</summary>
public sealed class LevelManager : Component
{
    private static LevelManager? live;

    public static LevelManager? instance => live.Alive();

    public static LevelManager Current => instance ?? throw new MissingInstanceException(typeof(LevelManager));

    public int defaultLevelGroup { get; init; } = 8;

    public LevelGroups levelGroupScriptableObjects { get; } = new("normal");

    public LevelGroups bossGroupScriptableObjects { get; } = new("boss");

    public LevelGroups asmrGroupScriptableObjects { get; } = new("bonus");

    public LevelType levelType { get; set; }

    /// <summary>A boss or bonus level's index in its group; −1 for a normal level.</summary>
    public int exoticLevelNumber { get; private set; } = -1;

    public bool isBonus { get; private set; }

    /// <summary>A level off the main road.</summary>
    public bool IsExotic => levelType is not (LevelType.NORMAL or LevelType.FRUITS);

    public int GetGroupIndex() => Existing(RemoteConfigsLoader.QZRRemoteConfig.SagaMapLevelGroupIndex);

    public void CreateLevelFromScriptableObject(int index)
    {
        LevelScriptableObject level = ChooseLevel(index);
        LevelGenerator.Current.CreateLevelFromScriptableObject(level, 0);
        exoticLevelNumber = -1;
        // A level without a theme of its own leaves the current colours untouched here.
        if (level.customColorTheme is { } theme)
        {
            ThemeManager.Current.SetColorTheme(theme);
        }

        isBonus = level.isBonus;
    }

    public void CreateBossLevelFromScriptableObject(int index) => CreateExoticLevel(
        LevelType.BOSS,
        bossGroupScriptableObjects.Clamped(RemoteConfigsLoader.QZRExoticLevelsRemoteConfig.BOSSgroupIndex),
        ThemeManager.Current.bossThemes,
        index);

    public void CreateAsmrLevelFromScriptableObject(int index) => CreateExoticLevel(
        LevelType.ASRM,
        asmrGroupScriptableObjects.Clamped(RemoteConfigsLoader.QZRExoticLevelsRemoteConfig.ASMRgroupIndex),
        ThemeManager.Current.asmrThemes,
        index);

    /// <summary>Logs every ring of the first group that names no template.</summary>
    public void Check()
    {
        foreach (LevelScriptableObject level in levelGroupScriptableObjects[levelGroupScriptableObjects.Indexes.First()].levels)
        {
            foreach (PlatformData ring in level.platforms.Where(ring => LevelGenerator.Current.TemplateOf(ring) is null))
            {
                Log.Error($"Error at : {level.Name}, platform pool : {ring.platformDifficulty}, platform id : {ring.platformID}");
            }
        }

        Log.Error("All Clear !");
    }

    protected override void OnCreate() => FirstInstance.Claim(ref live, this);

    /// <summary>
    /// Starts from the configured group and lets each later rule replace the choice, so the order
    /// decides: the first thematic level, then the all-bonus group, then the two hand-made ranges,
    /// of which the late one is tried last.
    /// </summary>
    private LevelScriptableObject ChooseLevel(int index)
    {
        QZRThematicsLevelsConfig thematics = RemoteConfigsLoader.QZRThematicsLevelsConfig;
        QZRHandMadeLevels20to30 early = RemoteConfigsLoader.QZRHandMadeLevels20to30;
        QZRHandMadeLevels31to40 late = RemoteConfigsLoader.QZRHandMadeLevels31to40;
        LevelScriptableObject level = FromGroup(GetGroupIndex());
        levelType = LevelType.NORMAL;
        if (index == 0 && thematics.FirstLevel)
        {
            (level, levelType) = (FromGroup(thematics.FirstLevelGroupIndex), LevelType.FRUITS);
        }

        if (thematics.AllBonusLevels)
        {
            level = FromGroup(thematics.AllBonusLevelGroupIndex);
            // Only a level marked as bonus becomes FRUITS here; another level of this group keeps
            // the type set above.
            levelType = level.isBonus ? LevelType.FRUITS : levelType;
        }

        UseHandMade(early.Enabled, early.From, early.To, early.HandMadeLevelGroupIndex);
        UseHandMade(late.Enabled, late.From, late.To, late.HandMadeLevelGroupIndex);
        return level;

        // The same index serves whichever group is asked and wraps round its end: index 25 in a
        // group of 10 gives the level at 5.
        LevelScriptableObject FromGroup(int group) => levelGroupScriptableObjects[Existing(group)].GetLevelByIndex(index);

        // Both bounds are exclusive, and a bonus level is never replaced. With bounds 20 and 30,
        // indexes 21 to 29 are swapped, while 20 and 30 are not.
        void UseHandMade(bool enabled, int after, int before, int group) =>
            level = enabled && !level.isBonus && after < index && index < before ? FromGroup(group) : level;
    }

    /// <summary>
    /// Remote settings may name a group that is not loaded. The fallback is returned without a
    /// check of its own, so defaultLevelGroup must exist.
    /// </summary>
    private int Existing(int group)
    {
        if (levelGroupScriptableObjects.Has(group))
        {
            return group;
        }

        Log.Warning($"There is no level group {group}; group {defaultLevelGroup} is played instead.");
        return defaultLevelGroup;
    }

    private void CreateExoticLevel(LevelType type, LevelGroupScriptableObject group, IReadOnlyList<ColorTheme> themes, int index)
    {
        levelType = type;
        LevelGenerator.Current.CreateLevelFromScriptableObject(group.GetLevelByIndex(index), 0);
        ThemeManager.Current.SelectColorTheme(index, themes, type, additionalItems: true);
        // Keeps the index as it was passed, before wrapping: 12 in a group of 10 builds the level
        // at 2 but is stored as 12.
        exoticLevelNumber = index;
    }
}
