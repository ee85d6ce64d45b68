/*
 * Passes the skins' reads and writes straight to Settings, with no cache between.
 */
namespace Spirel;

public static class UtilsPlayerPrefs
{
    public static bool GetBool(string key) => Settings.GetFlag(key);

    public static int GetInteger(string key) => Settings.GetInt(key);

    public static void SetInteger(string key, int value) => Settings.SetInt(key, value);
}
