using System.Text.RegularExpressions;

namespace Spirel;

/// <summary>The text table: a line for each key, and a column for each language.</summary>
public sealed partial class LocalizationManager : BaseGameManager<LocalizationManager>
{
    public const string NotFound = "String not found!";

    private Dictionary<string, string>? localization;
    private int currentLanguage;

    /// <summary>The table's columns, in order. Any other language reads the first.</summary>
    public static IReadOnlyList<string> Languages { get; } = ["en", "de", "it", "es", "pt", "ja", "zh", "fr", "ru"];

    public static Template Template { get; } = new(nameof(LocalizationManager), () => new SceneObject("").With(new LocalizationManager()));

    public string TablePath { get; init; } = Path.Combine(Folders.Content, "texts", "Localization.csv");

    public static string[] SplitCsvLine(string line) => [.. Field().Matches(line).Select(match => match.Groups["x"].Value)];

    /// <summary>The text, with what stands between &lt;&lt; and &gt;&gt; in white.</summary>
    public string GetString(string key) => Find(key).Replace("<<", "<color=#ffffffff>").Replace(">>", "</color>");

    public string GetString(string key, string XXX) => Find(key).Replace("XXX", XXX);

    public string GetString(string key, string XXX, string YYY) => GetString(key, XXX).Replace("YYY", YYY);

    public int GetCurrentLanguage() => currentLanguage;

    public void LoadLocalization()
    {
        localization = [];
        currentLanguage = ColumnOf(Runtime.Options.Language);
        Settings.SetInt("currentLanguage", currentLanguage);

        // The line break that ends the file does not begin another line.
        foreach ((int index, string line) in File.ReadAllText(TablePath).TrimEnd('\n').Split('\n').Index())
        {
            string[] fields = SplitCsvLine(line);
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
