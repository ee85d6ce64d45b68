/*
 * Builds configuration JSON and loads it by the game's own path: the text is written to the cache
 * file for version 1, and the manager is then initialised to read it from there.
 */
using Orlesk.Config;

namespace Spirel.Tests;

/// <summary>Configuration texts for tests, written with single quotes.</summary>
internal static class ConfigFiles
{
    /// <summary>
    /// Every single quote is turned, so no value can contain an apostrophe.
    /// </summary>
    public static string Json(string text) => text.Replace('\'', '"');

    public static string Sheet(string name, params string[] rows) =>
        Json($"{{'name':'{name}','structure':{{}},'items':[{string.Join(',', rows)}]}}");

    public static string Model(params string[] sheets) => $"[{string.Join(',', sheets)}]";

    public static void LoadFlat(string text)
    {
        Cache(ConfigUtils.GetCachedConfigFileUri(1), Json(text));
        ConfigManager.Init();
    }

    public static void LoadModel(params string[] sheets)
    {
        Cache(ConfigUtils.GetCachedConfigModelFileUri(1), Model(sheets));
        // The empty address leaves nothing to download, so the cached file is used.
        ConfigModelManager.Init("", 1);
    }

    private static void Cache(string path, string text)
    {
        Directory.CreateDirectory(ConfigUtils.ConfigCachePath);
        File.WriteAllText(path, text);
    }
}
