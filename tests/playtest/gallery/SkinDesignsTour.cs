/*
 * Lays out all of SkinDesigns.All as a grid of plates, once per screenshot; Walk supplies the
 * plate colour and cell content, and WidgetsTour.Show launches the game anew with the resulting
 * page.
 */
namespace Spirel.Playtest;

/// <summary>Every skin's shop picture on one page, and on another every model from behind, over its splash.</summary>
public sealed class SkinDesignsTour : ITour
{
    private const float Cell = 200;

    public void Walk(Driver driver, Action<string> shot)
    {
        Show(driver, Palette.Card, skin => [Icon(skin.Picture, Cell)]);
        shot("skins-all");
        Show(driver, Palette.Muted, skin =>
            [Icon(skin.Splash, 130).At(-34, -34), Model(skin.Model.Build().Turned(30, 130, 0), 90).At(40, 36)]);
        shot("skins-splashes");
    }

    /// <summary>
    /// Five cells and four gaps take 5 × 200 + 4 × 10 = 1040 units across.
    /// </summary>
    private static void Show(Driver driver, Color plate, Func<SkinDesign, Entity[]> content) => WidgetsTour.Show(driver, () =>
    [
        new Element("Skins", Screen.Width).Pivoted(0.5f, 1).FromTop(0, -20).With(new GridLayout(5, new Vector2(Cell), 10))
            .Holding(SkinDesigns.All.Select(skin => Plate(Cell, Cell, plate).Holding(content(skin)))),
    ]);
}
