using System.Text.Json;
using System.Text.Json.Serialization;

namespace Spirel.Kit;

/// <summary>Appends events to "analytics.jsonl" in the data folder. A file that has grown large makes way for a new one.</summary>
internal sealed class AnalyticsLog
{
    private const long MaxBytes = 4 << 20;

    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter() },
    };

    private readonly string file = Path.Combine(Folders.Data, "analytics.jsonl");
    private bool hasFailed;

    public void Write(AnalyticsEvent report)
    {
        if (hasFailed)
        {
            return;
        }

        try
        {
            if (new FileInfo(file) is { Exists: true, Length: > MaxBytes } full)
            {
                full.MoveTo(Path.ChangeExtension(file, ".previous.jsonl"), overwrite: true);
            }

            File.AppendAllBytes(file, [.. JsonSerializer.SerializeToUtf8Bytes(report, Json), (byte)'\n']);
        }
        catch (Exception failure) when (Disk.Failed(failure))
        {
            hasFailed = true;
            Log.Warning($"No more events are recorded: {failure.Message}");
        }
    }
}
