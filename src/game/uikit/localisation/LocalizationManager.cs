using System.Text.RegularExpressions;

namespace Spirel;

/// <summary>The text table: a line for each key, and a column for each language.</summary>
public sealed partial class LocalizationManager : BaseGameManager<LocalizationManager>
{
    public const string NotFound = "String not found!";

    /// <summary>The shipped table, being read on another thread for the first manager that loads it.</summary>
    private static (string Path, Task<string[][]> Lines)? readingAhead;

    private Dictionary<string, string>? localization;
    private int currentLanguage;

    /// <summary>The table's columns, in order. Any other language reads the first.</summary>
    public static IReadOnlyList<string> Languages { get; } = ["en", "de", "it", "es", "pt", "ja", "zh", "fr", "ru"];

    public static Template Template { get; } = new(nameof(LocalizationManager), () => new SceneObject("").With(new LocalizationManager()));

    public string TablePath { get; init; } = ShippedTablePath;

    private static string ShippedTablePath => Path.Combine(Folders.Content, "texts", "Localization.csv");

    public static string[] SplitCsvLine(string line) => [.. Field().Matches(line).Select(match => match.Groups["x"].Value)];

    /// <summary>The text, with what stands between &lt;&lt; and &gt;&gt; in white.</summary>
    public string GetString(string key) => Find(key).Replace("<<", "<color=#ffffffff>").Replace(">>", "</color>");

    public string GetString(string key, string XXX) => Find(key).Replace("XXX", XXX);

    public string GetString(string key, string XXX, string YYY) => GetString(key, XXX).Replace("YYY", YYY);

    /// <summary>
    /// The text for so many of something, with the count in place of "XXX". A language that says one, or a few, in
    /// another form has that form in the line of the key with "_ONE" or "_FEW" after it; the key's own line is the rest.
    /// </summary>
    public string GetCountedString(string key, int count)
    {
        string text = Find(key);
        if (PluralForm(Languages[currentLanguage], count) is { } form && localization!.TryGetValue($"{key}_{form}", out string? special))
        {
            text = special;
        }

        return text.Replace("XXX", $"{count}");
    }

    public int GetCurrentLanguage() => currentLanguage;

    /// <summary>
    /// Starts reading the shipped table on another thread, for the next manager that loads it: the boot's first screen
    /// asks for its words while the rest of the boot goes on.
    /// </summary>
    public static void ReadAhead()
    {
        string path = ShippedTablePath;
        readingAhead = (path, Task.Run(() => ReadLines(path)));
    }

    public void LoadLocalization()
    {
        localization = [];
        currentLanguage = ColumnOf(Runtime.Options.Language);
        Settings.SetInt("currentLanguage", currentLanguage);

        foreach ((int index, string[] fields) in (TakeReadAhead(TablePath) ?? ReadLines(TablePath)).Index())
        {
            if (fields.Length < currentLanguage + 2)
            {
                Log.Warning($"Line {index + 1} of the text table has too few fields and is skipped.");
            }
            else if (!localization.TryAdd(fields[0], fields[currentLanguage + 1]))
            {
                Log.Warning($"Line {index + 1} of the text table repeats the key {fields[0]} and is skipped.");
            }
        }
    }

    /// <summary>The fields of each line. The line break that ends the file does not begin another line.</summary>
    private static string[][] ReadLines(string path) => [.. File.ReadAllText(path).TrimEnd('\n').Split('\n').Select(SplitCsvLine)];

    /// <summary>What was read ahead, once, if it is of this table; a failure to read it comes out here as it would have.</summary>
    private static string[][]? TakeReadAhead(string path)
    {
        if (readingAhead is not { } ahead || ahead.Path != path)
        {
            return null;
        }

        readingAhead = null;
        return ahead.Lines.GetAwaiter().GetResult();
    }

    private static string? PluralForm(string language, int count)
    {
        int last = Math.Abs(count % 10), lastTwo = Math.Abs(count % 100);
        return language switch
        {
            "ja" or "zh" => null,
            "fr" => count is 0 or 1 ? "ONE" : null,
            "ru" when last == 1 && lastTwo != 11 => "ONE",
            "ru" when last is >= 2 and <= 4 && lastTwo is < 12 or > 14 => "FEW",
            "ru" => null,
            _ => count == 1 ? "ONE" : null,
        };
    }

    private static int ColumnOf(string tag)
    {
        string[] subtags = tag.ToLowerInvariant().Split('-', '_');
        bool isOtherChinese = subtags[0] == "zh" && subtags.ElementAtOrDefault(1) is not ("hans" or "cn" or "sg");
        return isOtherChinese ? 0 : Math.Max(0, Languages.ToList().IndexOf(subtags[0]));
    }

    [GeneratedRegex("""(((?<x>(?=[,\r\n]+))|"(?<x>([^"]|"")+)"|(?<x>[^,\r\n]+)),?)""", RegexOptions.ExplicitCapture)]
    private static partial Regex Field();

    private string Find(string key)
    {
        if (localization is null)
        {
            LoadLocalization();
        }

        return localization!.GetValueOrDefault(key, NotFound);
    }
}
