namespace Spirel;

/// <summary>The short way to the text table. Values take the places of "XXX" and "YYY".</summary>
public static class Words
{
    public static string Of(string key) => LocalizationManager.Current.GetString(key);

    public static string Of(string key, object first) => LocalizationManager.Current.GetString(key, $"{first}");

    /// <summary>The text for so many of something, in the form that the language gives that count.</summary>
    public static string Counting(string key, int count) => LocalizationManager.Current.GetCountedString(key, count);

    public static string Of(string key, object first, object second) =>
        LocalizationManager.Current.GetString(key, $"{first}", $"{second}");
}
