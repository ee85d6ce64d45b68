namespace Spirel;

/// <summary>
/// Colours the level by copying one of nine schemes into the materials that everything shares, and gives the ball its
/// looks of power. The lists hold an entry for each scheme.
/// </summary>
public sealed partial class colorSchemen : BaseSceneManager<colorSchemen>
{
    public const int SchemeCount = 9;
    public const int FirstSplashId = 16;

    private ColorSet mcCurrentMat;
    private ColorSet mcRefGlowCopy;
    private int shift;

    public Material mcRef => TowerMaterials.Ball;

    public Material mcRefTransp => TowerMaterials.Aura;

    public Material platformRef => TowerMaterials.Ring;

    public Material baseCylinderRef => TowerMaterials.Pole;

    public Material badassRef => TowerMaterials.Danger;

    public Material backgroundRef => TowerMaterials.Sky;

    public Material trailRef => TowerMaterials.Trail;

    /// <summary>Where the splash chosen in the shop comes from.</summary>
    public required IRunLinks Links { get; init; }

    public required IReadOnlyList<ColorSet> mcC { get; init; }

    public required IReadOnlyList<ColorSet> platform { get; init; }

    public required IReadOnlyList<ColorSet> baseCylinder { get; init; }

    public required IReadOnlyList<ColorSet> badass { get; init; }

    public required IReadOnlyList<ColorSet> background { get; init; }

    /// <summary>The three colours that a rainbow splash draws from.</summary>
    public ColorSet mcRefColored { get; init; } = new(Palette.Alert, Palette.Coin, Palette.Selected);

    public ColorSet mcRefSuper { get; init; } = ColorSet.Hex(0xE0203C, 0xFF5A2A, 0xFFC850);

    public ColorSet mcRefGold { get; init; } = ColorSet.Hex(0xD98A00, 0xFFC400, 0xFFF3A8);

    public ColorSet mcRefFever { get; init; } = ColorSet.Hex(0xB0106A, 0xFF2E6E, 0xFF9A8A);

    public ColorSet mcRefShield { get; init; } = ColorSet.Hex(0x1868D8, 0x40A8FF, 0xC4ECFF);

    public ColorSet mcRefGlowGold { get; init; } = ColorSet.Hex(0xFFB300, 0xFFD84A, 0xFFF6C8);

    /// <summary>The material of the ball's glow.</summary>
    public required Material mcRefGlow { get; init; }

    public required IReadOnlyList<Sprite> spotMaterials { get; init; }

    /// <summary>Never shown: new splashes take its picture and its colour, unless the skin gives them its own.</summary>
    public required SpriteRenderer spot { get; init; }

    /// <summary>A look is on the ball. No other replaces it before <see cref="GlowOff"/>.</summary>
    public bool isGlowing { get; private set; }

    private static int LevelScheme => Base.currentLevel % SchemeCount;

    public Color GetSplashColor() => mcRef.Mid;

    public Color GetBaseColor() => baseCylinder[LevelScheme].Main;

    /// <summary>Applies a scheme; −1 is the one after the last that was asked for in this way.</summary>
    public void SwitchColors(int value)
    {
        Apply(Maths.Repeat(value == -1 ? Base.currentLevel + ++shift : value, SchemeCount));
        ThemeManager.Current.used = false;
    }

    public void GlowOn(mc.FeverTypes feverType)
    {
        bool isGold = feverType == mc.FeverTypes.Gold;
        if (PutOnLook(isGold ? mcRefGold : mcRefSuper))
        {
            mcRefGlow.Colors = isGold ? mcRefGlowGold : mcRefGlowCopy;
        }
    }

    public void FeverOn() => PutOnLook(mcRefFever);

    public void ShieldOn() => PutOnLook(mcRefShield);

    /// <summary>The ball goes back to the level's colours, a theme's where one is in use; the trail to the scheme's.</summary>
    public void GlowOff()
    {
        if (isGlowing)
        {
            isGlowing = false;
            mcRefGlow.Colors = mcRefGlowCopy;
            TowerMaterials.ColorBall(mcCurrentMat);
            if (ThemeManager.Current is { used: true, colorTheme: { } theme })
            {
                mcRef.Colors = theme.mcColor;
            }
        }
    }

    /// <summary>Takes up the splash that was chosen in the challenge-locked shop, whose ids start at 16.</summary>
    public void SwitchSpot()
    {
        int chosen = Links.Look.SplashId;
        spot.Sprite = spotMaterials.ElementAtOrDefault(chosen == 0 ? 0 : chosen - FirstSplashId) ?? spot.Sprite;
    }

    public void SwitchSpotColor() => spot.Color = Rng.Range(0, 100) switch
    {
        <= 32 => mcRefColored.Spec,
        <= 65 => mcRefColored.Mid,
        _ => mcRefColored.Main,
    };

    protected override void OnStart()
    {
        mcRefGlowCopy = mcRefGlow.Colors;
        Apply(LevelScheme);
    }

    private void Apply(int scheme)
    {
        mcCurrentMat = mcC[scheme];
        TowerMaterials.ColorBall(mcCurrentMat);
        SetTowerColors(scheme);
        SetBackgroundColor(scheme);
        mcRefTransp.Colors = ColorSet.Flat(mcRefSuper.Spec);
        spot.Color = mcRef.Mid;
    }

    private bool PutOnLook(ColorSet look)
    {
        if (isGlowing)
        {
            return false;
        }

        TowerMaterials.ColorBall(look);
        return isGlowing = true;
    }
}
