using System.Text;

namespace Spirel.Engine;

/// <summary>A character of a text with its markup applied. A null colour is the text's own.</summary>
internal readonly record struct Letter(Rune Character, Glyph Glyph, Color? Color, float Scale)
{
    public float Advance => Glyph.Advance * Scale;

    public bool IsLineBreak => Character.Value == '\n';

    public bool IsSpace => Character.Value == ' ';

    /// <summary>Japanese and Chinese have no spaces: a line may begin at any character but a closing mark.</summary>
    public bool MayBeginLine => Character.Value >= 0x3040 && Character.Value != 'ー' && !Rune.IsPunctuation(Character);
}
