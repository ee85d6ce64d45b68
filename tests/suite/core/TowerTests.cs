/*
 * Checks the tower from input to appearance: how it turns under a finger, how many rings the
 * procedural builder lays, which group supplies a level, and how themes and fruit levels dress the
 * ball. Most tests enter a level with a JSON tuning that forces one branch, then read the live
 * Tower, Ball and manager objects. The fruit test writes its settings and tuning before launching,
 * because it needs a saved skin.
 */
namespace Spirel.Tests;

public sealed class TowerTests : TowerTest
{
    private const string HandMade = """{"QZRHandMadeLevels20to30": {"Enabled": true}}""";

    private static readonly Vector2 Grip = new(540, 800);

    [Fact]
    public void TheTowerFollowsTheFingerStartsTheRunAndCoastsOnlyAfterAFlick()
    {
        Enter();
        Ball.isImmortal = true;
        // The screen is 1080 wide, so 54 pixels are a twentieth of it and turn the tower by a
        // twentieth of rotateSpeed. The wait shows that nothing is added after the finger has
        // gone, and so small a drag leaves the menu up.
        Driver.Drag(Grip, Grip + new Vector2(54, 0), 0.2f);
        Driver.Wait(1);
        Assert.Equal(-Tower.rotateSpeed / 20, Tower.currentAngle, 0.01f);
        Assert.Equal(GamePhase.MAIN_MENU, Phase);

        // Each frame moves the finger 40 pixels further and it lifts while still moving, which
        // makes a flick. The tower must then carry on in the same direction by 30 to 60.
        Enumerable.Range(0, 6).ToList().ForEach(frame => Driver.Touch(Grip + new Vector2(frame * 40, 0)));
        Driver.Lift(Grip + new Vector2(240, 0));
        float released = Tower.currentAngle;
        Driver.Wait(1);
        Assert.InRange(released - Tower.currentAngle, 30, 60);
        Assert.Equal(GamePhase.GAME, Phase);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(3, true)]
    [InlineData(250, false)]
    public void TheProceduralBuilderEndsInOneFinishAndCanBeCleared(int level, bool isRewardLevel)
    {
        Enter(level, """{"QZRRemoteConfig": {"SagaMapLevelGroupIndex": -1}, "BonusEndConfig": {"IsEnabled": false}}""");
        // Each count is divided by 3 in whole numbers before the sum, so remainders are dropped
        // table by table. Levels past 90 use entry 90, as level 250 does.
        int bands = new[] { Tower.beginCount, Tower.easyCount, Tower.midCount, Tower.hardCount }
            .Sum(counts => counts[Math.Min(level, 90)] / 3);
        // The last 1 is the finish ring, and a reward level adds ten rings.
        Assert.Equal(1 + bands + (isRewardLevel ? 10 : 0) + 1, Tower.platforms.Count);
        Assert.Equal(Tower.platforms[^1], Assert.Single(Tower.platforms, ring => ring.Template == RingTemplates.Finish));

        Tower.ClearLevel();
        Driver.Step();
        // Inactive rings are counted too, so one that was only hidden rather than removed would
        // fail this.
        Assert.Equal(
            [Tower.startPlatform], Tower.Object.GetAllInChildren<GamePlatformView>(includeInactive: true).Select(ring => ring.Object));
    }

    /// <summary>
    /// Levels are indexed from zero, while the switch's name counts from one: levels 20 to 30 are
    /// indexes 19 to 29. The cases at 18 and 30 check that the neighbours on both sides stay in
    /// group 8.
    /// </summary>
    [Theory]
    [InlineData(18, HandMade, 8, LevelType.NORMAL)]
    [InlineData(19, HandMade, 11, LevelType.NORMAL)]
    [InlineData(29, HandMade, 11, LevelType.NORMAL)]
    [InlineData(30, HandMade, 8, LevelType.NORMAL)]
    [InlineData(0, """{"QZRThematicsLevelsConfig": {"FirstLevel": true, "AllBonusLevels": true}}""", 10, LevelType.FRUITS)]
    public void TheSwitchesChooseTheGroupOfALevel(int level, string tuning, int group, LevelType type)
    {
        Enter(level, tuning);
        LevelManager levels = LevelManager.Current;
        Assert.Same(levels.levelGroupScriptableObjects[group].GetLevelByIndex(level), LevelGenerator.Current.GetCurrentLevel());
        Assert.Equal(type, levels.levelType);
    }

    [Fact]
    public void AGroupThatDoesNotExistFallsBackWithAWarning()
    {
        // Both the saga group and the first-level group are out of range, one too high and one
        // negative, so each must give its own warning before a level is still found.
        Enter(
            tuning: """{"QZRRemoteConfig": {"SagaMapLevelGroupIndex": 77}, "QZRThematicsLevelsConfig": {"FirstLevel": true, "FirstLevelGroupIndex": -4}}""");
        Assert.Equal("Level 1", LevelGenerator.Current.GetCurrentLevel()?.Name);
        ExpectWarning("There is no level group 77");
        ExpectWarning("There is no level group -4");
    }

    [Theory]
    [InlineData("")]
    [InlineData("Forge")]
    public void TheFirstLookStaysOnTheBallUntilItIsTakenOffAndThenTheTrailTakesTheScheme(string theme)
    {
        Enter(12);
        ColorSet scheme = ColorLayout.Schemes[3].mcColor;
        if (theme != "")
        {
            ThemeManager.Current.SetColorTheme(ThemeLibrary.Named(theme));
            Driver.Wait(0.2f);
        }

        colorSchemen colors = colorSchemen.Current;
        // The shield comes second, so the ball must keep the gold look that was there first.
        colors.GlowOn(mc.FeverTypes.Gold);
        colors.ShieldOn();
        Assert.Equal(colors.mcRefGold, TowerMaterials.Ball.Colors);
        colors.GlowOff();
        // Once the glow is off, the ball takes the theme's colours if one is set, but the trail
        // takes the scheme's Mid in both cases.
        ColorSet ball = theme == "" ? scheme : ThemeLibrary.Named(theme).mcColor;
        Assert.Equal((ball, scheme.Mid), (TowerMaterials.Ball.Colors, TowerMaterials.Trail.Main));
    }

    [Theory]
    [InlineData(8, "watermelon")]
    [InlineData(6, "blueberry")]
    [InlineData(12, "kiwi")]
    [InlineData(9, "")]
    public void AFruitLevelDressesTheBallAsItsFruitAndTheNextGivesTheSkinBack(int level, string fruit)
    {
        // The settings must exist before the launch that reads them. They put the player on the
        // wanted level with skin 6 unlocked and selected.
        File.WriteAllText(Folder["settings.json"], $$"""
            {"ints": {"currentLevel": {{level}}, "currentMaxLevel": {{level}}, "SkinSelected": 6, "Skin6Unlocked": 1 } }
            """);
        Driver.Tune("""{"QZRThematicsLevelsConfig": {"FirstLevel": true, "AllBonusLevels": true}}""");
        Driver.Launch();
        new Pilot(Driver).ReachLevel();
        // With no fruit expected, the ball must wear the selected skin again, so the model of skin
        // 6 is the one to find.
        Template worn = fruit == "" ? SkinDesigns.All[6].Model : ThemeArt.Ball(fruit);
        Assert.Same(worn, Ball.SkinRoot.Children.Single().Template);
        Assert.Equal(fruit, ThemeManager.Current.colorTheme?.Name.ToLowerInvariant() ?? "");
    }

    /// <summary>
    /// Hue alone would not do for players who confuse colours, so the two brightness values must
    /// lie more than 0.2 apart in either direction.
    /// </summary>
    [Fact]
    public void DangerDiffersFromSafeInBrightness() => Assert.All(ColorLayout.Schemes, scheme =>
        Assert.True(MathF.Abs(scheme.dangerColor.Spec.Brightness - scheme.platformColor.Spec.Brightness) > 0.2f, scheme.Name));
}
