/*
 * Holds the cell templates and the looks of the skin types. Cell builds the shared face and hands
 * out its parts, which each template passes to its behaviour: Plain to a Skin, Video to an RVSkin
 * with a counter added. The looks are made once and shared.
 */
namespace Spirel;

public static class ShopCells
{
    private const float Corner = 40;

    /// <summary>The side of a skin's picture in a cell.</summary>
    public const float PictureSize = 190;

    public static Vector2 Size => new(290, 204);

    /// <summary>A locked skin shows through faintly, so that there is something to want.</summary>
    public static Color LockedTint => Palette.Well.WithAlpha(0.4f);

    /// <summary>
    /// The parts are made inside the function, so each cell it builds has its own.
    /// </summary>
    public static Template Plain { get; } = new("Cell", () => Cell(out SkinCellParts parts).With(new Skin { Parts = parts }));

    public static Template Video { get; } = new("VideoCell", () =>
    {
        Element cell = Cell(out SkinCellParts parts);
        Image counter = Plate(104, 54, Palette.Video, 27).FromTopRight(-62, -38)
            .Holding(Label("", TextStyle.LightSmall, 96).Keep(out Text count));
        // The counter is added after the rest of the face, as the button's last child. The panel
        // sits on the counter's own object, so hiding the panel leaves the cell in place.
        parts.Button.Holding(counter);
        return cell.With(new RVSkin { Parts = parts, m_RVPanel = counter.Object.Add(new RVPanel(count)) });
    });

    /// <summary>
    /// Skin.CheckSkinStatus asks for the look of its skin's type, so a new type needs an entry
    /// here.
    /// </summary>
    public static IReadOnlyList<SkinRarityUIComponentsBySkinType> Looks { get; } =
    [
        Look(ESkinType.CURRENCY, Palette.Selected),
        Look(ESkinType.CURRENCY_NEW, Palette.Coin),
        Look(ESkinType.RV, Palette.Video),
        Look(ESkinType.ACHIEVEMENT, Palette.Go),
        Look(ESkinType.TROPHYROAD, Palette.Flame),
    ];

    /// <summary>
    /// The background runs from white to a pale form of the colour, while the lottery's light uses
    /// a less lightened one.
    /// </summary>
    private static SkinRarityUIComponentsBySkinType Look(ESkinType type, Color color) => new(
        type,
        new Sprite(
            $"{type}", Size.X, Size.Y, s => s.Box(0, 0, Size.X, Size.Y, Corner, Ink.Vertical(0, Size.Y, Color.White, color.Lighter(0.7f)))),
        color.Lighter(0.25f));

    /// <summary>
    /// The background and the light come before the picture and the padlock. The light starts
    /// inactive and is switched by ChangeLotteryActivation.
    /// </summary>
    private static Element Cell(out SkinCellParts parts)
    {
        Button button = Plate(0, 0, Palette.Well, Corner).Stretched().Holding(
            Art(null, 0, 0).Stretched().Keep(out Image background),
            Plate(0, 0, Color.White, Corner).Stretched(-4).Inactive().Keep(out Image light),
            Icon(null, PictureSize).Keep(out Image picture),
            Icon(Icons.Lock, 80, Palette.Muted).Keep(out Image padlock),
            Border(Palette.Coin, Corner).Holding(Badge().FromTopRight(-14, -14)).Keep(out Image isNew),
            Border(Palette.Go, Corner).Holding(Icon(Frames.Disc, 60, Palette.Go).Anchored(1, 0, -22, 22).Holding(Icon(Icons.Check, 40)))
                .Keep(out Image worn))
            .AsButton("Skin");
        // These arguments go by the order of SkinCellParts, not by the order of building: the
        // light comes after the padlock. Several share the type Image, so a swap would still
        // compile.
        parts = new SkinCellParts(button, background, picture, padlock, light, isNew, worn);
        return new Element("Cell").Holding(button);
    }
}
