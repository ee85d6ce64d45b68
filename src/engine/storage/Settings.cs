namespace Spirel.Engine;

/// <summary>
/// The player's saved state: integers, floats and texts under keys. A key holds one value; read as another type it
/// gives the default. Changes reach the disk within a second, off the frame's thread.
/// </summary>
public static class Settings
{
    private static readonly Lock Gate = new();
    private static Dictionary<string, object> values = [];
    private static SettingsWriter? writer;

    public static IReadOnlyCollection<string> Keys => values.Keys;

    public static bool HasKey(string key) => values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    /// <summary>Whether the integer under the key is 1.</summary>
    public static bool GetFlag(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) == 1;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void SetFlag(string key, bool value) => SetInt(key, value ? 1 : 0);

    /// <summary>Adds to a counter, which stops at the ends of the integers, and returns the new count.</summary>
    public static int Increase(string key, int amount = 1)
    {
        int count = int.CreateSaturating((long)GetInt(key) + amount);
        SetInt(key, count);
        return count;
    }

    public static void DeleteKey(string key)
    {
        lock (Gate)
        {
            if (values.Remove(key))
            {
                writer?.NoteChange();
            }
        }
    }

    public static void DeleteAll()
    {
        lock (Gate)
        {
            values.Clear();
            writer?.NoteChange();
        }
    }

    /// <summary>Has the changes written now rather than within the second. It does not wait for the disk.</summary>
    public static void Save() => writer?.Hurry();

    internal static void Open(string folder)
    {
        var file = new SettingsFile(folder);
        values = file.Read();
        writer = new SettingsWriter(() => file.Write(Snapshot()));
    }

    internal static void Close()
    {
        writer?.Dispose();
        writer = null;
        values = [];
    }

    private static T Get<T>(string key, T fallback) => values.GetValueOrDefault(key) is T value ? value : fallback;

    private static void Set<T>(string key, T value)
        where T : IEquatable<T>
    {
        if (values.GetValueOrDefault(key) is T stored && stored.Equals(value))
        {
            return;
        }

        lock (Gate)
        {
            values[key] = value;
            writer?.NoteChange();
        }
    }

    private static KeyValuePair<string, object>[] Snapshot()
    {
        lock (Gate)
        {
            return [.. values];
        }
    }
}
