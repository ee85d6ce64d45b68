namespace Spirel;

/// <summary>The short way to the text table. Values take the places of "XXX" and "YYY".</summary>
public static class Words
{
    public static string Of(string key) => LocalizationManager.Current.GetString(key);

    public static string Of(string key, object first) => LocalizationManager.Current.GetString(key, $"{first}");

    public static string Of(string key, object first, object second) =>
        LocalizationManager.Current.GetString(key, $"{first}", $"{second}");
}
