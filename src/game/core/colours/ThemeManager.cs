/*
 * Puts a theme on the level in two stages. Pictures, ring gradient and ball model change at once,
 * while the colours follow after a short delay, because they go into the same shared materials
 * that colorSchemen fills at its start. The used flag and the kept theme let colorSchemen give the
 * ball its themed colour back after a look of power.
 */
namespace Spirel;

/// <summary>Dresses a special level in a theme, over the scheme that its level number would give it.</summary>
public sealed class ThemeManager : Component
{
    /// <summary>Long enough for the scheme to have been applied first.</summary>
    private const float ColoringDelay = 0.1f;

    private const float PlayerSkinScale = 1.5f;

    private static ThemeManager? live;

    public static ThemeManager? Instance => live.Alive();

    /// <summary>
    /// SwitchColors and GlowOff in colorSchemen go through this, so they throw in a scene without a
    /// theme manager.
    /// </summary>
    public static ThemeManager Current => Instance ?? throw new MissingInstanceException(typeof(ThemeManager));

    public IReadOnlyList<ColorTheme> asmrThemes { get; init; } = [];

    public IReadOnlyList<ColorTheme> bossThemes { get; init; } = [];

    public IReadOnlyList<ColorTheme> missionThemes { get; init; } = [];

    public required SceneObject bossRibbon { get; init; }

    public required SceneObject asmrRibbon { get; init; }

    public required SceneObject progressBar { get; init; }

    public required MeshRenderer pillarRenderer { get; init; }

    public required Backdrop bg { get; init; }

    /// <summary>The colour in which levers and buttons flash.</summary>
    public Color green { get; init; } = Palette.Go;

    /// <summary>What the rings of a gradient are drawn with.</summary>
    public Material sharedPlatformMaterial { get; init; } = TowerMaterials.Ring;

    public ColorTheme? colorTheme { get; private set; }

    /// <summary>
    /// Set with each theme and cleared by SwitchColors in colorSchemen, after which GlowOff no
    /// longer restores the theme's ball colour.
    /// </summary>
    public bool used { get; set; }

    /// <summary>
    /// This and the materials below are shared with colorSchemen, so the last to write decides what
    /// is seen.
    /// </summary>
    private static Material bgPlaneMat => TowerMaterials.Sky;

    private static Material mcMat => TowerMaterials.Ball;

    private static Material platformMat => TowerMaterials.Ring;

    private static Material dangerMat => TowerMaterials.Danger;

    private static Material baseTubeMat => TowerMaterials.Pole;

    /// <summary>The ball's one trail.</summary>
    private static Material trailMat => TowerMaterials.Trail;

    /// <summary>
    /// Reads the theme before the material, so the answer is already the themed one during the
    /// delay.
    /// </summary>
    public Color GetSplashColor() => (colorTheme?.mcColor ?? TowerMaterials.Ball.Colors).Mid;

    /// <summary>Without a theme, the colour that the rings have from their scheme.</summary>
    public Color GetPlatformColor() => (colorTheme?.platformColor ?? platformMat.Colors).Mid;

    public Color GetGreenColor() => green;

    public void SelectColorTheme(int index, IReadOnlyList<ColorTheme> themes, LevelType levelType, bool additionalItems)
    {
        // The index wraps round: 5 in a list of 4 themes gives entry 1. An empty list has no entry
        // to give.
        SetColorTheme(themes[Maths.Repeat(index, themes.Count)]);
        if (additionalItems)
        {
            SetAdditionalLevelItems(levelType);
        }
    }

    public void SetColorTheme(ColorTheme theme)
    {
        (used, colorTheme) = (true, theme);
        // A theme without a picture leaves the present material in place, here and for the pole.
        bg.Material = theme.backgroundMat ?? bg.Material;
        pillarRenderer.Material = theme.pillarMat ?? pillarRenderer.Material;
        Base.Current.FitPole();
        After(Wait.Seconds(ColoringDelay), () => WriteColors(theme));
        if (theme.gradient is { } gradient)
        {
            PaintRings(gradient);
        }

        // The first child is the model being worn. With none there, the skin is left out, as there
        // is no placement to copy.
        if (theme.playerSkin is { } skin && mc.Current.SkinRoot.Children is [var worn, ..])
        {
            SceneObject model = skin.Spawn(mc.Current.SkinRoot);
            (model.LocalPosition, model.LocalRotation, model.LocalScale) =
                (worn.LocalPosition, worn.LocalRotation, worn.LocalScale * PlayerSkinScale);
            // Removed last, since the new model takes its position, rotation and enlarged scale
            // from it.
            worn.DestroyNow();
        }
    }

    public void SetAdditionalLevelItems(LevelType levelType)
    {
        // The ribbon takes the place of the progress bar. Other level types keep the bar.
        if (levelType is LevelType.BOSS or LevelType.ASRM)
        {
            (levelType == LevelType.BOSS ? bossRibbon : asmrRibbon).Active = true;
            progressBar.Active = false;
        }
    }

    protected override void OnCreate() => FirstInstance.Claim(ref live, this);

    private static void WriteColors(ColorTheme theme)
    {
        // Behind a picture the sky keeps its present colours, and the theme's sky colours go
        // unused.
        bgPlaneMat.Colors = theme.useBackgroundImage ? bgPlaneMat.Colors : theme.bgColor;
        mcMat.Colors = theme.mcColor;
        platformMat.Colors = theme.platformColor;
        dangerMat.Colors = theme.dangerColor;
        baseTubeMat.Colors = theme.baseColor;
        trailMat.Main = theme.mcColor.Mid;
    }

    private void PaintRings(Gradient gradient)
    {
        List<SceneObject> rings = Base.Current.platforms;
        // The last ring, the finish, keeps its look. Stopping before it also means that a single
        // ring never leads to a division by zero.
        for (int i = 0; i < rings.Count - 1; i++)
        {
            // With 11 rings the first takes the gradient at 0.1 and the tenth at 1. Rings without
            // an ASMRPlatform are passed over.
            rings[i].Get<ASMRPlatform>()?.SetMaterial(sharedPlatformMaterial, gradient.Evaluate((i + 1f) / (rings.Count - 1)));
        }
    }
}
