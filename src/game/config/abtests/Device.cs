using System.Globalization;

namespace Orlesk.Config;

/// <summary>This device, in the words that test groups choose their members by.</summary>
internal static class Device
{
    /// <summary>Wherever a rule differs by platform, the game takes the phone's.</summary>
    public const string Platform = "Android";

    public static double UtcOffsetHours => Runtime.Options.Calendar.LocalTimeZone.GetUtcOffset(Time.UtcNow).TotalHours;

    /// <summary>The language's English name.</summary>
    public static string Language => Runtime.Options.Language.ToLowerInvariant().Split('-', '_') switch
    {
        ["zh", "hans" or "cn" or "sg", ..] => "ChineseSimplified",
        ["zh", _, ..] => "ChineseTraditional",
        var subtags => Array.Find(CultureInfo.GetCultures(CultureTypes.NeutralCultures), culture => culture.Name == subtags[0])
            ?.EnglishName ?? "Unknown",
    };
}
