namespace Orlesk.Config;

/// <summary>The configuration model: sheets of typed records, which may refer to each other by id.</summary>
public static partial class ConfigModelManager
{
    public const string VersionPlayerPrefKey = "orlesk:config:model:version";

    // Replaced whole, and only by a model that was read to its end.
    private static ConfigModelSheets configModel = new();

    public delegate void OnInitEventHandler();

    public delegate void OnErrorEventHandler(string error);

    /// <summary>Raised after every load that succeeds, imports included.</summary>
    public static event OnInitEventHandler? OnInit;

    public static event OnErrorEventHandler? OnError;

    /// <summary>The folder of the remote model files, ending in its separator. Empty for none.</summary>
    public static string RemoteConfigModelUri { get; private set; } = "";

    public static int Version { get; private set; }

    public static bool Initialised { get; private set; }

    /// <summary>Whether the live model came from the network.</summary>
    public static bool IsRemote { get; private set; }

    /// <summary>Starts a load, which ends in <see cref="OnInit"/> or <see cref="OnError"/>.</summary>
    public static void Init(string? remoteConfigModelUri, int version)
    {
        RemoteConfigModelUri = remoteConfigModelUri?.Trim() ?? "";
        LoadConfigModel(version);
    }

    /// <summary>Makes the file at an address the model of the current version. If it does not come, the local one is loaded.</summary>
    public static void LoadRemoteConfigModel(string fullAddress) => Load([fullAddress]);

    private static void LoadConfigModel(int version)
    {
        Version = version;
        int stored = Settings.GetInt(VersionPlayerPrefKey);
        if (stored == version)
        {
            Log.Info($"[ConfigModelManager.LoadConfigModel] version {version} is equal to current one {stored}, loading locally");
            Load([]);
        }
        else if (RemoteConfigModelUri.Length == 0)
        {
            Load([]);
        }
        else
        {
            Log.Info($"[ConfigModelManager.LoadConfigModel] version {version} is different to current one {stored}, loading remotely");
            LoadRemoteConfigModel($"{RemoteConfigModelUri}config_model_{version}.dat");
        }
    }

    private static void Load(string[] addresses) => new ConfigLadder
    {
        Subject = "ConfigModel",
        Noun = "config model",
        Addresses = addresses,
        CacheFile = ConfigUtils.GetCachedConfigModelFileUri(Version),
        ShippedFile = ConfigUtils.GetStreamingAssetConfigModelFileUri(Version),
        Process = ProcessConfigModelData,
        Cached = StoreVersion,
        Loaded = Announce,
        Failed = error => OnError?.Invoke(error),
    }.Start();

    private static bool ProcessConfigModelData(string text)
    {
        ConfigModelSheets? read = ConfigModelReader.Read(text);
        configModel = read ?? configModel;
        return read is not null;
    }

    private static void StoreVersion()
    {
        Log.Info($"[ConfigModelManager.CacheConfigModelData] caching config model data with version {Version}");
        Settings.SetInt(VersionPlayerPrefKey, Version);
    }

    private static void Announce(bool isRemote)
    {
        (Initialised, IsRemote) = (true, isRemote);
        OnInit?.Invoke();
    }
}
