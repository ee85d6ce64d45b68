namespace Spirel.Engine;

/// <summary>Web requests and other slow work. It runs off the frame's thread; a routine waits for the result.</summary>
public static class Web
{
    private const int MaxBodyBytes = 16 << 20;

    private static readonly Lazy<HttpClient> Client = new(() => new HttpClient { MaxResponseContentBufferSize = MaxBodyBytes });
    private static int underWay;

    /// <summary>Whether any work is waiting for the outside world, which does not run in frames.</summary>
    public static bool IsBusy => Volatile.Read(ref underWay) > 0;

    /// <summary>Fetches an HTTP or file address. The task never faults: a failure is in the response.</summary>
    public static Task<WebResponse> Get(string address, float timeoutSeconds = 100) =>
        InBackground(() => Fetch(address, TimeSpan.FromSeconds(timeoutSeconds)));

    public static Task<T> InBackground<T>(Func<Task<T>> work)
    {
        Interlocked.Increment(ref underWay);
        Task<T> task = Task.Run(work);
        task.ContinueWith(_ => Interlocked.Decrement(ref underWay), TaskScheduler.Default);
        return task;
    }

    /// <summary>For a routine to yield.</summary>
    public static Wait UntilDone(this Task task) => Wait.Until(() => task.IsCompleted);

    private static async Task<WebResponse> Fetch(string address, TimeSpan timeout)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) || uri.Scheme is not ("http" or "https" or "file"))
        {
            return WebResponse.Failure($"Not a usable address: {address}");
        }

        try
        {
            using var deadline = new CancellationTokenSource(timeout);
            return uri.IsFile
                ? new WebResponse(null, await File.ReadAllBytesAsync(uri.LocalPath, deadline.Token), new Dictionary<string, string>())
                : await FetchOverHttp(uri, deadline.Token);
        }
        catch (OperationCanceledException)
        {
            return WebResponse.Failure("Request timeout");
        }
        catch (Exception failure) when (failure is HttpRequestException || Disk.Failed(failure))
        {
            return WebResponse.Failure(failure.Message);
        }
    }

    private static async Task<WebResponse> FetchOverHttp(Uri uri, CancellationToken cancellation)
    {
        using HttpResponseMessage response = await Client.Value.GetAsync(uri, cancellation);
        return new WebResponse(
            response.IsSuccessStatusCode ? null : $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}",
            await response.Content.ReadAsByteArrayAsync(cancellation),
            response.Headers.ToDictionary(h => h.Key, h => string.Join(", ", h.Value), StringComparer.OrdinalIgnoreCase));
    }
}
