using Orlesk.Config;

namespace Spirel;

/// <summary>The way in: starts the engine, tells it the game's scenes and asks for the first.</summary>
public static class Game
{
    /// <exception cref="LaunchException">The launch cannot go ahead; the message says why.</exception>
    public static void Start(LaunchOptions options)
    {
        Runtime.Start(options);

        // The boot's first frames read the text table and the installation's file: the one is read, and the other's reader
        // made, on other threads meanwhile.
        LocalizationManager.ReadAhead();
        ConfigUtils.PrepareAdminModelReader();

        ServicesKit.Open();
        Templates.Register(LocalizationManager.Template);
        Templates.Register(ChallengeManager.Template);

        // The pickups that features give to level files, joined here alone so that each has the same id in every launch,
        // whatever is read first. A new one goes last.
        PickupTemplates.Join(MissionTemplates.Gem);

        // Where a lower room offers a higher one a say: it names no feature, and the start connects them.
        NavigationBar.Find = () => NavBarManager.Instance;
        ChallengeManager.ChallengeMet = SkinManager.ShowSkinBanner;
        RaceModeManager.HoldsStartPopup = MissionsTab.HoldRacePopup;

        Scenes.Define(BootScene.Name, BootScene.Build);
        Scenes.Define(MapScene.Name, MapScene.Build);
        Scenes.Define(NavBarScene.Name, NavBarScene.Build);
        Scenes.Define(GameplayScene.Name, GameplayScene.Build);
        Scenes.Load(BootScene.Name);
    }
}
