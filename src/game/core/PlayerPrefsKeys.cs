/*
 * Gives the settings store's keys one spelling, so that the code which writes a value and the code
 * which reads it back agree. There is no logic or state here. The values are compile-time
 * constants, copied into any assembly that uses them, so such assemblies must be rebuilt together
 * after a change. Some entries are whole keys, while prefixes and suffixes are only parts that the
 * caller completes. The groups are for the reader alone: the strings carry no common mark of their
 * group, so a new key has to differ from those of the other groups too.
 */
namespace Spirel;

/// <summary>
/// The shared keys of the settings store. Saved games hold them, so their spelling, odd as some is, must never change.
/// A key that begins or ends with an underscore is joined to an index or a name.
/// </summary>
public static class PlayerPrefsKeys
{
    // Player state
    public const string SPIREL_CURRENT_LEVEL = "currentLevel";
    public const string SPIREL_CURRENCY = "currency";
    public const string SPIREL_BEST_SCORE = "bestScore";
    public const string SPIREL_SESSIONS_COUNT = "sessionsCount";
    /// <summary>
    /// Begins with a capital, unlike sessionsCount above, and must be kept so.
    /// </summary>
    public const string SPIREL_FAILS_COUNT = "FailsCount";
    public const string SPIREL_CURRENT_ONBOARDING_LEVEL = "currentOnboardingLevel";
    public const string SPIREL_NEW_RECORD_PLATFORM = "NR.P";
    public const string SPIREL_NEW_RECORD_LEVEL = "NR.L";
    public const string SPIREL_CURRENT_LANGUAGE = "currentLanguage";
    public const string SPIREL_SCREENSHOT_NUMBER = "ScreenShotNumber";
    /// <summary>
    /// With 3 joined on, this gives SMenu_3.
    /// </summary>
    public const string SPIREL_SKIN_MENU_PREFIX = "SMenu_";
    public const string SPIREL_SKIN_ACHIEVEMENT_PREFIX = "SC_";
    /// <summary>
    /// The D keeps these keys apart from the SC_ ones: SC_5 and SCD_5 can stand side by side,
    /// whatever is joined on.
    /// </summary>
    public const string SPIREL_SKIN_ACHIEVEMENT_DONE_PREFIX = "SCD_";
    public const string SPIREL_SKIN_UNLOCK_COUNT = "skinUnlockCount";
    public const string SPIREL_SKIN_CURRENT_COLUMN = "currentSkinColumn";
    public const string SPIREL_SKIN_CURRENT_PLATFORM = "currentSkinPlatform";
    /// <summary>
    /// The stored text has no t before Skin. Correcting it would make an existing save look as if
    /// no skin had been chosen.
    /// </summary>
    public const string SPIREL_SKIN_CURRENT = "currenSkin";
    public const string SPIREL_SKIN_AUTO_EQUIPED = "skinAutoEquiped";
    public const string SPIREL_LEADERBOARD_COUNTRY = "Orlesk_DynamicLeaderboard_CountryCode";
    public const string SPIREL_DATE_INITIALIZED = "DateInitialized";
    public const string SPIREL_CURRENT_MAX_LEVEL = "currentMaxLevel";
    public const string SPIREL_ALREADY_PLAYED_LEVEL = "alreadyPlayedLevel";
    /// <summary>
    /// The double n is part of the stored key.
    /// </summary>
    public const string SPIREL_CURRENT_MAX_OPENNED_CHEST = "currentMaxOpennedChest";
    public const string SPIREL_SOUNDS_ON = "soundsOn";
    /// <summary>
    /// Only the constant's name has the double m; the stored text spells Amount normally. Renaming
    /// the constant leaves saves readable, while changing the text does not.
    /// </summary>
    public const string SPIREL_SKIN_UNLOCKED_AMMOUNT = "currentUnlockedSkinAmount";
    public const string SPIREL_SKIN_NEW_UNLOCKED = "hasUnlockedNewSkin";

    // Challenges
    public const string CHALLENGE_COUNTER = "challengeCounter";
    public const string CHALLENGE_DONE = "challengeDone";
    public const string CHALLENGE_REWARDED = "challengeRewarded";

    // Level map
    public const string SAGAMAP_SKIP_NEXT_AUTOSTART = "skipNextAutoStart";
    public const string SAGAMAP_RV_PLAY_TRACKING_NAME = "rvPlayTrackingName";
    public const string SAGAMAP_INTRO_DONE = "didSagaMapIntro";
    public const string SAGAMAP_INTRO_SEEN = "userSeenIntro";
    /// <summary>
    /// The stored text lacks the r of Appear, and has to stay that way.
    /// </summary>
    public const string SAGAMAP_ZONING_APPEAR_LEVEL = "userZoningAppeaLevel";

    // Bonus and boss levels
    public const string EXOTIC_SHOWED_POPUP = "showedPopup";
    public const string EXOTIC_BONUS_LEVELS = "BonusLevels";
    public const string EXOTIC_BONUS_DID_FIRST = "didFirstBonusLevel";
    public const string EXOTIC_BONUS_WAS = "WasBonusLevels";
    public const string EXOTIC_BONUS_TRY = "BonusTry";
    public const string EXOTIC_BONUS_CURRENT_LEVEL = "CurrentBonusLevels";
    public const string EXOTIC_BONUS_AUTO_PLAYED_FIRST = "autoPlayedFirstBonusLevel";
    public const string EXOTIC_BOSS_LEVELS = "BossLevels";
    public const string EXOTIC_BOSS_DID_FIRST = "didFirstBossLevel";
    public const string EXOTIC_BOSS_WAS = "WasBossLevels";
    public const string EXOTIC_BOSS_TRY = "BossTry";
    public const string EXOTIC_BOSS_CURRENT_LEVEL = "CurrentBossLevels";
    public const string EXOTIC_BOSS_AUTO_PLAYED_FIRST = "autoPlayedFirstBossLevel";

    // Missions
    public const string MISSION = "Mission";
    public const string MISSION_DID_FIRST = "didFirstMissionLevel";
    public const string MISSION_WAS = "WasMissionLevel";
    public const string MISSION_SELECTED_ID = "MissionsSelectedID";
    /// <summary>
    /// Begins with Mission, where the key above begins with Missions, so it cannot be built by
    /// adding a suffix to MISSION_SELECTED_ID.
    /// </summary>
    public const string MISSION_LAST_SELECTED = "MissionSelectedID_LastSelected";
    public const string MISSION_ONBOARDED = "MissionOnboarded";
    public const string MISSION_TAB_ONBOARDED = "MissionsTabOnboarded";
    public const string MISSION_DEBUG = "MissionsDebug";
    public const string MISSION_FORCED = "MissionsForced";
    public const string MISSION_FORCE_NEW_MISSION_FEEDBACK = "forceNewMissionFeedback";
    /// <summary>
    /// Incomplete by itself: joined to 7 it gives MissionsCompleted_7.
    /// </summary>
    public const string MISSION_COMPLETED_PREFIX = "MissionsCompleted_";

    // Race mode
    public const string RACE_IN_PROGRESS = "raceInProgress";
    public const string RACE_START_TIME = "raceStartTime";
    public const string RACE_START_LEVEL = "raceStartLevel";
    public const string RACE_END_LEVEL = "raceEndLevel";
    public const string RACE_NEXT_TIME_TO_ASK = "raceNextTimeToAsk";
    public const string RACE_JUST_FINISHED = "raceJustFinished";
    /// <summary>
    /// The race keys begin in four ways: raceDatas_, racerData_, racerDatas_ and racersDatas_. Copy
    /// the one at hand exactly, since a near match is a different key.
    /// </summary>
    public const string RACE_DID_FREE_TRY = "raceDatas_didFreeTry";
    public const string RACE_PLAYER_LEVEL_REMAINING = "racerData_PlayerLevelRemaining";
    public const string RACE_PLAYER_RANK = "racerData_PlayerRank";
    public const string RACE_CURRENT_RANK = "racerDatas_CurrentRank";
    public const string RACE_ALL_RACERS_FINISHED = "racerDatas_allRacersFinished";
    public const string RACE_PREFIX_DATAS = "racersDatas_";
    /// <summary>
    /// The suffixes bring their own underscore, so an index goes in bare: racersDatas_, 2 and
    /// _TimePerLevel make racersDatas_2_TimePerLevel.
    /// </summary>
    public const string RACE_BOT_SUFFIX_TIMER_PER_LEVEL = "_TimePerLevel";
    public const string RACE_BOT_SUFFIX_LEVEL_TIME_REMAINING = "_LevelTimeRemaining";
    public const string RACE_BOT_SUFFIX_LEVEL_REMAINING = "_LevelRemaining";
    public const string RACE_BOT_SUFFIX_NAME = "_Name";
    public const string RACE_BOT_SUFFIX_COUNTRY = "_CountryCode";

    // Star system
    public const string STARSYSTEM_PREFIX_LEVEL_STARCOUNT = "SagaMap_StarCount_Level_";
    public const string STARSYSTEM_SHOW_LEVEL_UP_SCREEN = "shouldShowLevelUpScreen";
    public const string STARSYSTEM_STARLEVEL = "starLevel";
    public const string STARSYSTEM_STARLEVEL_COUNT_FOR_NEXT_LEVEL = "currentStarCountForNextLevel";
    public const string STARSYSTEM_STARLEVEL_PROGRESS_FOR_NEXT_LEVEL = "currentProgressForNextLevel";
    public const string STARSYSTEM_TOTAL_STARS = "totalStars";
    /// <summary>
    /// The same text as STARSYSTEM_PREFIX_LEVEL_STARCOUNT joined to 0, written out in full. The two
    /// must agree, or level 0 would have its stars under two keys.
    /// </summary>
    public const string STARSYSTEM_LEVEL0_STARCOUNT = "SagaMap_StarCount_Level_0";
    /// <summary>
    /// A prefix too, though its name does not say so: level 12 gives
    /// SagaMap_PlayerBestDuration_Level_12.
    /// </summary>
    public const string STARSYSTEM_LEVEL_BEST_DURATION = "SagaMap_PlayerBestDuration_Level_";

    // Map decor
    public const string DIORAMA_INDEX = "DioramaIndex";
}
