namespace Brastel.Assembly.Miscellaneous.ExtensionMethods;

public static class Strings
{
    /// <summary>When a single character does not occur, this is the whole text.</summary>
    public static string SubstringAfterLastIndexOf(this string text, string character) =>
        text[Math.Min(text.Length, text.LastIndexOf(character, StringComparison.Ordinal) + character.Length)..];
}
