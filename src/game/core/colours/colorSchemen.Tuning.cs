/*
 * Steps through spots and colours one part at a time. Each part has its own cursor, which starts
 * at 0 whatever scheme the level wears, and Cycle moves it on and hands it to the matching setter.
 * The setters for the tower and the background also serve Apply, which colours the whole level.
 */
namespace Spirel;

// For the developer's tuning menu. Each "change" or "switch" moves on to the next entry and returns its index.
public sealed partial class colorSchemen
{
    private int spotIndex;
    private int skinIndex;
    private int spotColorIndex;
    private int splashColorIndex;
    private int bgColorIndex;
    private int towerSchemeIndex;

    public int ChangeSpot() => Cycle(ref spotIndex, spotMaterials.Count - 1, SetSpot);

    public void SetSpot(int index) => spot.Sprite = spotMaterials[index];

    public int SwitchSkinColor() => Cycle(ref skinIndex, mcC.Count - 1, SetSkinColor);

    /// <summary>
    /// Changes the ball's material but not the colours kept for GlowOff, which brings back those of
    /// the scheme.
    /// </summary>
    public void SetSkinColor(int index) => TowerMaterials.ColorBall(mcC[index]);

    public int ChangeSpotColor() => Cycle(ref spotColorIndex, mcC.Count - 1, SetSpotColor);

    public void SetSpotColor(int index) => spot.Color = mcC[index].Spec;

    public int ChangeSplashColor(IEnumerable<ParticleEmitter> renderers) =>
        Cycle(ref splashColorIndex, mcC.Count - 1, index => SetSplashColor(renderers, index));

    public void SetSplashColor(IEnumerable<ParticleEmitter> renderers, int index)
    {
        foreach (ParticleEmitter renderer in renderers)
        {
            // Each emitter gets a material of its own, so the shared ones keep their colours.
            renderer.Material = new Material("Splash", mcC[index]);
        }
    }

    public int SwitchBackground() => Cycle(ref bgColorIndex, background.Count - 1, SetBackgroundColor);

    public void SetBackgroundColor(int index) => backgroundRef.Colors = background[index];

    public int SwitchTowerColors() => Cycle(ref towerSchemeIndex, SchemeCount, SetTowerColors);

    /// <summary>
    /// One index for all three keeps rings, pole and danger parts in the same scheme.
    /// </summary>
    public void SetTowerColors(int index) =>
        (platformRef.Colors, baseCylinderRef.Colors, badassRef.Colors) = (platform[index], baseCylinder[index], badass[index]);

    private static int Cycle(ref int cursor, int count, Action<int> apply)
    {
        // With a count of 3 the cursor goes 0, 1, 2 and back to 0. A count of 1 or less gives 0.
        cursor = cursor + 1 < count ? cursor + 1 : 0;
        apply(cursor);
        return cursor;
    }
}
