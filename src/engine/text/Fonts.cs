using System.Text;
using SkiaSharp;

namespace Spirel.Engine;

/// <summary>The game's one typeface, and the system's for the characters that it lacks.</summary>
public static class Fonts
{
    /// <summary>The height of a capital, as a share of the font size.</summary>
    public const float CapHeight = 0.727f;

    private static readonly Dictionary<(Rune, string Language), Glyph> Glyphs = [];

    internal static SKTypeface Main => field ??=
        SKTypeface.FromStream(typeof(Fonts).Assembly.GetManifestResourceStream("Inter-Bold.ttf"));

    /// <summary>Whether any font on this machine can draw the character.</summary>
    public static bool Covers(Rune character) => !GlyphOf(character).IsMissing;

    internal static SKFont Create(SKTypeface typeface, float size) =>
        new(typeface, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    // Japanese and Chinese share characters but draw some of them differently, hence the language.
    internal static Glyph GlyphOf(Rune character)
    {
        string language = Runtime.IsRunning ? Runtime.Options.Language : "en";
        if (!Glyphs.TryGetValue((character, language), out Glyph? glyph))
        {
            glyph = new Glyph(Main, character);
            if (glyph.IsMissing
                && SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [language], character.Value) is { } other)
            {
                glyph = new Glyph(other, character);
            }

            Glyphs[(character, language)] = glyph;
        }

        return glyph;
    }
}
