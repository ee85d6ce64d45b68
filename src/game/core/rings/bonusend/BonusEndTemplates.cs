/*
 * Builds both bonus ends from one recipe: an entry disc, then multiplier rings made from a list of
 * depths running from 0 at the top to 1 at the bottom. Depth sets a ring's gap and its colour.
 * BonusEndController later places the rings and pairs each colour with its ring by index.
 */
namespace Spirel;

/// <summary>The two bonus ends. Their gaps narrow on the way down, and the last ring has none.</summary>
public static class BonusEndTemplates
{
    private const int WidestGap = 14;
    private const int NarrowestGap = 6;

    private static readonly Gradient Rainbow = new(Palette.Selected, Palette.Go, Palette.Coin, Palette.Flame, Palette.Alert, Palette.Video);

    public static Template Normal { get; } = new("BonusEnd", () => Tower(10));

    public static Template Long { get; } = new("BonusEnd30", () => Tower(30));

    private static BonusEndController Tower(int rings)
    {
        // For 10 rings this gives 9 depths: 0, 0.125 and so on to 1. The division needs at least 3
        // rings.
        float[] depths = [.. Enumerable.Range(0, rings - 1).Select(i => i / (rings - 2f))];
        BonusEndPlatformView[] platforms = [Entry(), .. depths.Select(Multiplier)];
        return new SceneObject("BonusEnd").Holding(platforms).Add(new BonusEndController
        {
            FinishMaterial = TowerMaterials.Finish,
            Platforms = platforms,
            Colors = [.. depths.Select(depth => new Material("Multiplier", ColorSet.Around(Rainbow.Evaluate(depth))))],
        });
    }

    private static BonusEndPlatformView Entry() =>
        Ring(new BonusEndPlatformView { platformType = PlatformType.Special, IsDestructible = false },
            [RingTemplates.Chequered(Tags.BonusEnd)]);

    private static BonusEndPlatformView Multiplier(float depth)
    {
        // Depth 0 gives 14 open slots, 0.125 gives 13 and 0.875 gives 7. Depth 1 skips the blend,
        // so the ball cannot fall past the last ring.
        int gap = depth < 1 ? Maths.Round(Maths.Lerp(WidestGap, NarrowestGap, depth)) : 0;
        var pattern = new RingPattern(new string(RingPattern.Gap, gap).PadRight(RingPattern.Slots, RingPattern.Safe));
        Text label = Label("", TextStyle.Title, 300).Scaled(0.055f).Placed(-8.5f, 5.5f, -8).Turned(40, 0, 0);
        return Ring(
            new BonusEndPlatformView { platformType = PlatformType.Special, ValueText = label },
            [.. pattern.Pieces.Select(piece => RingTemplates.Part(piece, TowerMaterials.Finish, Tags.BonusEnd)), label]);
    }

    private static BonusEndPlatformView Ring(BonusEndPlatformView view, IEnumerable<Entity> parts)
    {
        // The trigger spans the gap too, so a ball that drops straight through still sets off the
        // view's OnTriggerEnter.
        RingTemplates.Ring(view, parts).Add(new SectorCollider(0, RingShape.OuterRadius, 360, RingShape.Thickness) { IsTrigger = true });
        return view;
    }
}
