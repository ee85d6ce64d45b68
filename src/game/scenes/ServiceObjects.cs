namespace Spirel;

/// <summary>The objects through which the game reaches the services kit.</summary>
public static class ServiceObjects
{
    /// <summary>Those that last the whole launch. A second pass through the boot scene finds them there already.</summary>
    public static IEnumerable<Entity> Build() => PemmickBehaviour.Instance is not null
        ? []
        :
        [
            new SceneObject("Pemmick").With(new PemmickBehaviour { Screens = new KitScreens(DebugPanelScreen.Build) }, new AppRater()),
            new SceneObject("RemoteConfigs").With(new RemoteConfigsLoader()),
            new SceneObject("Services").With(
                new SpirelAnalyticsManager(), new FeatureManager(), new HapticController(), new PemmickMediator(), new AppRatingManager()),
            .. DeveloperTools.ForLaunch(),
        ];

    public static IEnumerable<Entity> ForGameplay() =>
    [
        new SceneObject("Adverts").With(new SpirelAdsManager { m_BaseAdData = new AdData(m_OnBoardingMaxLevel: 3, m_ForceAd: false) }),
        KitScreens.NativeSlot(),
    ];
}
