/*
 * Checks the developer's tools from a player's side: the cheat panel, the auto player, the
 * inspector, the tuning menu and the screenshot keys. A test launches the game through the driver,
 * taps buttons by name, and then compares the texts on screen with the saved settings and the
 * state of the game. One test runs the playtest program as a separate process instead, so that
 * real pictures are written. Levels are counted from 0 in the settings but from 1 in the labels,
 * which is why many expected numbers differ by one.
 */
using Ludrix.ExoticLevel;

namespace Spirel.Tests;

public sealed class DebugPanelTests : TowerTest
{
    [Fact]
    public void APlayersLaunchHasNoPanelAndNoKeys()
    {
        Enter();
        // For a developer, P works the auto player and C takes screenshots. Here neither may act,
        // so the tower stays at angle 0 and no picture appears.
        Driver.Type("pc");
        Driver.Wait(1);
        Assert.Null(Sight.Button("Debug"));
        Assert.Equal((0, GamePhase.MAIN_MENU), (Tower.currentAngle, Phase));
        Assert.Empty(Directory.GetFiles(Folder.Path, "*.png"));
    }

    /// <summary>
    /// Coins move by 10000 and levels by 1. From 70 coins, CoinsDown stops at 0 instead of going
    /// negative; two ups and one down give 70 + 10000 + 10000 - 10000 = 10070, and the level goes
    /// 0, 1, 2, 1.
    /// </summary>
    [Theory]
    [InlineData("LevelDown CoinsDown", 0, 0)]
    [InlineData("LevelUp LevelUp LevelDown CoinsUp CoinsUp CoinsDown", 1, 10070)]
    public void TheCountersStepAndStopAtZero(string taps, int level, int coins)
    {
        Driver.LaunchAsDeveloper(coins: 70);
        Driver.Cheat([.. taps.Split(' '), "Close"]);
        Driver.Cheat();
        Assert.Single(Sight.Texts(), $"Level {level + 1}");
        Assert.Single(Sight.Texts(), $"Coins {coins}");
        // The default of -1 makes a missing key fail, where a default of 0 would pass for a saved
        // zero.
        Assert.Equal(
            (level, level, coins),
            (Settings.GetInt("currentLevel", -1), Settings.GetInt("currentMaxLevel", -1), Settings.GetInt("currency", -1)));
    }

    [Fact]
    public void ALevelCanBeChosenReloadedAndEnded()
    {
        Driver.LaunchAsDeveloper();
        Driver.Cheat("LevelUp", "LevelUp", "Reload");
        new Pilot(Driver).ReachLevel();
        // Two steps up from level 0 save level 2, which LevelNumber reports as 3.
        Assert.Equal(3, Base.LevelNumber);
        Driver.Cheat("EndLevel");
        Assert.True(Ball.winCheck);
        Assert.Null(Sight.Button("Tools"));
    }

    [Fact]
    public void OnTheMapTheCheatsWorkOnTheSavedGameAndALevelsToolOpensTheLevelFirst()
    {
        Driver.Options = Driver.Options with { Dev = true };
        Driver.OpenMap(maxLevel: 3, prepare: () =>
        {
            Settings.SetInt("currency", 1229);
            Settings.SetInt("currentLevel", 3);
        });
        Driver.Cheat("EndLevel", "AutoPlay");
        // EndLevel and AutoPlay have no level to act on here, so the balance and the level label
        // must be as they were saved.
        Assert.Superset(new HashSet<string> { "Coins 1229", "Level 4" }, Sight.Texts().ToHashSet());
        Driver.Tap("CoinsUp");
        Assert.Equal(11229, Settings.GetInt("currency"));
        Driver.Tap("Reload");
        Driver.Wait(2);
        // Reloading from the map leads back to the map, not into a level, and the new balance is
        // drawn there.
        Assert.True(SceneLoader.Current.IsOnMap);
        Assert.Contains("11229", Sight.Texts());

        Driver.Cheat("Tools");
        Assert.All(
            ["Cohorts", "Inspector", "Configuration", "Tuning menu", "Level maker", "Daily reward", "Chest panel", "Challenge shop"],
            tool => Assert.NotNull(Sight.Button(tool)));
        // This tool belongs to a level, so the tap has to open the saved level 3 before the panel
        // can exist. That takes a while, hence the wait for an active panel.
        Driver.Tap("Tuning menu");
        Driver.WaitUntil(() => Scenes.FindObject(TuningMenuScreen.PanelName) is { Active: true });
        Assert.Equal(3, Base.currentLevel);
    }

    [Fact]
    public void TheAutoPlayerFallsThroughALevel()
    {
        Driver.LaunchAsDeveloper();
        Driver.Cheat("AutoPlay");
        Driver.WaitUntil(() => Ball.winCheck, seconds: 60);
        Driver.Type("p");
        Assert.False(AutoPlayer.Current.autoPlayActive);
    }

    [Fact]
    public void AnInspectorSwitchActsAndThenClearsItself()
    {
        Driver.LaunchAsDeveloper();
        List<string> log = [];
        // The handler is taken off again below, because the log's event would otherwise keep
        // calling into this test's list.
        Log.Written += Note;
        Driver.OpenTool("Inspector");
        Driver.Tap("debugLevelCounter");
        Driver.Step(3);
        Log.Written -= Note;
        Assert.Contains(log, line => line.Contains(nameof(ExoticLevelManager)));
        // The switch serves as a push button: its action writes to the log, and by then it has
        // gone back to off by itself.
        Assert.False(((Toggle)Driver.WaitFor("debugLevelCounter")).IsOn);

        void Note(LogLevel level, string message) => log.Add(message);
    }

    [Fact]
    public void APulseShowsItsGroupsInTheInspectorAndStopsWhenItsSwitchIsThrown()
    {
        Driver.LaunchAsDeveloper();
        var canvas = Canvas.Create("Pulse", Layers.Popup);
        Image heart = canvas.Holding(Widgets.Icon(Frames.Disc, 200).Pulsing()).Object.Children[0].Require<Image>();
        canvas.Object.Spawn();
        Driver.OpenTool("Inspector");
        // The switch may lie below the visible part of the list, so the list is dragged upwards
        // until it shows. The loop gives up quietly after eight drags and leaves the failure to
        // the assertions that follow.
        for (int drags = 0; drags < 8 && Sight.Button("scaleEnabled") is null; drags++)
        {
            Driver.Drag(new Vector2(300, 400), new Vector2(300, 1400), 0.5f);
            Driver.Wait(1);
        }

        Assert.Superset(
            new HashSet<string> { "TovPulse", "Scale Settings", "Only used if the component is set to scale" },
            Sight.Texts().ToHashSet());

        Driver.Tap("scaleEnabled");
        Driver.Wait(2);
        // Stopping must put the scale back to exactly one, not leave it wherever the beat was.
        Assert.Equal(Vector3.One, heart.Object.LocalScale);
    }

    [Fact]
    public void TheTuningMenuChangesNothingUntilOpenedAndThenFollowsItsSavedValues()
    {
        Driver.LaunchAsDeveloper();
        Vector3 usual = Offset();
        Settings.SetFloat("EOP_SL_DX", 3.14159f);
        Settings.SetFloat("EOP_SL_DY", 500);
        Settings.SetFloat("EOP_SL_GS", 0.5f);
        Driver.LaunchAsDeveloper();
        // The values are already saved at this second launch, yet the camera and the time scale
        // must stay as usual until the menu is opened.
        Assert.Equal((usual, 1), (Offset(), Time.Scale));

        Driver.OpenTool("Tuning menu");
        // Opening the menu applies the saved values within their limits: 3.14159 is kept whole,
        // while 500 is cut to 30. It also turns advertisements off.
        Assert.Equal((new Vector3(3.14159f, 30, 0), 0.5f, false), (Offset(), Time.Scale, SpirelAdsManager.isAdsAvailable));
        Driver.Tap("Skin");
        Driver.ScrollTo("God mode");
        Driver.Tap("God mode");
        Assert.Equal((false, true, 1), (Ball.SkinRoot.Active, Ball.isImmortal, Settings.GetInt("EOP_TG_God")));
        Driver.ScrollTo("Tower colours");
        Driver.Tap("Tower colours");
        Driver.ScrollTo("Reset Move Y");
        Driver.Tap("Reset Move Y");

        Driver.Cheat("Reload");
        new Pilot(Driver).ReachLevel();
        Driver.Step(2);
        // The camera's X and the hidden skin outlast the reload, Y is at 0 after its reset, and
        // immortality is not carried over.
        Assert.Equal((new Vector3(3.14159f, 0, 0), false, false), (Offset(), Ball.SkinRoot.Active, Ball.isImmortal));
        Assert.Equal(ColorLayout.Schemes[1].platformColor, TowerMaterials.Ring.Colors);

        static Vector3 Offset() => MainCamera.Current.mainCameraTransform.LocalPosition;
    }

    /// <summary>
    /// The tie 0.25 goes down to 0.2, and -0.04 becomes a plain 0 without a minus sign.
    /// </summary>
    [Theory]
    [InlineData(3.14159f, "3.1")]
    [InlineData(-2.34f, "-2.3")]
    [InlineData(0.25f, "0.2")]
    [InlineData(-0.04f, "0")]
    public void SliderValuesAreShownToATenth(float value, string text) => Assert.Equal(text, ExtraOptionsMenu.GetRoundedValueText(value));

    [Fact]
    public void ErasingProgressBootsIntoAFreshGame()
    {
        Driver.LaunchAsDeveloper();
        // Read before any cheat, so that the balance after the erasure can be compared with that
        // of a new game.
        int firstBalance = Ball.Currency;
        Driver.Cheat("LevelUp", "CoinsUp", "Tools", "Tuning menu");
        ChallengeManager.Current.SetChallengeStatus(0, true);
        // A stored last quantity is enough for HasBooster to say yes. The erasure must therefore
        // clear this key too.
        Settings.SetInt(BoostersManager.BOOSTER_SHIELD_LAST_QUANTITY_KEY, 2);
        Assert.True(BoostersManager.Current.HasBooster(BoostersManager.BoosterType.Shield));
        Driver.ScrollTo("ResetData");
        Driver.Tap("ResetData");
        Driver.Step();
        new Pilot(Driver).ReachLevel();
        Assert.Equal((1, firstBalance, false), (Base.LevelNumber, Ball.Currency, ChallengeManager.Current.isChallengeDone(0)));
        Assert.False(BoostersManager.Current.HasBooster(BoostersManager.BoosterType.Shield));
    }

    [Fact]
    public void TheCKeyWritesThreeScreenshotsOnceHoweverOftenItIsPressed()
    {
        // The script's own shot goes into a subfolder, because the search below looks only at the
        // top folder and must find just the three pictures of the C key. The second press comes
        // straight after the first and must add none.
        File.WriteAllLines(Folder["script"], ["wait 5", $"shot {Folder["window/opened.png"]}", "key C", "key C", "wait 1"]);
        (int exitCode, string output, string errors) =
            Child.Run([.. Child.Playtest, "script", Folder["script"], "--dev", "--data-dir", Folder.Path]);
        Assert.True(exitCode == 0, errors);
        Assert.Contains("Debug", output);
        Assert.Equal(
            ["iPadPro_1.png 2048x2732", "iPhonePlus_1.png 1242x2208", "iPhoneX_1.png 1125x2436"],
            Directory.GetFiles(Folder.Path, "*.png").Order(StringComparer.Ordinal).Select(file =>
            {
                using var picture = SkiaSharp.SKBitmap.Decode(file);
                // A corner that is not black, and a centre that differs from the left edge, show
                // that the picture was really drawn and is not one flat colour.
                Assert.NotEqual(SkiaSharp.SKColors.Black, picture.GetPixel(2, 2));
                Assert.NotEqual(picture.GetPixel(2, picture.Height / 2), picture.GetPixel(picture.Width / 2, picture.Height / 2));
                return $"{Path.GetFileName(file)} {picture.Width}x{picture.Height}";
            }));
    }

    [Fact]
    public void AScreenshotThatCannotBeWrittenIsLoggedAndTheInterfaceComesBack()
    {
        Driver.LaunchAsDeveloper();
        // A folder that already bears the picture's name makes writing the file fail.
        Directory.CreateDirectory(Folder["iPhonePlus_1.png"]);
        IDisplay.Current = new OnePixelDisplay();
        try
        {
            Driver.Type("c");
            Driver.Step(5);
        }
        finally
        {
            // The display is shared state, so it is reset even when a step throws; later tests
            // would otherwise capture one pixel.
            IDisplay.Current = null;
        }

        // This also removes the error from the driver's list, without which Dispose would fail the
        // test.
        ExpectError("iPhonePlus_1.png cannot be written");
        Assert.NotNull(Sight.Button("Debug"));
        Assert.False(Settings.HasKey("ScreenShotNumber"));
    }

    /// <summary>
    /// Answers with a single four-byte pixel whatever size is asked for, so no real rendering is
    /// needed.
    /// </summary>
    private sealed class OnePixelDisplay : IDisplay
    {
        public Picture Capture(int width, int height) => new(1, 1, new byte[4]);
    }
}
