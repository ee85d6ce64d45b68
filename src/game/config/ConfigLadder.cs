using System.Text;
using Orlesk.Coroutines;
using Orlesk.Util;

namespace Orlesk.Config;

/// <summary>
/// One load of one configuration file, from the first source that has it: each remote address in turn, the cached copy,
/// the shipped copy. It ends in exactly one of <see cref="Loaded"/> and <see cref="Failed"/>.
/// </summary>
internal sealed class ConfigLadder
{
    private const float TimeoutSeconds = 3;

    /// <summary>The file as the log's tags name it, such as "ConfigModel".</summary>
    public required string Subject { get; init; }

    /// <summary>The file as sentences name it, such as "config model".</summary>
    public required string Noun { get; init; }

    public required IReadOnlyList<string> Addresses { get; init; }

    public required string CacheFile { get; init; }

    public required string ShippedFile { get; init; }

    /// <summary>Takes a text into use, or changes nothing and answers false.</summary>
    public required Func<string, bool> Process { get; init; }

    /// <summary>Called once the cache holds the text that was taken into use.</summary>
    public required Action Cached { get; init; }

    /// <summary>Is told whether the text came from the network.</summary>
    public required Action<bool> Loaded { get; init; }

    public required Action<string> Failed { get; init; }

    /// <summary>Is told the name of each step as it begins.</summary>
    public Action<string>? Progress { get; init; }

    private string RemoteTag => $"[{Subject}Manager.LoadRemote{Subject}]";

    private string LocalTag => $"[{Subject}Manager.LoadLocal{Subject}]";

    /// <summary>With no address, the load is over when this returns.</summary>
    public void Start() => CoroutineManager.Instance.StartExternalCoroutine(Descend());

    private IEnumerator<Wait> Descend()
    {
        foreach (string address in Addresses)
        {
            Progress?.Invoke($"LoadRemote{Subject}");
            Log.Info($"{RemoteTag} loading remote {Noun} from {address}");
            Task<WebResponse> request = Web.Get(address, TimeoutSeconds);
            yield return request.UntilDone();
            if (TextOf(request.Result) is { } text)
            {
                Conclude(text, isRemote: true);
                yield break;
            }
        }

        if (Addresses.Count > 0)
        {
            Log.Warning($"{RemoteTag} falling back to local {Noun}");
        }

        Progress?.Invoke($"LoadLocal{Subject}");
        if (!LoadCached())
        {
            LoadShipped();
        }
    }

    private string? TextOf(WebResponse response)
    {
        if (response.Error is not null)
        {
            Log.Warning($"{RemoteTag} {response.Error}");
            return null;
        }

        try
        {
            if (CompressionUtils.Uncompress(response.Body) is { Length: > 0 } text)
            {
                return text;
            }

            Log.Error($"{RemoteTag} null or empty remote {Noun} data");
        }
        catch (CompressionException failure)
        {
            Log.Warning($"{RemoteTag} {failure.Message}");
        }

        return null;
    }

    private bool LoadCached()
    {
        if (!File.Exists(CacheFile))
        {
            return false;
        }

        Log.Info($"{LocalTag} loading cached {Noun}");
        if (Read(CacheFile) is not { Length: > 0 } text || !Process(text))
        {
            Log.Warning($"{LocalTag} the cached {Noun} is unusable and is passed over");
            return false;
        }

        Cached();
        Loaded(false);
        return true;
    }

    private void LoadShipped()
    {
        Log.Info($"{LocalTag} loading local {Noun}");
        string? text = File.Exists(ShippedFile) ? Read(ShippedFile) : null;
        if (string.IsNullOrEmpty(text))
        {
            string error = text is null ? $"missing streaming assets {Noun} file" : $"null or empty streaming assets {Noun} data";
            Log.Error($"{LocalTag} {error}");
            Failed(error);
        }
        else
        {
            Conclude(text, isRemote: false);
        }
    }

    // Only a text that has proved usable may replace the cached one.
    private void Conclude(string text, bool isRemote)
    {
        if (Process(text))
        {
            Cache(text);
            Loaded(isRemote);
        }
        else
        {
            Failed($"error processing {Noun} data");
        }
    }

    private void Cache(string text)
    {
        try
        {
            Directory.CreateDirectory(ConfigUtils.ConfigCachePath);
            Disk.WriteAtomically(CacheFile, Encoding.UTF8.GetBytes(text));
            Cached();
        }
        catch (Exception failure) when (Disk.Failed(failure))
        {
            Log.Warning($"[{Subject}Manager.Cache{Subject}Data] {failure.Message}");
        }
    }

    private string? Read(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception failure) when (Disk.Failed(failure))
        {
            Log.Warning($"{LocalTag} {failure.Message}");
            return null;
        }
    }
}
