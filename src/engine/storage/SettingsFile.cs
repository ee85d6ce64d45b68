/*
 * Turns the dictionary of settings into JSON and back, with one section for each type of value.
 * Reading tries the main file, then the backup, and then settles for an empty store; a file that
 * fails to parse or load is renamed out of the way first. If even the renaming fails, a flag set
 * during the read turns later writes into no-ops, so Read has to come before Write.
 */
using System.Buffers;
using System.Text.Json;

namespace Spirel.Engine;

/// <summary>The store on disk: settings.json, and the version before it as a backup.</summary>
internal sealed class SettingsFile(string folder)
{
    private readonly string path = Path.Combine(folder, "settings.json");
    private readonly string backupPath = Path.Combine(folder, "settings.json.bak");
    private bool mustNotOverwrite;
    private bool hasReportedFailure;

    public Dictionary<string, object> Read() => TryRead(path) ?? TryRead(backupPath) ?? [];

    /// <summary>Answers whether the values are now on disk.</summary>
    public bool Write(KeyValuePair<string, object>[] values)
    {
        if (mustNotOverwrite)
        {
            // True makes the caller drop the change; false would have it try again on every round.
            return true;
        }

        try
        {
            // Once the main file has been set aside, nothing is at its path, so the next write
            // leaves the backup as it was.
            Disk.WriteAtomically(path, Format(values), backupPath);
            return true;
        }
        catch (Exception failure) when (Disk.Failed(failure))
        {
            // A refused write is retried round after round, so only the first failure is logged.
            if (!hasReportedFailure)
            {
                hasReportedFailure = true;
                Log.ErrorLater($"Progress cannot be saved: {failure.Message}");
            }

            return false;
        }
    }

    private static Dictionary<string, object> Parse(byte[] bytes)
    {
        using var document = JsonDocument.Parse(bytes);
        Dictionary<string, object> values = [];
        // A number such as 1.5 or 3000000000 does not fit an int, and the throw rejects the whole
        // file, not just this entry.
        ReadSection("ints", json => json.TryGetInt32(out int number) ? number : throw new JsonException());
        ReadSection("floats", json => json.GetSingle());
        ReadSection("strings", json => json.GetString() ?? "");
        return values;

        void ReadSection(string name, Func<JsonElement, object> read)
        {
            if (document.RootElement.TryGetProperty(name, out JsonElement section))
            {
                foreach (JsonProperty entry in section.EnumerateObject())
                {
                    // A key found in two sections keeps the value from the later one.
                    values[entry.Name] = read(entry.Value);
                }
            }
        }
    }

    private static ReadOnlySpan<byte> Format(KeyValuePair<string, object>[] values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        WriteSection<int>("ints", json.WriteNumber);
        // WriteNumber throws on NaN and the infinities, and Write does not catch that exception.
        WriteSection<float>("floats", (key, number) => json.WriteNumber(key, Finite(number)));
        WriteSection<string>("strings", json.WriteString);
        json.WriteEndObject();
        // The writer holds back its last bytes until flushed, and the span would lack them.
        json.Flush();
        return buffer.WrittenSpan;

        void WriteSection<T>(string name, Action<string, T> write)
        {
            json.WriteStartObject(name);
            foreach ((string key, object value) in values)
            {
                if (value is T typed)
                {
                    write(key, typed);
                }
            }

            json.WriteEndObject();
        }
    }

    // JSON has no word for infinity or for "not a number".
    private static float Finite(float number) => float.IsNaN(number) ? 0 : Math.Clamp(number, float.MinValue, float.MaxValue);

    private Dictionary<string, object>? TryRead(string file)
    {
        try
        {
            return File.Exists(file) ? Parse(File.ReadAllBytes(file)) : null;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or FormatException
            || Disk.Failed(failure))
        {
            SetAside(file, failure);
            return null;
        }
    }

    private void SetAside(string file, Exception reason)
    {
        // Takes the first free number: with settings.json.unreadable-1 present, the file becomes
        // settings.json.unreadable-2.
        string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.unreadable-{n}").First(p => !File.Exists(p));
        try
        {
            File.Move(file, aside);
            Log.Warning($"{file} cannot be read and is now {aside}: {reason.Message}");
        }
        catch (Exception failure) when (Disk.Failed(failure))
        {
            mustNotOverwrite = true;
            Log.Error($"{file} can be neither read nor set aside, so progress is not saved: {failure.Message}");
        }
    }
}
