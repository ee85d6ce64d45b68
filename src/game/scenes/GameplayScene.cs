using Ludrix.ExoticLevel;

namespace Spirel;

/// <summary>One attempt at one level. Things start in the order in which they stand here.</summary>
public static class GameplayScene
{
    public const string Name = "Gameplay";

    public static IEnumerable<Entity> Build()
    {
        var screens = GameplayInterface.Build();
        var sky = new Backdrop(TowerMaterials.Sky);
        colorSchemen colors = ColorLayout.Build(TowerMaterials.NewGlow());
        Base tower = TowerLayout.Build();
        mc ball = BallLayout.Build(screens, colors);
        return
        [
            LevelFlow.Arrival(screens),
            .. ServiceObjects.ForGameplay(),
            TowerLayout.Generator(),
            new SceneObject("Levels").With(new LevelManager()),
            ColorLayout.Themes(screens, tower.mainBranch, sky),
            colors,
            ShopScreen.Skins(ball),
            tower,
            ball,
            BallLayout.Marks(ball.Object),
            CameraLayout.Build(ball.Object, sky),
            KeysScreen.Build(),
            RingHintScreen.Build(),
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
            new SceneObject("Flow").With(new FSMManager(), new GameManager()),
            LevelFlow.Requests(screens),
            new SceneObject("Quality").With(new AutoQualitySettingsManager()),
            new SceneObject("Achievements").With(new SkinAchievementManager()),
            .. DeveloperTools.ForGameplay(screens, sky),
        ];
    }
}
