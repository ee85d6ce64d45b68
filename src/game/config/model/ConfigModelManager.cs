namespace Orlesk.Config;

/// <summary>The configuration model: sheets of typed records, which may refer to each other by id.</summary>
public static partial class ConfigModelManager
{
    public const string VersionPlayerPrefKey = "orlesk:config:model:version";

    private static readonly ConfigLoadTexts Texts = new()
    {
        RemoteTag = "[ConfigModelManager.LoadRemoteConfigModel] ",
        LoadingRemote = "[ConfigModelManager.LoadRemoteConfigModel] loading remote config model from ",
        EmptyRemote = "[ConfigModelManager.LoadRemoteConfigModel] null or empty remote config model data",
        FallingBack = "[ConfigModelManager.LoadRemoteConfigModel] falling back to local config model",
        LocalTag = "[ConfigModelManager.LoadLocalConfigModel] ",
        LoadingCached = "[ConfigModelManager.LoadLocalConfigModel] loading cached config model",
        UnusableCache = "[ConfigModelManager.LoadLocalConfigModel] the cached config model is unusable and is passed over",
        LoadingShipped = "[ConfigModelManager.LoadLocalConfigModel] loading local config model",
        MissingShipped = "missing streaming assets config model file",
        EmptyShipped = "null or empty streaming assets config model data",
        ProcessingError = "error processing config model data",
    };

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

    private static void Load(List<string> addresses) => new ConfigLadder
    {
        Texts = Texts,
        Pending = addresses,
        CacheFile = ConfigUtils.GetCachedConfigModelFileUri(Version),
        ShippedFile = ConfigUtils.GetStreamingAssetConfigModelFileUri(Version),
        Process = ProcessConfigModel,
        Failed = error => OnError?.Invoke(error),
    }.Start();

    /// <summary>False, with nothing changed or said, for a text that is no model.</summary>
    private static bool ProcessConfigModel(string text, bool isRemote)
    {
        if (!ProcessConfigModelData(text))
        {
            return false;
        }

        IsRemote = isRemote;
        CacheConfigModelData(text);
        Initialised = true;
        OnInit?.Invoke();
        return true;
    }

    /// <summary>The version is kept only with its file, so that the next launch never takes another file for it.</summary>
    private static void CacheConfigModelData(string text)
    {
        Log.Info($"[ConfigModelManager.CacheConfigModelData] caching config model data with version {Version}");
        if (ConfigLadder.WriteCache(ConfigUtils.GetCachedConfigModelFileUri(Version), text, "[ConfigModelManager.CacheConfigModelData] "))
        {
            Settings.SetInt(VersionPlayerPrefKey, Version);
        }
    }

    private static bool ProcessConfigModelData(string text)
    {
        ConfigModelSheets? read = ConfigModelReader.Read(text);
        configModel = read ?? configModel;
        return read is not null;
    }
}
