using System.Text.Json;

namespace Orlesk.Config;

/// <summary>Where the configuration's files are. In a template, {0} and {1} stand for the version.</summary>
public static partial class ConfigUtils
{
    public const string ConfigModelUri = "Assets/Config/Resources/ConfigAdminModel.asset";
    public const string S3ConfigFileUri = "config/config_{0}.dat";
    public const string S3ConfigModelFileUri = "config_model/config_model_{0}.dat";
    public const string S3ConfigModelVariantPath = "config_model/variants/";

    private const string AdminModelFile = "ConfigAdminModel.json";

    private static readonly JsonSerializerOptions AdminModelFormat = new() { RespectNullableAnnotations = true };

    public static string EditorConfigFileUri => Shipped("Config/Editor/Data/Config/config_{0}.json");

    public static string EditorConfigModelPath => Shipped("Config/Editor/Data/ConfigModel/{0}/");

    public static string EditorConfigModelFileUri => EditorConfigModelPath + "config_model_{1}.json";

    public static string StreamingAssetConfigPath => Shipped("Data/Config/");

    public static string StreamingAssetConfigModePath => Shipped("Data/ConfigModel/");

    public static string StreamingAssetConfigFileUri => StreamingAssetConfigPath + "config_{0}.json";

    public static string StreamingAssetConfigModeFileUri => StreamingAssetConfigModePath + "config_model_{0}.json";

    public static string ConfigModelClassPath => Shipped("Orlesk/Config/Model/User/");

    public static string ConfigModelClassTemplateFileUri => Shipped("Config/Editor/Data/modelClassTemplate.txt");

    public static string ConfigCachePath => Path.Combine(Folders.Data, "ConfigCache");

    public static string ConfigModelCachePath => Path.Combine(Folders.Data, "ConfigModelCache");

    public static string CachedConfigFileUri => Path.Combine(ConfigCachePath, "config_{0}.json");

    /// <summary>The model shares the flat configuration's cache folder.</summary>
    public static string CachedConfigModelFileUri => Path.Combine(ConfigCachePath, "config_model_{0}.json");

    public static string GetCachedConfigFileUri(int version) => Fill(CachedConfigFileUri, version);

    public static string GetCachedConfigModelFileUri(int version) => Fill(CachedConfigModelFileUri, version);

    public static string GetStreamingAssetConfigFileUri(int version) => Fill(StreamingAssetConfigFileUri, version);

    public static string GetStreamingAssetConfigModelFileUri(int version) => Fill(StreamingAssetConfigModeFileUri, version);

    public static string GetS3ConfigFileUri(int version) => Fill(S3ConfigFileUri, version);

    public static string GetS3ConfigModelFileUri(int version) => Fill(S3ConfigModelFileUri, version);

    public static string GetS3ConfigModelVariantFileUri(string fileName) => S3ConfigModelVariantPath + fileName;

    public static string GetEditorConfigFileUri(int version) => Fill(EditorConfigFileUri, version);

    public static string GetEditorConfigModelPath(int version) => Fill(EditorConfigModelPath, version);

    public static string GetEditorConfigModelFileUri(int version) => Fill(EditorConfigModelFileUri, version);

    /// <summary>The installation's own, from the data folder, or else the shipped one.</summary>
    public static ConfigAdminModel? LoadRuntimeConfigModel() =>
        ReadAdminModel(Path.Combine(Folders.Data, AdminModelFile)) ?? ReadAdminModel(Shipped(AdminModelFile));

    /// <summary>
    /// Reads the shipped installation file on another thread and lets it go, so that the serializer has made its reader
    /// of the file, by reflection and at several times the cost of reading it, before the boot reads a file of its own.
    /// What cannot be read is left for the boot to say.
    /// </summary>
    public static void PrepareAdminModelReader() => Task.Run(() =>
    {
        try
        {
            JsonSerializer.Deserialize<ConfigAdminModel>(File.ReadAllText(Shipped(AdminModelFile)), AdminModelFormat);
        }
        catch (Exception failure) when (failure is JsonException || Disk.Failed(failure))
        {
        }
    });

    /// <summary>Null where there is no such file, or it cannot be used.</summary>
    public static ConfigAdminModel? ReadAdminModel(string path)
    {
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<ConfigAdminModel>(File.ReadAllText(path), AdminModelFormat) : null;
        }
        catch (Exception failure) when (failure is JsonException || Disk.Failed(failure))
        {
            Log.Warning($"[ConfigUtils.LoadRuntimeConfigModel] {path} is passed over: {failure.Message}");
            return null;
        }
    }

    // Not string.Format: a folder's name or an installation's address may hold other braces.
    internal static string Fill(string template, int version, string? first = null) =>
        template.Replace("{1}", TextOf(version)).Replace("{0}", first ?? TextOf(version));

    private static string Shipped(string path) => Path.Combine(Folders.Content, path);
}
