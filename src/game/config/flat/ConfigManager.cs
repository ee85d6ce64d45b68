using System.Globalization;
using System.Text.Json;

namespace Orlesk.Config;

/// <summary>The flat configuration: a small table of typed properties that steers start-up.</summary>
public static class ConfigManager
{
    private static readonly OrderedDictionary<string, object> configMap = [];

    public delegate void OnInitEventHandler();

    public delegate void OnErrorEventHandler(string error);

    public static event OnInitEventHandler? OnInit;

    public static event OnErrorEventHandler? OnError;

    public static int Version { get; private set; }

    public static bool Initialised { get; private set; }

    /// <summary>Starts a load, which ends in <see cref="OnInit"/> or <see cref="OnError"/>.</summary>
    public static void Init()
    {
        LogProgress(nameof(Init));
        LoadConfig(ConfigUtils.LoadRuntimeConfigModel() ?? new ConfigAdminModel());
    }

    public static bool HasConfigProperty(string name) => configMap.ContainsKey(name);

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
            return GetConfigProperty(name) is { } value ? (T)Convert.ChangeType(value, typeof(T), CultureInfo.InvariantCulture) : default;
        }
        catch (Exception failure) when (ConfigUtils.IsMisfit(failure))
        {
            Log.Warning($"[ConfigManager.GetConfigProperty] config property {name} is not of type {typeof(T)}");
            return default;
        }
    }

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
        Version = adminModel.ConfigVersion;
        Log.Info($"<color=cyan>[ConfigManager:LoadConfig] vsrsion {Version}</color>");
        new ConfigLadder
        {
            Subject = "Config",
            Noun = "config",
            Addresses = AddressesOf(adminModel),
            CacheFile = ConfigUtils.GetCachedConfigFileUri(Version),
            ShippedFile = ConfigUtils.GetStreamingAssetConfigFileUri(Version),
            Progress = LogProgress,
            Process = ProcessConfigData,
            Cached = () => Log.Info("[ConfigManager.CacheConfigData] caching config data"),
            Loaded = _ => Announce(),
            Failed = error => OnError?.Invoke(error),
        }.Start();
    }

    private static string[] AddressesOf(ConfigAdminModel adminModel) =>
    [
        .. new[] { adminModel.ConfigUri, adminModel.ConfigFallbackUri }
            .Where(template => !string.IsNullOrWhiteSpace(template))
            .Select(template => ConfigUtils.Fill(template!, Version, adminModel.Profile?.S3Bucket ?? "")),
    ];

    private static void Announce()
    {
        Initialised = true;
        GameAnalyticsWrapper.Initialize();
        OnInit?.Invoke();
    }

    private static bool ProcessConfigData(string text)
    {
        LogProgress(nameof(ProcessConfigData));
        JsonElement file = ConfigJson.Parse(text);
        (JsonElement structure, JsonElement items) = (file.Member("structure"), file.Member("items"));
        if (!structure.IsObject() || !items.IsObject())
        {
            Log.Error("[ConfigManager.ProcessConfigData] wrong config data format");
            return false;
        }

        foreach (JsonProperty item in items.EnumerateObject())
        {
            ProcessProperty(item.Name, structure.Member(item.Name), item.Value);
        }

        return true;
    }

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

    private static void LogProgress(string step) => Log.Info($"<color=cyan>[ConfigManager:{step}] message</color>");
}
