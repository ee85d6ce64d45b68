/*
 * Keeps a table of named, typed values and answers look-ups in it by name. Init reads the admin
 * model and hands it to LoadConfig, which fixes Version, works out the addresses and file paths
 * and starts a ConfigLadder. The ladder gets ProcessConfig as a callback: an accepted text is
 * parsed into configMap, written to the cache and announced through OnInit, while the failure
 * callback raises OnError. The state is static, so callers share one table, and before the first
 * successful load it holds only what SetConfigProperty put there.
 */
using System.Globalization;
using System.Text.Json;

namespace Orlesk.Config;

/// <summary>The flat configuration: a small table of typed properties that steers start-up.</summary>
public static class ConfigManager
{
    private static readonly ConfigLoadTexts Texts = new()
    {
        RemoteStarted = "<color=cyan>[ConfigManager:LoadRemoteConfig] message</color>",
        RemoteTag = "[ConfigManager.LoadRemoteConfig] ",
        LoadingRemote = "[ConfigManager.LoadRemoteConfig] loading remote config from ",
        EmptyRemote = "[ConfigManager.LoadRemoteConfig] null or empty remote config data",
        FallingBack = "[ConfigManager.LoadRemoteConfig] falling back to local config",
        LocalStarted = "<color=cyan>[ConfigManager:LoadLocalConfig] message</color>",
        LocalTag = "[ConfigManager.LoadLocalConfig] ",
        LoadingCached = "[ConfigManager.LoadLocalConfig] loading cached config",
        UnusableCache = "[ConfigManager.LoadLocalConfig] the cached config is unusable and is passed over",
        LoadingShipped = "[ConfigManager.LoadLocalConfig] loading local config",
        MissingShipped = "missing streaming assets config file",
        EmptyShipped = "null or empty streaming assets config data",
        ProcessingError = "error processing config data",
    };

    /// <summary>
    /// Keyed by property name, in the order in which the names were first added. Loading does not
    /// empty it, so a second load overlays the first: a name that the new file lacks keeps its old
    /// value.
    /// </summary>
    private static readonly OrderedDictionary<string, object> configMap = [];

    // The remote addresses of the load under way that are still to be tried.
    private static List<string> pendingConfigUris = [];

    public delegate void OnInitEventHandler();

    public delegate void OnErrorEventHandler(string error);

    public static event OnInitEventHandler? OnInit;

    public static event OnErrorEventHandler? OnError;

    /// <summary>
    /// Set when a load starts, not when it ends, so during a load it already names the version
    /// being sought.
    /// </summary>
    public static int Version { get; private set; }

    /// <summary>
    /// Becomes true with the first accepted text and is not set back, even if a later load fails.
    /// </summary>
    public static bool Initialised { get; private set; }

    /// <summary>Starts a load, which ends in <see cref="OnInit"/> or <see cref="OnError"/>.</summary>
    public static void Init()
    {
        Log.Info("<color=cyan>[ConfigManager:Init] message</color>");
        LoadConfig(ConfigUtils.LoadRuntimeConfigModel() ?? new ConfigAdminModel());
    }

    public static bool HasConfigProperty(string name) => configMap.ContainsKey(name);

    /// <summary>
    /// A missing name is logged as an error and gives null, so ask HasConfigProperty first where
    /// absence is normal.
    /// </summary>
    public static object? GetConfigProperty(string name)
    {
        if (!configMap.TryGetValue(name, out object? value))
        {
            Log.Error("[ConfigManager.GetConfigProperty] missing config property " + name);
        }

        return value;
    }

    /// <summary>The type's default for a property that is missing or does not convert.</summary>
    public static T? GetConfigProperty<T>(string name)
    {
        try
        {
            // The stored type need not be T: an int 3 is read as the float 3, and a float 2.5 as
            // the int 2, since halves round to the even number. The text "abc" read as an int
            // throws and ends in the warning below.
            return GetConfigProperty(name) is { } value ? (T)Convert.ChangeType(value, typeof(T), CultureInfo.InvariantCulture) : default;
        }
        catch (Exception failure) when (ConfigUtils.IsMisfit(failure))
        {
            Log.Warning($"[ConfigManager.GetConfigProperty] config property {name} is not of type {typeof(T)}");
            return default;
        }
    }

    /// <summary>
    /// Changes memory only: the cache file is not rewritten, and a later load with a valid value
    /// for the same name replaces this one.
    /// </summary>
    public static void SetConfigProperty(string name, object value) => configMap[name] = value;

    public static void LogConfig()
    {
        Log.Warning("Config");
        foreach ((string name, object value) in configMap)
        {
            Log.Warning($"{name}: {value}");
        }
    }

    private static void LoadConfig(ConfigAdminModel adminModel)
    {
        Log.Info($"<color=cyan>[ConfigManager:LoadConfig] vsrsion {adminModel.ConfigVersion}</color>");
        // Must come before the rest, because AddressesOf, the two file paths below and
        // CacheConfigData read Version.
        Version = adminModel.ConfigVersion;
        // With version 7 and bucket "live", the template "{0}/config_{1}.dat" becomes
        // "live/config_7.dat". A missing bucket is passed as empty text, not null, because Fill
        // would put the version in place of {0} for a null.
        pendingConfigUris = AddressesOf(adminModel);
        new ConfigLadder
        {
            Texts = Texts,
            Pending = pendingConfigUris,
            CacheFile = ConfigUtils.GetCachedConfigFileUri(Version),
            ShippedFile = ConfigUtils.GetStreamingAssetConfigFileUri(Version),
            Process = ProcessConfig,
            Failed = error => OnError?.Invoke(error),
        }.Start();
    }

    /// <summary>An empty template is no address.</summary>
    private static List<string> AddressesOf(ConfigAdminModel adminModel) =>
    [
        .. new[] { adminModel.ConfigUri, adminModel.ConfigFallbackUri }
            .Where(template => !string.IsNullOrWhiteSpace(template))
            .Select(template => ConfigUtils.Fill(template!, Version, adminModel.Profile?.S3Bucket ?? "")),
    ];

    /// <summary>False, with nothing changed or said, for a text that is no configuration.</summary>
    private static bool ProcessConfig(string text, bool isRemote)
    {
        if (!ProcessConfigData(text))
        {
            return false;
        }

        CacheConfigData(text);
        // Set after the table is filled and before OnInit is raised, so that handlers find a
        // finished load.
        Initialised = true;
        GameAnalyticsWrapper.Initialize();
        OnInit?.Invoke();
        return true;
    }

    private static void CacheConfigData(string text)
    {
        Log.Info("[ConfigManager.CacheConfigData] caching config data");
        ConfigLadder.WriteCache(ConfigUtils.GetCachedConfigFileUri(Version), text, "[ConfigManager.CacheConfigData] ");
    }

    private static bool ProcessConfigData(string text)
    {
        Log.Info("<color=cyan>[ConfigManager:ProcessConfigData] message</color>");
        JsonElement file = ConfigJson.Parse(text);
        (JsonElement structure, JsonElement items) = (file.Member("structure"), file.Member("items"));
        // Both parts are checked before the first property is stored, so a rejected text leaves
        // configMap as it was.
        if (!structure.IsObject() || !items.IsObject())
        {
            Log.Error("[ConfigManager.ProcessConfigData] wrong config data format");
            return false;
        }

        // The items lead: a name that stands only in the structure stores nothing.
        foreach (JsonProperty item in items.EnumerateObject())
        {
            ProcessProperty(item.Name, structure.Member(item.Name), item.Value);
        }

        return true;
    }

    /// <summary>
    /// With the type "int", the text "12" is stored as the int 12. The text "x" does not parse and
    /// is not stored, so an earlier value under that name stays.
    /// </summary>
    private static void ProcessProperty(string name, JsonElement type, JsonElement value)
    {
        if (type.IsMissing() || value.IsNull())
        {
            Log.Warning($"[ConfigManager.ProcessConfigData] config property {name} {(type.IsMissing() ? "type is missing" : "is null")}");
        }
        else if (ConfigUtils.GetConfigTypedValue(type.AsText(), value.AsText(), out bool valid) is var typed && valid)
        {
            configMap[name] = typed;
        }
    }
}
