/*
 * Turns a string into the list of letters that Text lays out and draws. Parse consumes the span
 * from the front, and its local functions share the current colour and scale, which each added
 * letter copies. A tag that ApplyTag refuses stays in the text and is shown as written.
 */
using System.Globalization;
using System.Text;

namespace Spirel.Engine;

/// <summary>Reads rich text: color=#RRGGBB(AA) and size=N% spans, br, and b and i, which change nothing in our one face.</summary>
internal static class Markup
{
    public static void Parse(ReadOnlySpan<char> text, bool isRich, List<Letter> letters)
    {
        letters.Clear();
        Color? color = null;
        float scale = 1;
        while (!text.IsEmpty)
        {
            // Without a closing bracket this is -1, so a lone "<" is read as a character.
            int close = isRich && text[0] == '<' ? text.IndexOf('>') : -1;
            if (close > 0 && ApplyTag(text[1..close]))
            {
                text = text[(close + 1)..];
                continue;
            }

            // An unpaired surrogate decodes to the replacement character with a length of 1, so
            // the loop still moves on.
            Rune.DecodeFromUtf16(text, out Rune character, out int length);
            text = text[length..];
            if (character.Value == '\n' || !Rune.IsControl(character))
            {
                Add(character);
            }
        }

        // A line break borrows the glyph of a space, but keeps its own character so that Text can
        // end the line there.
        void Add(Rune character) =>
            letters.Add(new Letter(character, Fonts.GlyphOf(character.Value == '\n' ? new Rune(' ') : character), color, scale));

        bool ApplyTag(ReadOnlySpan<char> tag)
        {
            if (tag.StartsWith("color=") && Color.TryParse(tag["color=".Length..], out Color parsed))
            {
                color = parsed;
                return true;
            }

            if (tag.StartsWith("size=") && tag.EndsWith('%')
                && float.TryParse(tag["size=".Length..^1], CultureInfo.InvariantCulture, out float percent))
            {
                // "size=50%" gives 0.5. It replaces the scale in force, so nested sizes do not
                // multiply.
                scale = percent / 100;
                return true;
            }

            switch (tag)
            {
                // There is no stack: closing an inner span returns to the text's own colour, not
                // to that of the outer span.
                case "/color": color = null; return true;
                case "/size": scale = 1; return true;
                case "br": Add(new Rune('\n')); return true;
                default: return tag is "b" or "/b" or "i" or "/i";
            }
        }
    }
}
