using System.Text.Encodings.Web;
using System.Text.Json;

namespace Spirel.Playtest;

/// <summary>What a verb prints as its last line.</summary>
public sealed class Report : Dictionary<string, object>
{
    public static JsonSerializerOptions Format { get; } = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
}
