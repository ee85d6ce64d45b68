/*
 * Keeps the game's remotely tuned records in static properties, so that code can read them without
 * holding the component. The instance that claims the slot outlives scene loads and waits for the
 * kit's init-finished event. That event replaces the default records in one pass and then raises
 * IsInitialized, which the boot polls through Instance before it leaves the loading screen. A
 * reference taken to a record before the event still points at the default object afterwards, so
 * read the property again instead of keeping its value.
 */
using RemoteConfig;

namespace Spirel;

/// <summary>The remote records. They hold their defaults until the kit is ready, and from then on what it delivered.</summary>
public sealed class RemoteConfigsLoader : Component
{
    private static RemoteConfigsLoader? _instance;

    /// <summary>
    /// Returns the remembered instance while it is alive; otherwise searches the scenes and
    /// remembers what it finds. The result can be null while no loader exists, so early callers
    /// have to test for it, as the boot does with its property pattern.
    /// </summary>
    public static RemoteConfigsLoader? Instance => _instance.Alive() ?? (_instance = Scenes.Find<RemoteConfigsLoader>());

    /// <summary>
    /// Starting with a default object lets code read the property before the kit is ready. The
    /// private setter leaves the replacement to InitializeConfigs, and the same goes for the other
    /// settable records below.
    /// </summary>
    public static GeneralConfig GeneralConfig { get; private set; } = new();

    public static SingularMissionsConfig SingularMissionsConfig { get; private set; } = new();

    public static BonusEndConfig BonusEndConfig { get; private set; } = new();

    public static WorldLeaderboardConfig WorldLeaderboardConfig { get; private set; } = new();

    public static QZRRemoteConfig QZRRemoteConfig { get; private set; } = new();

    public static QZRRaceModeRemoteConfig QZRRaceModeRemoteConfig { get; private set; } = new();

    public static QZRExoticLevelsRemoteConfig QZRExoticLevelsRemoteConfig { get; private set; } = new();

    public static QZRLetterCollectionConfig QZRLetterCollectionConfig { get; private set; } = new();

    /// <summary>Never tuned.</summary>
    public static QZRHighAngleCameraConfig QZRHighAngleCameraConfig { get; } = new();

    public static QZRSagaMapZoningConfig QZRSagaMapZoningConfig { get; private set; } = new();

    public static QZRTransparentNavBarRemoteConfig QZRTransparentNavBarRemoteConfig { get; private set; } = new();

    public static QZRMissionConfig QZRMissionConfig { get; private set; } = new();

    public static NativeAdsConfig NativeAdsConfig { get; private set; } = new();

    public static MRECInactivityAdsConfig MRECInactivityAdsConfig { get; private set; } = new();

    public static QZRAutoQualitySettingsConfig QZRAutoQualitySettingsConfig { get; private set; } = new();

    public static QZRAppRatingConfig QZRAppRatingConfig { get; private set; } = new();

    public static QZRLifeSystemConfig QZRLifeSystemConfig { get; private set; } = new();

    public static QZRChestRoadImprovementsConfig QZRChestRoadImprovementsConfig { get; private set; } = new();

    public static QZRThematicsLevelsConfig QZRThematicsLevelsConfig { get; private set; } = new();

    public static QZRCasualUIConfig QZRCasualUIConfig { get; private set; } = new();

    public static QZRHandMadeLevels20to30 QZRHandMadeLevels20to30 { get; private set; } = new();

    public static QZRHandMadeLevels31to40 QZRHandMadeLevels31to40 { get; private set; } = new();

    /// <summary>
    /// Belongs to the instance although the records are static. False means that the records may
    /// still be defaults, not that they are missing.
    /// </summary>
    public bool IsInitialized { get; private set; }

    protected override void OnCreate()
    {
        // A loader that fails the claim does not subscribe, so it never fills the records a second
        // time.
        if (FirstInstance.Claim(ref _instance, this))
        {
            Object.SurviveSceneLoads();
            Pemmick.SubscribeOnInitFinishedEvent(OnPemmickInitFinished);
        }
    }

    private void OnPemmickInitFinished()
    {
        // Unsubscribing afterwards makes this a one-time fill: a later init event does not swap
        // the records again.
        InitializeConfigs();
        Pemmick.UnSubscribeOnInitFinishedEvent(OnPemmickInitFinished);
    }

    private void InitializeConfigs()
    {
        // The type argument alone selects the record. A new tunable record needs a property above
        // and a line here; without the line it stays at its defaults.
        GeneralConfig = Pemmick.GetItemOrDefault<GeneralConfig>();
        SingularMissionsConfig = Pemmick.GetItemOrDefault<SingularMissionsConfig>();
        BonusEndConfig = Pemmick.GetItemOrDefault<BonusEndConfig>();
        WorldLeaderboardConfig = Pemmick.GetItemOrDefault<WorldLeaderboardConfig>();
        QZRRemoteConfig = Pemmick.GetItemOrDefault<QZRRemoteConfig>();
        QZRRaceModeRemoteConfig = Pemmick.GetItemOrDefault<QZRRaceModeRemoteConfig>();
        QZRExoticLevelsRemoteConfig = Pemmick.GetItemOrDefault<QZRExoticLevelsRemoteConfig>();
        QZRLetterCollectionConfig = Pemmick.GetItemOrDefault<QZRLetterCollectionConfig>();
        QZRSagaMapZoningConfig = Pemmick.GetItemOrDefault<QZRSagaMapZoningConfig>();
        QZRTransparentNavBarRemoteConfig = Pemmick.GetItemOrDefault<QZRTransparentNavBarRemoteConfig>();
        QZRMissionConfig = Pemmick.GetItemOrDefault<QZRMissionConfig>();
        NativeAdsConfig = Pemmick.GetItemOrDefault<NativeAdsConfig>();
        MRECInactivityAdsConfig = Pemmick.GetItemOrDefault<MRECInactivityAdsConfig>();
        QZRAutoQualitySettingsConfig = Pemmick.GetItemOrDefault<QZRAutoQualitySettingsConfig>();
        QZRAppRatingConfig = Pemmick.GetItemOrDefault<QZRAppRatingConfig>();
        QZRLifeSystemConfig = Pemmick.GetItemOrDefault<QZRLifeSystemConfig>();
        QZRChestRoadImprovementsConfig = Pemmick.GetItemOrDefault<QZRChestRoadImprovementsConfig>();
        QZRThematicsLevelsConfig = Pemmick.GetItemOrDefault<QZRThematicsLevelsConfig>();
        QZRCasualUIConfig = Pemmick.GetItemOrDefault<QZRCasualUIConfig>();
        QZRHandMadeLevels20to30 = Pemmick.GetItemOrDefault<QZRHandMadeLevels20to30>();
        QZRHandMadeLevels31to40 = Pemmick.GetItemOrDefault<QZRHandMadeLevels31to40>();
        // Set last, so that true means that all the fetches above have returned.
        IsInitialized = true;
    }
}
