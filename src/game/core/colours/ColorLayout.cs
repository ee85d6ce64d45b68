/*
 * Builds the objects that colour a level. The schemes are read from the content file at first use
 * and then kept; Build splits them by role into parallel lists, so that one index picks colours
 * that belong together. Themes gives the theme manager its three sets of themes and the ribbons,
 * bar, pole and sky that it changes.
 */
namespace Spirel;

public static class ColorLayout
{
    private static IReadOnlyList<ColorTheme>? schemes;

    /// <summary>The nine schemes of content/schemes.json.</summary>
    public static IReadOnlyList<ColorTheme> Schemes => schemes ??= ContentFile.Read("schemes.json", json => json.Each(ColorTheme.Read));

    /// <summary>
    /// Schemes are picked by level number modulo nine, so each list needs at least nine entries.
    /// The spot sits on an inactive object because it only holds a picture and a colour for others
    /// to copy.
    /// </summary>
    public static colorSchemen Build(Material glow, IRunLinks links) => new SceneObject("Colours")
        .Holding(new SceneObject("Spot").Inactive().Add(new SpriteRenderer(TowerArt.Splashes[0])).Keep(out SpriteRenderer spot))
        .Add(new colorSchemen
        {
            Links = links,
            mcC = [.. Schemes.Select(scheme => scheme.mcColor)],
            platform = [.. Schemes.Select(scheme => scheme.platformColor)],
            baseCylinder = [.. Schemes.Select(scheme => scheme.baseColor)],
            badass = [.. Schemes.Select(scheme => scheme.dangerColor)],
            background = [.. Schemes.Select(scheme => scheme.bgColor)],
            mcRefGlow = glow,
            spotMaterials = TowerArt.Splashes,
            spot = spot,
        });

    public static ThemeManager Themes(IRunDisplay screens, MeshRenderer pole, Backdrop sky) =>
        new SceneObject("Themes").Add(new ThemeManager
        {
            bossThemes = ThemeLibrary.Of("boss"),
            asmrThemes = ThemeLibrary.Of("bonus"),
            missionThemes = ThemeLibrary.Of("mission"),
            bossRibbon = screens.bossRibbon,
            asmrRibbon = screens.asmrRibbon,
            progressBar = screens.progressBar,
            pillarRenderer = pole,
            bg = sky,
        });
}
