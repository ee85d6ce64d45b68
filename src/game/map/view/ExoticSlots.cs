namespace Spirel;

/// <summary>Which levels, counted from 0, come with a bonus or a boss level. The kinds that are on take turns.</summary>
public sealed class ExoticSlots(IReadOnlyList<LevelType> kinds, int start, int separation)
{
    /// <summary>The slots as the remote records have them at this moment.</summary>
    public static ExoticSlots Current
    {
        get
        {
            List<LevelType> kinds = [];
            if (RemoteConfigsLoader.QZRRemoteConfig.BonusLevels)
            {
                kinds.Add(LevelType.ASRM);
            }

            if (RemoteConfigsLoader.QZRRemoteConfig.BossLevels)
            {
                kinds.Add(LevelType.BOSS);
            }

            QZRExoticLevelsRemoteConfig config = RemoteConfigsLoader.QZRExoticLevelsRemoteConfig;
            return new ExoticSlots(kinds, config.ExoticLevelsStart, config.ExoticLevelsSeparation);
        }
    }

    public IReadOnlyList<LevelType> activatedExoticList => kinds;

    public bool IsExoticGlobalSeparation(int levelID, LevelType levelType)
    {
        if (kinds.Count == 0 || separation <= 0 || levelID + 1 < start)
        {
            return false;
        }

        if (levelID % separation != 0)
        {
            // A separation longer than the start would put the first slot off, so it comes at the start itself.
            return separation > start && levelID + 1 == start && kinds[0] == levelType;
        }

        int turns = (int)MathF.Ceiling((float)(levelID - start) / separation);
        return kinds[Math.Max(0, turns) % kinds.Count] == levelType;
    }

    /// <summary>The slots of a kind below a level: for a level that is one, its index among them.</summary>
    public int CountBelow(int levelID, LevelType levelType) =>
        Enumerable.Range(0, Math.Max(0, levelID)).Count(level => IsExoticGlobalSeparation(level, levelType));
}
