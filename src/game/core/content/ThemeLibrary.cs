/*
 * Loads the themes once and finds them by list or by name. Lists fills the cache on first use, and
 * Load, Of and Named go through it. Read builds the plain part of a theme first, then adds the
 * optional art.
 */
using System.Text.Json;

namespace Spirel;

/// <summary>The themes in content/themes.json, in lists by the kind of level that they dress.</summary>
public static class ThemeLibrary
{
    private static Dictionary<string, List<ColorTheme>>? lists;

    private static Dictionary<string, List<ColorTheme>> Lists => lists ??= ContentFile.Read("themes.json", json =>
        json.EnumerateObject().ToDictionary(list => list.Name, list => list.Value.Each(Read)));

    /// <summary>
    /// An unknown kind throws KeyNotFoundException, where Named throws FormatException for an
    /// unknown name.
    /// </summary>
    public static IReadOnlyList<ColorTheme> Of(string kind) => Lists[kind];

    /// <summary>Reads the file now, if it has not been read.</summary>
    public static void Load() => _ = Lists;

    /// <summary>
    /// Searches across the lists; if two themes share a name, the first one met is returned.
    /// </summary>
    public static ColorTheme Named(string name) => Lists.Values.SelectMany(list => list).FirstOrDefault(theme => theme.Name == name)
        ?? throw new FormatException($"There is no theme \"{name}\".");

    private static ColorTheme Read(JsonElement json)
    {
        // This comes first because the sky and pole materials below take their colours from its
        // bgColor and baseColor.
        var theme = ColorTheme.Read(json);
        return theme with
        {
            gradient = json.Optional("gradient") is { } colors ? new Gradient(colors.Colors()) : null,
            backgroundMat = json.Optional("skyPattern") is { } sky ? Patterned(theme.bgColor, ThemeArt.Sky(sky.Text)) : null,
            pillarMat = json.Optional("polePattern") is { } pole ? Patterned(theme.baseColor, ThemeArt.Pole(pole.Text)) : null,
            playerSkin = json.Optional("ballModel") is { } ball ? ThemeArt.Ball(ball.Text) : null,
        };
    }

    private static Material Patterned(ColorSet colors, Sprite pattern) => new(pattern.Name, colors) { Texture = pattern };
}
