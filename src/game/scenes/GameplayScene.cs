using Ludrix.ExoticLevel;

namespace Spirel;

/// <summary>One attempt at one level. Things start in the order in which they stand here.</summary>
public static class GameplayScene
{
    public const string Name = SceneNames.Gameplay;

    public static IEnumerable<Entity> Build()
    {
        var sequence = new RunSequence();
        var links = new GameplayLinks(sequence);
        var screens = GameplayInterface.Build();
        var sky = new Backdrop(TowerMaterials.Sky);
        colorSchemen colors = ColorLayout.Build(TowerMaterials.NewGlow(), links);
        Base tower = TowerLayout.Build();
        mc ball = BallLayout.Build(screens, colors, links);
        Connect(ball, tower);
        IEnumerable<Entity> roots =
        [
            LevelFlow.Arrival(screens),
            .. ServiceObjects.ForGameplay(),
            TowerLayout.Generator(LevelMakerScreen.Template),
            new SceneObject("Levels").With(new LevelManager()),
            ColorLayout.Themes(screens, tower.mainBranch, sky),
            colors,
            ShopScreen.Skins(ball),
            tower,
            ball,
            BallLayout.Marks(ball.Object),
            CameraLayout.Build(ball.Object, sky),
            KeysScreen.Build(),
            RingHintScreen.Build(isCovered: () => LatterCollectionBannerUI.Instance is { Body.Active: true }),
            SingularMissionScreen.Build(),
            .. screens.Roots,
            Shop(screens.Controller),
            BannerScreen.Build(),
            LetterScreen.Build(),
            LeaderboardScreen.Build(),
            .. RaceScreens.ForGameplay(),
            .. OfferScreens.Build(),
            LivesScreen.Build(screens.scoreText),
            BoosterScreens.Build().Keep(out Canvas boosters),
            MissionScreens.Build(screens.Menu).Keep(out SceneObject missions),
            new SceneObject("Flow").With(new FSMManager { Links = links }, new GameManager { Links = links, Sequence = sequence }, sequence),
            LevelFlow.Requests(screens, new LegacyUIOpener()),
            new SceneObject("Quality").With(new AutoQualitySettingsManager()),
            new SceneObject("Achievements").With(new SkinAchievementManager()),
            .. DeveloperTools.ForGameplay(screens, sky),
        ];
        Connect(missions.Require<MissionsManager>(), screens.Revive, boosters.Object.Require<BoostersManager>());
        return roots;
    }

    /// <summary>
    /// The shop, and what hears it open and close: the screens over the tower, which let the shop take taps at once and
    /// show afterwards how much is owned, and the map's request for the shop, which stands until the shop closes.
    /// </summary>
    private static CasualUIManager Shop(UI overTower)
    {
        CasualUIManager shop = ShopScreen.Build();
        shop.OnSkinShopStatusChanged += isOpen =>
        {
            if (isOpen)
            {
                overTower.TryCloseBlockingOverlay();
                return;
            }

            overTower.CheckWinBallConditions();
            SceneLoader.Instance?.shouldAutoOpenShop = false;
        };
        return shop;
    }

    /// <summary>What the features hear of the run.</summary>
    private static void Connect(mc ball, Base tower)
    {
        MissionEvents.Listen(ball.Events);
        ball.Events.LongRow += () => SkinAchievementManager.instance?.SetChallengeStatus(SkinChallenge.SixFloors, true);
        ball.Events.CoinsChanged += () => CoinView.Instance?.SetCurrency();
        ball.Events.FirstRun += () => UI.Current.isNewCative = true;
        ball.BonusEndStarted += () => UI.Current.HideTopBar();
        tower.LevelChosen += () => MissionsManager.Current.UpdateMissionStatus();
    }

    /// <summary>What the missions hear of the features beside them, connected here so that neither waits for the other.</summary>
    private static void Connect(MissionsManager missions, ReviveView revive, BoostersManager boosters)
    {
        revive.RestartChosen += MissionsManager.AskForSameMission;
        if (MissionsManager.IsUncompletingMissions)
        {
            boosters.BoostersQuantityChanged += missions.UncompleteMissionsOfSpentBoosters;
        }
    }
}
