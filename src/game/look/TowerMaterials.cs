namespace Spirel.Look;

/// <summary>The materials that the whole tower shares. Every level writes its colours into them.</summary>
public static class TowerMaterials
{
    public static Material Ball { get; } = new("Ball", ColorSet.Around(Palette.Coin)) { Gloss = 0.55f };

    /// <summary>The see-through shell around a ball in fever.</summary>
    public static Material Aura { get; } = new("Aura", ColorSet.Flat(Palette.Coin)) { Opacity = 0.4f };

    public static Material Trail { get; } = new("Trail", ColorSet.Flat(Palette.Coin));

    public static Material Ring { get; } = new("Ring", ColorSet.Around(Palette.Muted));

    public static Material Danger { get; } = new("Danger", ColorSet.Around(Palette.Alert));

    public static Material Pole { get; } = new("Pole", ColorSet.Around(Palette.Card));

    public static Material Sky { get; } = new("Sky", ColorSet.Flat(Palette.Selected));

    public static Material Finish { get; } = new("Finish", ColorSet.Hex(0xC98410, 0xFFC233, 0xFFFFFF));

    public static Material Chequers { get; } = new("Chequers", ColorSet.Flat(Color.White));

    /// <summary>A new one for each scene, since the glow's own colours are what it goes back to.</summary>
    public static Material NewGlow() => new("Glow", ColorSet.Hex(0xFF4A2A, 0xFF8A2A, 0xFFD65A));

    /// <summary>The trail always goes with the ball.</summary>
    public static void ColorBall(ColorSet colors) => (Ball.Colors, Trail.Main) = (colors, colors.Mid);
}
