using System.Text.Encodings.Web;
using System.Text.Json;

namespace Spirel.Playtest;

/// <summary>What a verb prints as its last line.</summary>
public sealed class Report : Dictionary<string, object>
{
    public static JsonSerializerOptions Format { get; } = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Plays, and notes whether the play came to a dead end.</summary>
    public static Report Attempt(Func<Report> play)
    {
        try
        {
            Report report = play();
            report.TryAdd("stuck", false);
            return report;
        }
        catch (StuckException stuck)
        {
            Console.Error.WriteLine(stuck.Message);
            return new Report { ["stuck"] = true };
        }
    }
}
