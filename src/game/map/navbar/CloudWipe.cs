/*
 * Builds the cloud that NavBarManager slides over the screen between the map and a level. A shaded
 * set of discs is added first, a card-coloured set next, and the body with its puffs and wordmark
 * last.
 */
namespace Spirel;

/// <summary>A bank of cloud that is wider than the screen, with billows down both its sides.</summary>
public static class CloudWipe
{
    private const float BodyWidth = 1240;
    private const float Billow = 420;
    private const float BillowPitch = 270;
    private const int BillowsEachWay = 4;

    private static readonly Color Shade = Palette.Selected.Lighter(0.68f);

    private static readonly Sprite Puff = new("Puff", 200, 110, s => s
        .Box(6, 56, 188, 50, 25, Color.White).Circle(68, 58, 36, Color.White).Circle(120, 48, 44, Color.White));

    public static Element Build() => new Element("Cloud", BodyWidth, Screen.Height)
        .Holding(Billows(BodyWidth / 2 + 170, BillowPitch / 2, Shade))
        .Holding(Billows(BodyWidth / 2, 0, Palette.Card))
        .Holding(
            Art(null, BodyWidth, Screen.Height, Palette.Card).Blocking(),
            Icon(Puff, 420, Shade).At(-300, 600),
            Icon(Puff, 280, Shade).At(340, 400),
            Icon(Puff, 280, Shade).At(-330, -430),
            Icon(Puff, 420, Shade).At(270, -660),
            Logo.Wordmark(640));

    /// <summary>
    /// Yields nine discs for each side, rows -4 to 4, whose centres run from -1080 to 1080 before
    /// the lift. The sine moves each one by up to 50 so the edge is uneven. The shaded set gets 170
    /// more reach and a lift of 135, half a pitch, so it shows between the others.
    /// </summary>
    private static IEnumerable<Entity> Billows(float reach, float lift, Color color) =>
        from side in (int[])[-1, 1]
        from row in Enumerable.Range(-BillowsEachWay, 2 * BillowsEachWay + 1)
        select Icon(Frames.Disc, Billow, color).At(side * (reach + 50 * Maths.Sin(row * 130)), row * BillowPitch + lift);
}
