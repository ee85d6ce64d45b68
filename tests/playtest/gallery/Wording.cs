using System.Text.RegularExpressions;

namespace Spirel.Playtest;

/// <summary>
/// Finds what a player reads in English while the game speaks another language: a word in Latin letters that is in
/// no text of that language's column, nor a player's name or a word to collect. Other scripts are taken as translated.
/// </summary>
public static partial class Wording
{
    /// <summary>The last letter of the Latin blocks.</summary>
    private const char LastLatin = '\u024F';

    private static readonly Dictionary<int, HashSet<string>> Vocabularies = [];

    /// <summary>A word to collect is shown a letter at a time, as far as it has been collected.</summary>
    private static readonly Lazy<string[]> ToCollect = new(() => [.. ContentFile.Words("texts/words.txt").Select(word => word.ToUpperInvariant())]);

    /// <summary>The words of the label that the player's language has no place for; none when the game speaks English.</summary>
    public static IEnumerable<string> Foreign(Text label)
    {
        _ = Words.Of("OK");
        int column = LocalizationManager.Current.GetCurrentLanguage();
        bool isTools = label.Object.GetInParents<DebuggerCanvas>() is not null
            || label.Object.GetInParents<Canvas>()?.Order == Layers.Tools;
        if (column == 0 || isTools)
        {
            return [];
        }

        HashSet<string> known = VocabularyOf(column);
        return LettersOf(label.Plain).Where(word => word.Any(letter => letter <= LastLatin) && !known.Contains(word)
            && !ToCollect.Value.Any(whole => whole.Contains(word, StringComparison.Ordinal))).Distinct();
    }

    private static HashSet<string> VocabularyOf(int column)
    {
        if (!Vocabularies.TryGetValue(column, out HashSet<string>? words))
        {
            IEnumerable<string> texts = File.ReadLines(LocalizationManager.Current.TablePath)
                .Select(LocalizationManager.SplitCsvLine)
                .Where(fields => fields.Length > column + 1)
                .Select(fields => fields[column + 1]);
            Vocabularies[column] = words = [.. texts
                .Concat(ContentFile.Words("texts/pseudonyms.txt"))
                .SelectMany(LettersOf)];
        }

        return words;
    }

    private static IEnumerable<string> LettersOf(string text) =>
        Letters().Matches(text).Select(match => match.Value.ToUpperInvariant());

    [GeneratedRegex(@"\p{L}+")]
    private static partial Regex Letters();
}
