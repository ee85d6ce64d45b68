namespace Spirel;

/// <summary>The small platform of a bonus or a boss level, beside the level that unlocks it.</summary>
public sealed class SagaMapLevelObjectDumb(LevelType kind) : MapStop
{
    /// <summary>A player who has met both kinds is not led to a side level past a level-up screen.</summary>
    private static bool IsLevelUpPending => Settings.GetInt(STARSYSTEM_SHOW_LEVEL_UP_SCREEN) != 0
        && Settings.GetInt(EXOTIC_BOSS_DID_FIRST) != 0 && Settings.GetInt(EXOTIC_BONUS_DID_FIRST) != 0;

    public void DumbVisualSetup(int levelNumber) => levelObjectNumber = levelNumber;

    public void UpdateVisualStatus(bool unlocked, bool fromGameplay)
    {
        bool isNewlyUnlocked = unlocked && !isUnlocked;
        (isUnlocked, isSelected) = (unlocked, false);
        padLock.Active = !unlocked;
        if (fromGameplay && isNewlyUnlocked && _sagaMapView.autoSelectBonusLevelOnUnlock && !IsRaceOn && !IsLevelUpPending)
        {
            OnMouseUp();
        }
    }

    protected override void Choose(SceneLoader loader)
    {
        bool isBonus = kind == LevelType.ASRM;
        loader.currentSelectedLevel = ExoticSlots.Current.CountBelow(levelObjectNumber, kind);
        Settings.SetInt(isBonus ? EXOTIC_BONUS_CURRENT_LEVEL : EXOTIC_BOSS_CURRENT_LEVEL, loader.currentSelectedLevel);
        (loader.selectedBonusLevel, loader.selectedBossLevel) = (isBonus, !isBonus);
    }
}
