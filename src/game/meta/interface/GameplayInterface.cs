/*
 * Build assembles the scene's canvases and returns the references that other code needs to them.
 * Pieces come out of the screen builders through out parameters and Keep, and are then passed on
 * to the UI controller, to later screens and to the returned object. The order therefore matters:
 * the counter and effects come before the win screens, which need the landing point and the reward
 * animator, and the trophy road comes before both screens that share it.
 */
using Ludrix.GeneralImprovements;

namespace Spirel;

/// <summary>All the canvases of the gameplay scene, and the pieces of them that the ball and the themes write to.</summary>
public sealed class GameplayInterface : IRunDisplay
{
    private const int CollectorCoins = 6;

    public required IEnumerable<Entity> Roots { get; init; }

    /// <summary>Runs what floats over the tower.</summary>
    public required UI Controller { get; init; }

    /// <summary>
    /// The main menu, which also holds the shop button.
    /// </summary>
    public required SceneObject Menu { get; init; }

    public required ReviveView Revive { get; init; }

    public required SceneObject ShopButton { get; init; }

    public required SceneObject SettingsButton { get; init; }

    public required SceneObject Counter { get; init; }

    public required Text scoreText { get; init; }

    public required Text levelFrom { get; init; }

    public required Text levelTo { get; init; }

    /// <summary>
    /// This text and newRecord belong to the revive screen.
    /// </summary>
    public required Text restartPercentage { get; init; }

    public required Text newRecord { get; init; }

    /// <summary>
    /// Belongs to the success screen, not to the level bar.
    /// </summary>
    public required Text levelText { get; init; }

    public required Image progression { get; init; }

    public required SceneObject bestUI { get; init; }

    /// <summary>
    /// The theme ribbon holds this same object, so both can change whether it shows.
    /// </summary>
    public required SceneObject progressBar { get; init; }

    public required SceneObject bossRibbon { get; init; }

    /// <summary>
    /// The ribbon that is built with the RIBBON_BONUS caption.
    /// </summary>
    public required SceneObject asmrRibbon { get; init; }

    /// <summary>For score popups: the whole screen, under the menus.</summary>
    public required Element canvas { get; init; }

    public static GameplayInterface Build()
    {
        // The score starts out transparent. The controller receives this same group, and with it
        // control over the score's opacity.
        var scoreGroup = new FadeGroup { Alpha = 0 };
        Canvas hud = Canvas.Create("Hud", Layers.Hud).Holding(
            Group("Popups").Keep(out Element popups),
            Group("TopBar").Keep(out Element topBar).Holding(
                Hud.LevelBar(out Text from, out Text to, out Image fill).Keep(out Image bar),
                Hud.LevelRibbon("RIBBON_BOSS", Tone.Alert).Keep(out Image boss),
                Hud.LevelRibbon("RIBBON_BONUS", Tone.Video).Keep(out Image bonus),
                Hud.LevelRibbon("", Tone.Go, out Text themeName).Keep(out Image theme)),
            Hud.Score().With(scoreGroup).Keep(out Text score));
        topBar.Add(new ThemeRibbon { ribbon = theme.Object, title = themeName, progressBar = bar.Object });
        MainMenuView menu = MainMenuScreen.Build(out Text best, out Button gear, out Button sound, out Button ranks, out Button privacy);
        menu.Holding(MainMenuScreen.ShopButton(out Image owned).Keep(out Button shop));
        // The block and the landing point are a parent and its child: the controller gets the
        // whole block, the coin reward screen only the coin.
        Canvas counter = CoinCounter.Build(out Image coins, out Element landing);
        // The array builds the six coins once. A lazy query would be run again for the pool and
        // fill it with coins that are not on the canvas.
        Element[] collected = [.. Enumerable.Range(0, CollectorCoins).Select(CollectorCoin)];
        // The blocker is added last, so that it lies over the coins, the sum and the flights.
        Canvas effects = Canvas.Create("Effects", Layers.Effects).Holding(collected).Holding(
            Label("", TextStyle.Title.In(Palette.Coin)).Keep(out Text sum),
            Effect(Effects.Pop, playsOnEnable: false).Keep(out ParticleEmitter sparks),
            Group("Flights").Add(new GenericRewardAnimator()).Keep(out GenericRewardAnimator flights),
            Blocker().Keep(out Image blocker));
        var controller = new UI
        {
            soundButton = sound.Object,
            gcButton = ranks.Object,
            gdprButton = privacy.Object,
            topBar = topBar,
            currencyBlock = coins.Object,
            blockingOverlay = blocker.Object,
            scoreGroup = scoreGroup,
            m_BestText = best,
            shopButton = shop.Object,
            m_FilledShop = owned,
            sparksVfx = sparks,
            coinsIncrementText = sum,
            coinsRectsPool = new Queue<Element>(collected),
        };
        // One road serves both the win panel and the chests, so it is made once and passed to
        // each.
        NewTrophyRoadArrowHop road = TrophyRoadScreens.Road();
        SceneObject baseCanvas = new SceneObject("Screens").Holding(
            menu,
            ReviveScreen.Build(topBar, Hud.ScoreEcho(), out Text percentage, out Text record).Keep(out ReviveView revive),
            WinScreens.Success(out Text passed),
            WinScreens.CoinReward(flights, landing),
            WinScreens.WinPanel(road, openSkins: () => MainMenuView.Current.OnSkinButtonClicked()));
        return new GameplayInterface
        {
            Roots =
            [
                hud.With(controller, controller.click),
                baseCanvas,
                TrophyRoadScreens.Chests(baseCanvas, road),
                counter,
                SettingsScreen.Build(),
                effects,
            ],
            Controller = controller,
            Menu = menu.Object,
            Revive = revive,
            ShopButton = shop.Object,
            SettingsButton = gear.Object,
            Counter = counter.Object,
            scoreText = score,
            levelFrom = from,
            levelTo = to,
            progression = fill,
            progressBar = bar.Object,
            bossRibbon = boss.Object,
            asmrRibbon = bonus.Object,
            restartPercentage = percentage,
            newRecord = record,
            levelText = passed,
            bestUI = best.Object,
            canvas = popups,
        };
    }

    /// <summary>
    /// Places a coin on a circle of radius 200, clockwise from the top: index 0 is at (0, 200),
    /// index 1 at about (173, 100) and index 3 at (0, -200). It starts inactive, waiting in the
    /// controller's pool.
    /// </summary>
    private static Element CollectorCoin(int index)
    {
        float angle = 360f * index / CollectorCoins;
        return Icon(Icons.Coin, 100).At(200 * Maths.Sin(angle), 200 * Maths.Cos(angle)).Inactive().Element;
    }
}
