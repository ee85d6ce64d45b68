using System.Text;
using Orlesk.Coroutines;
using Orlesk.Util;

namespace Orlesk.Config;

/// <summary>
/// One load of one configuration file, from the first source that has it: each remote address in turn, the cached copy,
/// the shipped copy. It ends in exactly one of a successful <see cref="Process"/> and <see cref="Failed"/>.
/// </summary>
public sealed class ConfigLadder
{
    private const float TimeoutSeconds = 3;

    public required ConfigLoadTexts Texts { get; init; }

    /// <summary>The remote addresses still to try, the next one first. The load takes them out as it goes.</summary>
    public required List<string> Pending { get; init; }

    public required string CacheFile { get; init; }

    /// <summary>A path with "://" in it is an address inside the game's package, and is fetched.</summary>
    public required string ShippedFile { get; init; }

    /// <summary>
    /// Takes a text into use, caches it and says so, and is told whether it came from the network; or changes nothing,
    /// says nothing and answers false.
    /// </summary>
    public required Func<string, bool, bool> Process { get; init; }

    public required Action<string> Failed { get; init; }

    /// <summary>With no address, the load is over when this returns, unless the shipped copy has to be fetched.</summary>
    public void Start() => CoroutineManager.Instance.StartExternalCoroutine(Descend());

    /// <summary>Replaces a cache file. False, with a warning that begins with the tag, when the disk refuses.</summary>
    public static bool WriteCache(string file, string text, string tag)
    {
        try
        {
            Directory.CreateDirectory(ConfigUtils.ConfigCachePath);
            Disk.WriteAtomically(file, Encoding.UTF8.GetBytes(text));
            return true;
        }
        catch (Exception failure) when (Disk.Failed(failure))
        {
            Log.Warning(tag + failure.Message);
            return false;
        }
    }

    private IEnumerator<Wait> Descend()
    {
        while (Pending.Count > 0)
        {
            if (Texts.RemoteStarted is { } mark)
            {
                Log.Info(mark);
            }

            string address = Pending[0];
            Pending.RemoveAt(0);
            Log.Info(Texts.LoadingRemote + address);
            Task<WebResponse> request = Web.Get(address, TimeoutSeconds);
            yield return request.UntilDone();
            if (RemoteTextOf(request.Result) is { } text)
            {
                Conclude(text, isRemote: true);
                yield break;
            }

            if (Pending.Count == 0)
            {
                Log.Warning(Texts.FallingBack);
            }
        }

        if (Texts.LocalStarted is { } local)
        {
            Log.Info(local);
        }

        if (LoadCached())
        {
            yield break;
        }

        Log.Info(Texts.LoadingShipped);
        if (!ShippedFile.Contains("://"))
        {
            ConcludeShipped(File.Exists(ShippedFile) ? Read(ShippedFile) : null);
            yield break;
        }

        // The configuration's own wait is for the network; a file of the package may take what it takes.
        Task<WebResponse> packed = Web.Get(ShippedFile);
        yield return packed.UntilDone();
        if (packed.Result.Error is { } error)
        {
            Log.Error(Texts.LocalTag + error);
            Failed(error);
        }
        else
        {
            ConcludeShipped(Encoding.UTF8.GetString(packed.Result.Body));
        }
    }

    private string? RemoteTextOf(WebResponse response)
    {
        if (response.Error is not null)
        {
            Log.Warning(Texts.RemoteTag + response.Error);
            return null;
        }

        try
        {
            if (CompressionUtils.Uncompress(response.Body) is { Length: > 0 } text)
            {
                return text;
            }

            Log.Error(Texts.EmptyRemote);
        }
        catch (CompressionException failure)
        {
            Log.Warning(Texts.RemoteTag + failure.Message);
        }

        return null;
    }

    /// <summary>A cached copy that cannot be used is passed over for the shipped one.</summary>
    private bool LoadCached()
    {
        if (!File.Exists(CacheFile))
        {
            return false;
        }

        Log.Info(Texts.LoadingCached);
        if (Read(CacheFile) is { Length: > 0 } text && Process(text, false))
        {
            return true;
        }

        Log.Warning(Texts.UnusableCache);
        return false;
    }

    /// <summary>Null for a file that is not there.</summary>
    private void ConcludeShipped(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            string error = text is null ? Texts.MissingShipped : Texts.EmptyShipped;
            Log.Error(Texts.LocalTag + error);
            Failed(error);
        }
        else
        {
            Conclude(text, isRemote: false);
        }
    }

    private void Conclude(string text, bool isRemote)
    {
        if (!Process(text, isRemote))
        {
            Failed(Texts.ProcessingError);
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
            Log.Warning(Texts.LocalTag + failure.Message);
            return null;
        }
    }
}
