namespace Spirel;

/// <summary>The objects through which the game reaches the services kit.</summary>
public static class ServiceObjects
{
    /// <summary>Those that last the whole launch. A second pass through the boot scene finds them there already.</summary>
    public static IEnumerable<Entity> Build() => Scenes.Find<PemmickBehaviour>() is not null
        ? []
        :
        [
            new SceneObject("Pemmick").With(new PemmickBehaviour(new KitScreens())),
            new SceneObject("RemoteConfigs").With(new RemoteConfigsLoader()),
            new SceneObject("Services").With(new SpirelAnalyticsManager(), new FeatureManager(), new HapticController(), new PemmickMediator(), new AppRatingManager()),
        ];

    public static IEnumerable<Entity> ForGameplay() =>
    [
        new SceneObject("Adverts").With(new SpirelAdsManager { m_BaseAdData = new AdData(m_OnBoardingMaxLevel: 3, m_ForceAd: false) }),
        Canvas.Create("NativeAd", Layers.Hud)
            .Holding(KitScreens.Placeholder(220, 220).FromRight(-140, -260).Inactive().Keep(out Image slot))
            .With(new NativeAdController { _mainMenuNativeAd = slot.Object }),
    ];
}
