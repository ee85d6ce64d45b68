using Ludrix.ExoticLevel;

namespace Spirel;

/// <summary>One attempt at one level. Things start in the order in which they stand here.</summary>
public static class GameplayScene
{
    public const string Name = "Gameplay";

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
        return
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
            ShopScreen.Build(),
            BannerScreen.Build(),
            LetterScreen.Build(),
            LeaderboardScreen.Build(),
            .. RaceScreens.ForGameplay(),
            .. OfferScreens.Build(),
            LivesScreen.Build(screens.scoreText),
            BoosterScreens.Build(),
            MissionScreens.Build(screens.Menu),
            new SceneObject("Flow").With(new FSMManager { Links = links }, new GameManager { Links = links, Sequence = sequence }, sequence),
            LevelFlow.Requests(screens, new LegacyUIOpener()),
            new SceneObject("Quality").With(new AutoQualitySettingsManager()),
            new SceneObject("Achievements").With(new SkinAchievementManager()),
            .. DeveloperTools.ForGameplay(screens, sky),
        ];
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
}
