using System.Text.Json;
using System.Text.Json.Serialization;
using static Spirel.Kit.Pemmick;

namespace Spirel.Kit;

/// <summary>The one back-end behind every provider: a file with a line for each event, written off the frame's thread.</summary>
public sealed class AnalyticsLog(string folder)
{
    public const string FileName = "analytics.jsonl";

    /// <summary>A file of this size is set aside, in place of the one set aside before.</summary>
    public const long MaxBytes = 2 << 20;

    private const string OlderFileName = "analytics.previous.jsonl";

    private static readonly AnalyticsProvider[] DefaultProviders = [AnalyticsProvider.OrleskAnalytics, AnalyticsProvider.GameAnalytics];

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter() },
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private Task writing = Task.CompletedTask;
    private bool isClosed;
    private bool hasFailed;

    /// <summary>Waits until every event so far is in the file.</summary>
    public void Flush() => writing.Wait();

    internal void Track(
        string name,
        Dictionary<string, object>? properties,
        Dictionary<string, object>? context = null,
        IReadOnlyList<AnalyticsProvider>? providers = null,
        string? type = null)
    {
        var line = new Line(Time.UtcNow, name, type, Snapshot(properties), Snapshot(context), [.. providers ?? DefaultProviders]);
        writing = writing.ContinueWith(_ => Append(line), TaskScheduler.Default);
        if (isClosed)
        {
            Flush();
        }
    }

    /// <summary>Scenes may still report as they are torn down; nothing would wait for those events, so they are written at once.</summary>
    internal void Close()
    {
        isClosed = true;
        Flush();
    }

    // Anything but a number or a truth value becomes text here, so the writer shares nothing with the game.
    private static Dictionary<string, object> Snapshot(Dictionary<string, object>? values) =>
        values?.ToDictionary(pair => pair.Key, pair => pair.Value is bool or int or long or float or double ? pair.Value : $"{pair.Value}")
            ?? [];

    private void Append(Line line)
    {
        var file = new FileInfo(Path.Combine(folder, FileName));
        try
        {
            if (file is { Exists: true, Length: >= MaxBytes })
            {
                File.Move(file.FullName, Path.Combine(folder, OlderFileName), overwrite: true);
            }

            File.AppendAllText(file.FullName, JsonSerializer.Serialize(line, Format) + "\n");
        }
        catch (Exception failure) when (Disk.Failed(failure))
        {
            if (!hasFailed)
            {
                Log.ErrorLater($"Analytics cannot be written: {failure.Message}");
            }

            hasFailed = true;
        }
    }

    private sealed record Line(
        DateTimeOffset Time,
        string Event,
        string? Type,
        Dictionary<string, object> Properties,
        Dictionary<string, object> Context,
        AnalyticsProvider[] Providers);
}
